/*
 * Builds the sticks, action buttons, corner buttons and booster column under one root, and wires
 * each to the component that answers it. Components that must go on while the view is hidden are
 * put on the holder, the others on the root or on their own buttons. The constructor makes each
 * empty anchor box before calling the helper that fills it. The helpers also feed one hint queue,
 * so the order of construction is the order in which a new player sees the hands: run, look,
 * cardboard where there is one, restart, then the boosters.
 */
namespace Mavo.Content.Interface;

/// <summary>What the player presses and drags in every game type. Hidden, it does nothing.</summary>
public sealed class HudControls
{
    private const int MoveHint = 0;
    private const int LookHint = 1;
    private const int CardboardHint = 2;
    private const float HintSeconds = 5;
    private const float CornerSize = 66;
    private const float CornerPitch = 78;
    private const float BoosterSize = 76;
    private const float BoosterPitch = 94;

    /// <summary>
    /// The queue walks its list from the frame after it is enabled, so every hint must be added
    /// while the controls are built; adding one during the walk would break the enumeration.
    /// </summary>
    private readonly HintQueue _hints = new();

    public HudControls(Entity view, Entity holder)
    {
        Root = view.Group("Controls").With(_hints);
        var openView = Root.OpenView();
        MoveStick = Root.Stick(StickSide.Left).Pin(Anchor.BottomLeft, 14, 22);
        openView.Stick = Root.Stick(StickSide.Right, size: 104).Pin(Anchor.BottomRight, 30, 182);
        LookStick = openView.Stick.Entity;
        LabelSticks(MoveStick, openView.Stick);

        Actions = Root.Box("Actions", 0, 0).Put(0, 0, Anchor.BottomRight);
        ActionButton("Jump", Tone.Blue, "jump", () => P_Controller.Instance.Character.Jump(), 136)
            .WithKey(Key.Space)
            .Put(-98, 100);
        // Hollo gets the two fighting buttons, a collecting game the cardboard, and any other game
        // only the jump.
        if (GameContext.GameType == GameEnum.GameType.Hollo)
        {
            AddFighting(holder);
        }
        else if (CurrentGame.IsCollecting)
        {
            // Nobody in a mode game is fooled by it.
            AddCardboard();
        }

        // The box has no size and marks the centre of the outermost button, half a button in from
        // the margins. The others are placed leftward from it at -78 and -156, which leaves 12
        // between buttons 66 wide.
        Corner = Root.Box("Corner", 0, 0)
            .Put(-Ui.Margin - CornerSize / 2, -Ui.Margin - CornerSize / 2, Anchor.TopRight);
        AddCorner(holder);
        BoosterColumn = Root.Box("Boosters", 0, 0).Put(Ui.Margin + 6 + BoosterSize / 2, -222, Anchor.TopLeft);
        Boosters = holder.Add(AddBoosters());
    }

    public Entity Root { get; }

    public OnScreenStick MoveStick { get; }

    public Entity LookStick { get; }

    /// <summary>Jump, and the cardboard or the two fighting buttons.</summary>
    public Entity Actions { get; }

    /// <summary>Camera, restart and pause.</summary>
    public Entity Corner { get; }

    public Entity BoosterColumn { get; }

    public UI_ButtonBooster Boosters { get; }

    /// <summary>The pieces that stand apart from each other.</summary>
    public IEnumerable<Entity> Clusters => [MoveStick.Entity, LookStick, Actions, Corner, BoosterColumn];

    private void LabelSticks(OnScreenStick move, OnScreenStick look)
    {
        move.Entity.KeyRow(KeyRows.Move, 26).Put(0, 8, Anchor.Bottom);
        look.Entity.KeyRow(KeyRows.Look, 22).Put(0, 8, Anchor.Bottom);
        look.Knob.Entity.Icon("eye", 32);
        Hint(move.Entity, MoveHint, "Run!", tilt: 60).Put(24, 0);
        Hint(look.Entity, LookHint, "Look around", tilt: -70).Put(-30, 10);
    }

    /// <summary>
    /// The queue asks this when the hint's turn comes, not during construction, when the level and
    /// its monsters are not there yet.
    /// </summary>
    private static bool DoesBoxFoolAnyone() =>
        Stage.Find<EnemyPath>() is not null
        || Stage
            .FindAll<HuntingMonster>()
            .Exists(monster => monster.AttackType == GameEnum.MonsterAttackType.FollowTarget);

    /// <summary>A hand with a word behind it, shown once when its turn comes.</summary>
    private Entity Hint(Entity control, int id, string word, float tilt, Func<bool>? isApt = null)
    {
        var hint = control.Box("Hint", 0, 0).With(new UI_HandTutorial { Id = id, Time = HintSeconds });
        hint.Hand(84, tilt);
        // Finds the wrist by turning a point 70 below the fingertip with the hand, so that the
        // word lands behind it. A tilt of 60 gives about (61, -35), and the word goes to (91, 31).
        var wrist = Maths.Euler(0, 0, tilt).Rotate(new Vector3(0, -70, 0));
        hint.Text(word, 26, Ui.Gold, 170).Put(wrist.X * 1.5f, wrist.Y + 66);
        // The hint is both gate and hand, so its turn lasts until it is switched off.
        _hints.Add(hint, hint, isApt);
        return hint;
    }

    private Button ActionButton(string name, Tone tone, string icon, Action onPress, float size) =>
        Actions.Round(name, tone, icon, onPress, size).AsAction();

    private void AddCardboard()
    {
        // Made before its button, which needs the click handler, and attached to it afterwards.
        var cardboard = new UI_ButtonCardBoard();
        var button = ActionButton("Cardboard", Tone.Orange, "cardboard", cardboard.OnClickChangeBody, 112)
            .WithKeyCap(Key.F)
            .Put(-238, 86);
        button.Entity.Add(cardboard);
        Hint(button.Entity, CardboardHint, "Hide!", tilt: -80, DoesBoxFoolAnyone).Put(-40, 0);
    }

    private void AddFighting(Entity holder)
    {
        var (strike, toss) = (new ButtonAttack(), new ButtonThrow());
        var attack = ActionButton("ButtonAttack", Tone.Red, "attack", strike.OnAttack, 120)
            .WithKey(Key.E)
            .Put(-242, 90);
        var throwing = ActionButton("ButtonThrow", Tone.Orange, "throw", toss.OnThrow, 100)
            .WithKey(Key.Q)
            .Put(-368, 80);
        // The manager stands on the holder and refers to the buttons, while each attack component
        // sits on its own button.
        holder.Add(
            new P_UIManager { ButtonAttackMelee = attack.Entity.With(strike), ButtonThrow = throwing.Entity.With(toss) }
        );
    }

    private void AddCorner(Entity holder)
    {
        var pause = new UI_ButtonPause();
        // Like the pointer, the key cannot pause over a popup.
        Corner.Square("Pause", Tone.Blue, "pause", pause.OnClick, CornerSize).WithKey(Key.Escape).Entity.Add(pause);

        var restart = new UI_ButtonRestartLevel();
        var again = Corner.Square("Restart", Tone.Blue, "restart", restart.OnClick, CornerSize).Put(-CornerPitch, 0);
        // The restart component sits on the group that the queue holds back, so it is enabled only
        // when its turn comes. Its hand starts hidden, and the queue moves on after two frames if
        // the hand is not active by then.
        var turn = again.Entity.Group("Hint").With(restart);
        restart.Hand = turn.Hand(72, tilt: 0).Put(0, -22).Hidden();
        _hints.Add(turn, restart.Hand);
        restart.Hand.Text("Restart", 22, Ui.Gold, 120).Put(6, -98);

        // The component comes first because the button needs its handler; the panel and the
        // distance label are filled in after.
        var camera = holder.Add(new UI_ButtonCameraView { CameraDistanceList = [.. Feel.CameraDistances] });
        camera.Panel = Corner
            .Square("Camera", Tone.Blue, "camera", camera.OnClick, CornerSize)
            .WithKey(Key.C)
            .Put(-2 * CornerPitch, 0)
            .Entity;
        camera.TxtDistance = camera.Panel.Text("", 26, Ui.Gold, 30).Put(-8, -8, Anchor.TopRight);
    }

    private UI_ButtonBooster AddBoosters()
    {
        var boosters = new UI_ButtonBooster();
        (boosters.ButtonSpeed, boosters.HandSpeed, boosters.SpeedAdsIcon) = Booster(
            0,
            "Speed",
            "speed",
            boosters.OnClickSpeed
        );
        (boosters.ButtonGps, boosters.HandGps, _) = Booster(1, "GPS", "gps", boosters.OnClickGps);
        (boosters.ButtonMagnet, boosters.HandMagnet, boosters.MagnetAdsIcon) = Booster(
            2,
            "Magnet",
            "magnet",
            boosters.OnClickMagnet
        );
        return boosters;
    }

    private (Entity Button, Entity Hand, Entity VideoMark) Booster(int row, string name, string icon, Action onClick)
    {
        var button = BoosterColumn
            .Square(name, Tone.Green, icon, onClick, BoosterSize)
            .WithCaption(name)
            .Put(0, -row * BoosterPitch);
        // There are two switches here: the booster component gets the hidden group, while the
        // queue holds back the hand picture inside it. The hand is seen only when both are on.
        // With no hand given to the queue, the turn itself takes just two frames.
        var hand = button.Entity.Group("Hint").Hidden();
        _hints.Add(hand.Hand(72, tilt: 90).Put(40, 4));
        return (button.Entity, hand, button.VideoMark().Entity);
    }
}
