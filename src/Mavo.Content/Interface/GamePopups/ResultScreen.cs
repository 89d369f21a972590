/*
 * Builds the screen at the end of a level and, each time it is enabled, picks its look from the
 * result's outcome. Won and Lost each build a full window of the same size, and the rewards, the
 * multiplier bar and the buttons are shared by both. PopupWin holds the outcome, the texts and the
 * button handlers; this component shows the lost look and sets the arrow going. The outcome must
 * therefore be set before the screen is enabled.
 */
namespace Mavo.Content.Interface;

/// <summary>The screen on which a level ends. It dresses for a win or a loss as it opens, and starts the arrow.</summary>
public sealed class ResultScreen : Component
{
    /// <summary>The widest centred window that leaves the rectangle advert clear.</summary>
    private const float Width = 596;
    private const float Height = 578;
    private const float SquarePitch = 70;
    private const float SweepSeconds = 1.3f;
    private const float SettleSeconds = 0.3f;

    private static readonly (int Value, Tone Tone)[] Squares =
    [
        (2, Tone.Blue),
        (3, Tone.Green),
        (4, Tone.Orange),
        (5, Tone.Red),
        (4, Tone.Orange),
        (3, Tone.Green),
        (2, Tone.Blue),
    ];

    /// <summary>
    /// Both fields are filled by the initializer in Add, before the component is attached, so
    /// OnEnable can rely on them.
    /// </summary>
    private PopupWin _result = null!;
    private Entity _lost = null!;

    /// <summary>
    /// How far the arrow goes to each side: 70 * (3.5 - 0.2) = 231. The row of squares ends at 245,
    /// so the arrow turns back while still over the last square.
    /// </summary>
    private static float Reach => SquarePitch * (Squares.Length / 2f - 0.2f);

    public static void Add(Entity scene)
    {
        var popup = Popup.Bare(scene, nameof(PopupWin));
        var window = popup.Panel.Box("Window", Width, Height).Put(0, -11);
        var result = popup.Root.Add(new PopupWin { PopupBase = popup.Base, WinPanel = Won(window) });
        popup.Panel.Add(new ResultScreen { _result = result, _lost = Lost(window) });

        // On a loss the game puts the gold line at (-60, 116.65) of this box, which is the middle of the row.
        var rewards = window.Box("Rewards", 0, 0).Put(60, -58.65f);
        // With the box at (60, -58.65) this comes to (-110, 58) in the window, level with the
        // diamonds at (120, 58). The diamonds are a child of the win panel and so show only with
        // it.
        var gold = Reward(rewards, "Gold", "gold_icon").Put(-170, 116.65f);
        (result.GoldPanel, result.TxtGold) = (gold.Frame.Require<Rect>(), gold);
        result.TxtDiamond = Reward(result.WinPanel, "Diamond", "diamond_icon").Put(120, 58);

        result.WinArrow = MultiplierBar(window.Box("Multiplier", 0, 0).Put(0, -22));
        var claim = window.Watch("Claim", "Claim", result.OnClickReward, 400, 84).Put(0, -144).WithBonus();
        // The insets leave 124 of the button's 400 for the word, which then ends at the middle,
        // just short of the coin and the amount on the right.
        claim.Caption().Fill(new Insets(76, 0, 200, 11));
        claim.Entity.Icon("gold_icon", 48).Put(28, 5);
        result.TxtGoldButton = claim.Entity.Text("", 36, Ui.Gold, 110, TextAlign.Left).Put(112, 5);
        result.ButtonNoThanks = window.Decline(result.OnClickNoThanks).Put(0, -217).Entity.Hidden();
    }

    protected override void OnEnable()
    {
        // Set on every opening, so a loss leaves no trace on a later win.
        _lost.IsActive = _result.Outcome == GameEnum.EndGameType.Lose;

        // While the panel is still springing open from nothing, the arrow would touch every square at once.
        After(SettleSeconds, Slide);
    }

    private static Entity Won(Entity window)
    {
        var look = Look(window, "Won", "YOU WIN!", Tone.Yellow, Tone.Green);
        look.Sunburst(170).Put(0, 160);
        look.Icon("trophy", 124).Put(0, 162);
        foreach (var side in (int[])[-1, 1])
        {
            look.Icon("star", 78).Put(side * 122, 158).Tilted(side * -14).Pulsing();
            look.Picture("sparkle", 40, 40, Tone.Yellow.Face).Put(side * 194, 182).Pulsing(0.25f);
        }
        var beside = Beside(look);
        beside.Sunburst(330, Tone.Yellow.Light);
        beside.Picture(GamePictures.Cheering, 330, 330);
        return look;
    }

    private static Entity Lost(Entity window)
    {
        var look = Look(window, "Lost", "NICE TRY!", Tone.Grey, Tone.Blue);
        look.Icon("star_empty", 88).Put(0, 180);
        foreach (var side in (int[])[-1, 1])
            look.Icon("star_empty", 68).Put(side * 92, 172).Tilted(side * -14);
        look.Paragraph("You lost, but here is something for trying.", 23, Width - 80, 32).Put(0, 116);
        Beside(look).Picture(GamePictures.Crying, 300, 300);
        return look;
    }

    private static Entity Look(Entity window, string name, string title, Tone frame, Tone ribbon)
    {
        // As large as the window and centred in it, so positions in a look and in the window mean
        // the same. It stays hidden until the outcome calls for it.
        var look = window.Surface(name, UiSprites.Get("window", frame), Width, Height).Entity.Hidden();
        look.Ribbon(title, ribbon, 470).Pin(Anchor.Top, gapY: -34);
        return look;
    }

    /// <summary>The place opposite the rectangle advert.</summary>
    private static Entity Beside(Entity look) => look.Box("Beside", 0, 0).Put(470, 0);

    /// <summary>
    /// Pairs the frame with its label, so the caller can move the whole and still set the text.
    /// </summary>
    private static Widget<Label> Reward(Entity parent, string name, string icon)
    {
        var frame = parent.Well(name + "Reward", 200, 64).Entity;
        frame.Icon(icon, 60).Put(-56, 0);
        return new(frame, frame.Text("", 40, width: 110).Put(32, 0));
    }

    private static WinArrow MultiplierBar(Entity bar)
    {
        foreach (var (index, (value, tone)) in Squares.Index())
        {
            // Centres the row on the bar: square 0 stands at (0 - 3) * 70 = -210, square 3 at 0
            // and square 6 at 210.
            var square = bar.Picture(UiSprites.Get("button", tone), SquarePitch - 2, 66)
                .Called($"Times{value}")
                .Put((index - (Squares.Length - 1) / 2f) * SquarePitch, 0)
                .Entity;
            square.Tag = Tags.WinSquare;
            square.Text($"x{value}", 30, width: SquarePitch - 12).Put(0, 4);

            // Narrow enough that a pulsing square never reaches back to an arrow that has left it.
            square.With(
                new WinSquare { Value = value },
                new Collider2D { Size = new(SquarePitch * 0.9f, 66), IsTrigger = true }
            );
        }

        var arrow = bar.Box("Arrow", 0, 0).Put(-Reach, 0);
        arrow.Picture("arrow_up", 54, 54, Ui.Gold).Put(0, -50);
        // The collider stays off until Slide, so the arrow touches no square before the sweep
        // begins.
        return arrow.With(new Collider2D { IsTrigger = true, IsEnabled = false }).Add(new WinArrow());
    }

    /// <summary>
    /// Sweeps from -231 to 231 in 1.3 seconds at an even speed, then back. The loop has no end of
    /// its own, so the tween is handed to the arrow for whoever has to stop it.
    /// </summary>
    private void Slide()
    {
        var arrow = _result.WinArrow;
        arrow.Entity.Require<Collider2D>().IsEnabled = true;
        arrow.Tween = arrow
            .Entity.TweenLocalPosition(new(Reach, 0, 0), SweepSeconds)
            .Eased(Ease.Linear)
            .Looped(LoopKind.BackAndForth);
    }
}
