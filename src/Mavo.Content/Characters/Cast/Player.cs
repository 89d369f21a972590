/*
 * Assembles the player as a tree: a rig holds the callbacks, the camera and the guidance arrow,
 * and under it the root holds the body and what belongs to it. Build makes the walker first, since
 * the camera follows it, then the toddler and the cast parts, whose animator and overhead entity
 * the later steps need. AddHands joins throwing and striking to the animator's clip events.
 * P_Controller then receives references to these pieces, and the rig is returned.
 */
namespace Mavo.Content.Characters;

/// <summary>The player: the character with all his parts, and beside him his camera, arrow and event hub.</summary>
public static class Player
{
    private const float BoxSpeed = 2.8f;
    private const float ShieldSeconds = 4;
    private const float MagnetRadius = 6;
    /// <summary>
    /// Shared by the hand, the reach, the attack point and the target point, so changing it moves
    /// all four.
    /// </summary>
    private const float Chest = 0.75f;
    /// <summary>
    /// The trigger is centred at chest height, 0.75, so a radius of 0.8 just reaches the ground; a
    /// smaller one could miss what lies flat on it.
    /// </summary>
    private const float PickUpReach = 0.8f;
    private const float StrikeRadius = 1.25f;
    /// <summary>
    /// Negative pitch tips the +Z aim upwards, here by 22 degrees.
    /// </summary>
    private const float ThrowPitch = -22;

    /// <summary>Far enough ahead that his head does not hide the arrow from the camera.</summary>
    private const float PointerLead = 2.4f;

    /// <summary>High enough to show above his name.</summary>
    private const float PointerHeight = 0.7f;

    private static readonly Color PointerColor = 0x4fe06a;
    /// <summary>
    /// The arrow is laid flat before it is pushed ahead, because a turn after the move would swing
    /// the offset as well. The lead is baked into the mesh, so turning its entity sweeps the arrow
    /// round that entity's origin.
    /// </summary>
    private static readonly Mesh Pointer = new MeshBuilder()
        .Extrude(Polygon.Arrow(0.85f, 1.1f), 0.09f, PointerColor)
        .Turn(x: 90)
        .At(0, 0, PointerLead)
        .Glow(0.7f)
        .Build();

    /// <summary>The camera stands outside the character, so that it goes on when a film hides him.</summary>
    public static Entity Build()
    {
        var rig = new Entity("Player Rig").With(new P_Callback());
        var root = rig.AddChild(new Entity("Player") { Tag = Tags.Player, Layer = Layers.Player });
        var walker = Walker.AddTo(root);
        var camera = FollowCamera.Behind(walker);
        var toddler = new Toddler(root);
        var parts = new CastParts(root, toddler);
        // The magnet and speed parts below are handed these icons, so they have to exist first.
        var (magnetIcon, speedIcon) = BoosterIcons(parts.Overhead);

        parts.Dressed(new P_Skin { IsStart = true });
        toddler.Animator.On(MoveClips.FootStep, root.Add(new P_FootStep()).FootStep);
        AddHands(root, toddler);
        root.Add(new Silhouette());
        root.Add(
            new P_Controller
            {
                PitchSensitive = 1,
                YawSensitive = 1,
                CameraPlayer = rig.AddChild(camera.Entity),
                Character = walker,
                CharacterCamera = camera,
                CharacterBody = parts.Boxed(new P_Body { Body = toddler.Body }),
                CharacterCatchItem = parts.Carrying(new P_Catch()),
                CharacterBoosterMagnet = root.Add(
                    new P_Magnet
                    {
                        Radius = MagnetRadius,
                        Mask = Layers.Items,
                        MagnetUi = magnetIcon,
                        MagnetEffect = root.AddChild(Effects.Magnet().Hidden()),
                    }
                ),
                CharacterBoosterSpeed = root.Add(
                    new P_Speed { SpeedUi = speedIcon, SpeedEffect = root.AddChild(Effects.Speed().Hidden()) }
                ),
                CharacterNavigateItem = GuidanceArrow(rig),
                CharacterAnimation = root.Add(new P_Animation { Animator = toddler.Animator }),
                HandClaim = root.Add(new P_HandClaim { HandPoint = toddler.Figure.AttachToHand("HandPoint") }),
                CurrentSpeed = Feel.RunSpeed,
                CardboardSpeed = BoxSpeed,
                TimeReborn = ShieldSeconds,
                ShieldReborn = root.AddChild(Effects.ShieldBubble().Hidden()),
                EffectReborn = root.AddChild(Effects.ReviveFlash().Hidden()).Require<Particles>(),
                Name = parts.NameTag(Ui.Gold),
                ChatBubble = parts.Bubble(GameEnum.ChatBubbleType.Player),
                TargetPoint = root.AddChild("TargetPoint", new(0, Chest, 0)),
                Rigid = walker.Body,
            }
        );
        return rig;
    }

    /// <summary>The green pointer, which floats a little way ahead of its origin.</summary>
    public static Entity Arrow() => new Entity("Arrow").With(MeshView.Floating(Pointer));

    private static P_Navigate GuidanceArrow(Entity rig)
    {
        // Hangs from the rig and not from the player's root, so hiding the root leaves the arrow
        // alone. The height sits on the aim and the lead in the mesh, so turning the aim about Y
        // carries the pointer round at one height.
        var holder = rig.AddChild("Guidance");
        var aim = holder.AddChild("Aim", Vector3.UnitY * PointerHeight);
        // Outlined, so that neither a wall nor the pile on his head hides it.
        aim.AddChild(Arrow().With(new AboveFloor(), new Outline { Color = PointerColor.Darker(0.3f) }));
        return holder.Add(new P_Navigate { Arrow = aim, Walls = LayerMask.Of(Layers.Default) });
    }

    private static (Entity Magnet, Entity Speed) BoosterIcons(Entity overhead)
    {
        // Two cells of 40 with no gap fill the sign's 80 units exactly; at 0.8 metres wide, each
        // icon is 0.4 metres across.
        const float Size = 40;
        var sign = overhead.Sign("Boosters", new(0, 2.25f, 0), new(2 * Size, Size), metresWide: 0.8f);
        (sign.FacesCamera, sign.FullSizeDistance) = (true, 7);
        var row = sign.Entity.Cells("Icons", Size, Size, gap: 0);
        return (row.Icon("magnet", Size).Entity.Hidden(), row.Icon("speed", Size).Entity.Hidden());
    }

    private static void AddHands(Entity root, Toddler toddler)
    {
        // Made first because the item manager and the throw events below must share this one
        // instance.
        var throwing = root.Add(new P_ThrowItem());
        var aim = root.AddChild("Hand", new(0, Chest, 0));
        aim.LocalEuler = new(ThrowPitch, 0, 0);
        root.AddChild("Reach", new(0, Chest, 0)).Add(new SphereCollider { Radius = PickUpReach, IsTrigger = true });
        root.Add(
            new P_ItemManager
            {
                ThrowItem = throwing,
                ItemContainer = toddler.Figure.AttachToHand("ItemContainer"),
                Hand = aim,
            }
        );
        var melee = root.Add(
            new P_AttackMelee
            {
                AttackPoint = root.AddChild("AttackPoint", new(0, Chest, 0.9f)).Hidden(),
                AttackRadius = StrikeRadius,
                AttackLayer = Layers.Adults,
                HitEffect = Effects.HitFlash,
            }
        );
        root.Add(new P_AttachController { Anim = toddler.Animator, AttackMelee = melee });
        // The action clips time the strikes and throws; without these links the animation would
        // play and call none of these handlers.
        toddler
            .Animator.On(ActionClips.Hit, melee.Hit)
            .On(ActionClips.HitOff, melee.HitOff)
            .On(ActionClips.End, melee.End)
            .On(ActionClips.StartThrow, throwing.StartThrow)
            .On(ActionClips.EndThrow, throwing.EndThrow);
    }
}
