/*
 * Gathers the player's parts and state, which other classes reach through Instance. Start wires
 * sticks and keyboard to the walker and the camera. Death freezes him and then notifies
 * P_Callback; Reborn puts him at the checkpoint, gives back his speed, raises the shield, makes
 * the hunters lose interest and notifies again. While IsDeath is set, ChangeSpeed yields zero, and
 * a further Death does nothing until DropShield has run.
 */
namespace Mavo.Game.Play;

/// <summary>The one door through which the game touches the player: his speed, his death and his revival.</summary>
public sealed class P_Controller : SingletonGame<P_Controller>
{
    private const float BoostFactor = 1.5f;

    /// <summary>Four boosts stay under it. Faster, he would skip past triggers, and each step would cost ever more.</summary>
    private const float FastestBoost = 32;
    private const float StillSpeed = 0.01f;
    private const float DeathPuffSeconds = 1;

    public GameEnum.ControllerType ControllerType;

    /// <summary>The look stick's horizontal sensitivity.</summary>
    public float PitchSensitive;

    /// <summary>The look stick's vertical sensitivity.</summary>
    public float YawSensitive;
    public Entity CameraPlayer = null!;
    public Walker Character = null!;
    public FollowCamera CharacterCamera = null!;
    public P_Body CharacterBody = null!;
    public P_Catch CharacterCatchItem = null!;
    public P_Magnet CharacterBoosterMagnet = null!;
    public P_Speed CharacterBoosterSpeed = null!;
    public P_Navigate CharacterNavigateItem = null!;
    public P_Animation CharacterAnimation = null!;
    public P_HandClaim HandClaim = null!;
    /// <summary>
    /// The undisguised walking speed. It outlasts death and disguise, which only change the
    /// walker's MaxWalkSpeed, so ResetToCurrentSpeed can bring it back.
    /// </summary>
    public float CurrentSpeed;
    public float CardboardSpeed;
    public float TimeReborn;
    public Entity ShieldReborn = null!;
    public Particles EffectReborn = null!;
    public UI_Name Name = null!;
    public UI_ChatBubble ChatBubble = null!;
    public Entity TargetPoint = null!;
    public Body Rigid = null!;
    public bool IsImmortal;

    /// <summary>
    /// True from Reborn until DropShield. Death is ignored meanwhile.
    /// </summary>
    private bool _isRebornTime;

    /// <summary>The walker is its own movement component.</summary>
    public Walker CharacterMovement => Character;
    public Vector3 Position => Character.Entity.Position;

    /// <summary>When false, the place of death becomes the checkpoint.</summary>
    public bool IsNoCheckPointWhenDie { get; set; }
    public bool IsDeath { get; private set; }
    public float CurrentPitch { get; set; }
    public float CurrentYaw { get; set; }
    public Entity? CurrentCheckPoint { get; set; }

    public bool IsMobile => ControllerType == GameEnum.ControllerType.Mobile;
    public bool IsKeyboard => ControllerType == GameEnum.ControllerType.Keyboard;
    public bool IsBlueStack => ControllerType == GameEnum.ControllerType.BlueStack;
    public bool IsShield => ShieldReborn.IsActive;
    /// <summary>
    /// Measures the whole velocity, so rising and falling count as movement too.
    /// </summary>
    public bool IsMovement => Rigid.Velocity.Length() > StillSpeed;

    public void Init()
    {
        CurrentPitch = PitchSensitive;
        CurrentYaw = YawSensitive;
        Name.SetName(GameModels.GetData.PlayerName ?? "");
        ControllerType = GameEnum.ControllerType.Mobile;
    }

    /// <summary>
    /// Also makes the target the checkpoint, so moving him changes where he may revive.
    /// </summary>
    public void SetPosition(Entity t)
    {
        (Rigid.Position, Rigid.Rotation) = (t.Position, t.Rotation);
        CurrentCheckPoint = t;
    }

    public void SetBeginRotation(float beginYaw) => CharacterCamera.Yaw = beginYaw;

    public void SetCheckPoint(Entity p) => CurrentCheckPoint = p;

    public void CheckNavigate() => CharacterNavigateItem.Check();

    public void ResetToCurrentSpeed() => ChangeSpeed(CurrentSpeed);

    public void CardBoardSpeed() => ChangeSpeed(CardboardSpeed);

    /// <summary>The dead stay where they are, whatever asks.</summary>
    public void ChangeSpeed(float speed) => Character.MaxWalkSpeed = IsDeath ? 0 : speed;

    public void BoosterSpeed()
    {
        // Tests the speed that would result, not the present one. From 6, say, boosts give 9,
        // 13.5, 20.25 and 30.375; a fifth would give 45.6 and is refused. The cardboard speed
        // grows by the same factor, so the ratio of the two stays.
        if (CurrentSpeed * BoostFactor <= FastestBoost)
        {
            CurrentSpeed *= BoostFactor;
            CardboardSpeed *= BoostFactor;
        }
        ResetToCurrentSpeed();
    }

    public void Death()
    {
        if (IsImmortal || IsDeath || _isRebornTime)
            return;

        SoundUtils.Death();
        SoundUtils.BabyCry();
        // Set before the body changes: when the disguise comes off, P_Body asks for the normal
        // speed, and ChangeSpeed turns that into zero only for the dead.
        IsDeath = true;
        // Stores his own entity, not a copy of the spot; Reborn recognises a revival on the spot
        // by this reference. Otherwise the last checkpoint stays.
        if (!IsNoCheckPointWhenDie)
            CurrentCheckPoint = Character.Entity;
        CharacterAnimation.PlayTrigger(GameEnum.AnimationType.Die);
        CharacterBody.ChangeBody(GameEnum.BodyType.Body);
        ChangeSpeed(0);
        Character.Velocity = Vector3.Zero;
        PoolUtils.Spawn(PoolConstants.Catch, Position, Quaternion.Identity, DeathPuffSeconds);
        // Comes last, so the handlers find him already marked dead and stopped.
        P_Callback.Instance.PlayerDeathCallback?.Invoke();
    }

    public void Reborn()
    {
        _isRebornTime = true;
        // Must be cleared before ResetToCurrentSpeed below, or he would get up with a speed of
        // zero.
        IsDeath = false;
        var hunters = Stage.FindAll<IHunter>();
        // Without a checkpoint he falls back on his own entity, which SetPosition stores as the
        // checkpoint, so the test below covers that case too.
        SetPosition(CurrentCheckPoint ?? Character.Entity);
        // Where he fell, whatever caught him is still about: he gets up a little way off, clear of it.
        if (CurrentCheckPoint == Character.Entity)
            Rigid.Position = FairStart.SpotNear(Position, hunters);
        ResetToCurrentSpeed();
        ShieldReborn.IsActive = true;
        After(TimeReborn, DropShield);
        CharacterAnimation.PlayAnimation(GameEnum.AnimationType.Grounded);
        EffectReborn.Entity.IsActive = true;
        EffectReborn.Play();
        hunters.ForEach(hunter => hunter.LoseInterest());
        P_Callback.Instance.PlayerRebornCallback?.Invoke();
    }

    protected override void Start()
    {
        // The controller type is read each time input is asked for, so a later change takes effect
        // without wiring again. BlueStack walks by keyboard but still looks with the right stick.
        Character.MoveInput = () => IsKeyboard || IsBlueStack ? Keyboard.Axes(Key.A, Key.D, Key.S, Key.W) : Sticks.Left;
        CharacterCamera.LookInput = () =>
            IsKeyboard ? Vector2.Zero : Sticks.Right * new Vector2(CurrentPitch, CurrentYaw);
        Init();
    }

    private void DropShield()
    {
        _isRebornTime = false;
        ShieldReborn.IsActive = false;
        EffectReborn.Entity.IsActive = false;
    }
}
