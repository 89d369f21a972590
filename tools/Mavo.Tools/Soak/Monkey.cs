/*
 * Drives the game with random input, one whim at a time. Play picks from one of two weighted
 * lists, depending on whether the left stick can be reached and the stage has settled. A whim
 * feeds input to the rig and then lets frames pass through Step, which calls the given action
 * after each of them. An exception from that action is not caught here, so it ends the play.
 * PressAnyButton is the plainer way of playing, for finding a way out.
 */
using Mavo.Content;

namespace Mavo.Tools.Soak;

/// <summary>Plays by whim: sticks, keys, clicks and typing, and whatever else can befall a game on a desktop.</summary>
internal sealed class Monkey
{
    /// <summary>The share of clicks on a level's ways out that he goes through with, so that levels get played.</summary>
    private const float Restlessness = 0.15f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] WaysOut = ["Home", "Restart"];
    /// <summary>
    /// Text that is awkward to store or draw: an accent, markup, a quote with a backslash, an emoji
    /// of two UTF-16 units, blanks, and a very wide line.
    /// </summary>
    private static readonly string[] Scribbles = ["a", "Zoë", "<color=red>", "\"\\", "😀", "   ", new('W', 70)];
    private static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2560, 1080), new(320, 200)];

    private readonly GameRig _game;
    private readonly Action _afterFrame;

    // His own dice: drawing from the game's would make him part of it.
    private readonly Random _random;
    private readonly Action[] _inPlay;
    private readonly Action[] _elsewhere;

    public Monkey(GameRig game, int seed, Action afterFrame)
    {
        (_game, _afterFrame, _random) = (game, afterFrame, new(seed));
        (int, Action)[] anywhere = [(8, TapKey), (4, ClickAnywhere), (3, Drag), (2, Idle), (1, Mishap)];
        // The shared whims weigh 18, so this list has 24 + 4 + 5 + 18 = 51 entries and Run comes
        // up in 24 of 51 picks, a mishap in one.
        _inPlay = Weighted([(24, Run), (4, PlayWell), (5, Click), .. anywhere]);
        // Here the total is 30 + 2 + 2 + 18 = 52, and more than half of the picks click a button.
        _elsewhere = Weighted([(30, Click), (2, Scribble), (2, Scroll), .. anywhere]);
    }

    /// <summary>Follows one whim.</summary>
    public void Play() => Pick(Inspector.HasControls && !Stage.IsSettling ? _inPlay : _elsewhere)();

    /// <summary>
    /// Unlike Click, this presses Home and Restart as readily as other buttons. Time passes even
    /// when there is no button, so a caller that waits on game time still gets to its end.
    /// </summary>
    public void PressAnyButton()
    {
        if (Buttons() is [_, ..] buttons)
            ClickAt(CentreOf(Pick(buttons)));
        Pass(0.5f);
    }

    /// <summary>
    /// Repeats each whim as often as its weight says, so that an even pick from the result is a
    /// weighted one.
    /// </summary>
    private static Action[] Weighted((int Weight, Action Whim)[] whims) =>
        [.. whims.SelectMany(entry => Enumerable.Repeat(entry.Whim, entry.Weight))];

    private static Vector2 CentreOf(Entity element) => Placement.Of(element).Bounds.Centre;

    /// <summary>
    /// Keeps the click handlers whose centre lies on the screen and can be reached, because the
    /// centre is where ClickAt will press.
    /// </summary>
    private static List<Entity> Buttons() =>
        [
            .. Stage
                .FindAll<IClickHandler>()
                .Cast<Component>()
                .Select(handler => handler.Entity)
                .Where(button => Canvas.Screen.Contains(CentreOf(button)) && Canvas.CanReach(button)),
        ];

    private void Run()
    {
        var held = Pick([Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right]);
        // In three runs of ten the stick stays centred and the key alone has to move him.
        var push = Chance(0.7f) ? AnyDirection() : Vector2.Zero;
        _game.Hold(held);
        // The upper bound is exclusive: one to seven strides of 0.4 seconds, so at most about 2.8
        // seconds.
        for (var strides = _random.Next(1, 8); strides > 0; strides--)
        {
            _game.PushStick(StickSide.Left, push);
            if (Chance(0.4f))
                Tap(Key.Space);
            Pass(0.4f);
        }
        _game.Release(held);
        _game.PushStick(StickSide.Left, Vector2.Zero);
        Step();
    }

    /// <summary>Chance alone seldom wins a level, and the winning has to be shaken too.</summary>
    private void PlayWell()
    {
        var (level, pilot) = (Stage.Active, new Autopilot(_game));
        // Stops early when the scene changes or the controls go out of reach, since the pilot was
        // made for this level.
        for (
            var frames = _random.Next(60, 1500);
            frames > 0 && Stage.Active == level && Inspector.HasControls;
            frames--
        )
        {
            if (PopupFreeBooster.Instance.PopupBase.IsShow)
                break;
            pilot.Steer();
            Step();
        }
        // Centres the stick and steps once, or the pilot's last push would carry over into the
        // next whim.
        _game.PushStick(StickSide.Left, Vector2.Zero);
        Step();
    }

    private void Click()
    {
        if (
            Buttons() is [_, ..] buttons
            && Pick(buttons) is var button
            && (!WaysOut.Contains(button.Name) || Chance(Restlessness))
        )
        {
            // Taken once, before the first click. If the button goes away, the remaining clicks
            // land on whatever has come up in its place.
            var point = CentreOf(button);
            for (var clicks = Chance(0.25f) ? _random.Next(2, 5) : 1; clicks > 0; clicks--)
                ClickAt(point);
        }
        // Sometimes long enough for a video to be watched out.
        Pass(_game.Advert is not null && Chance(0.7f) ? 4 : _random.NextSingle() * 0.8f);
    }

    private void ClickAnywhere() => ClickAt(AnyPoint());

    private void ClickAt(Vector2 point)
    {
        _game.Point(InputKind.PointerDown, point);
        // In the other three cases of ten, press and release both come before the same frame.
        if (Chance(0.7f))
            Step();
        _game.Point(InputKind.PointerUp, point);
        Step();
    }

    private void Drag()
    {
        const int Frames = 12;
        // The finger is number 0 or 7, so a drag is not tied to the first pointer.
        var (from, to, finger) = (AnyPoint(), AnyPoint(), _random.Next(0, 2) * 7);
        _game.Point(InputKind.PointerDown, from, finger);
        // Moves in twelfths, from 1/12 to 12/12, so the last move is already at the point where
        // the finger lifts.
        for (var frame = 1; frame <= Frames; frame++)
        {
            _game.Point(InputKind.PointerMove, Vector2.Lerp(from, to, (float)frame / Frames), finger);
            Step();
        }
        _game.Point(InputKind.PointerUp, to, finger);
        Step();
    }

    private void Scroll()
    {
        InputQueue.Push(
            new(InputKind.Wheel) { Position = Canvas.ToPixels(AnyPoint()), Scroll = new(0, _random.Next(-15, 16)) }
        );
        Pass(0.4f);
    }

    private void Scribble()
    {
        InputQueue.Push(new(InputKind.Text) { Text = Pick(Scribbles) });
        Step();
    }

    private void TapKey()
    {
        Tap(Pick(Keys));
        Step();
    }

    /// <summary>
    /// Presses and releases with no frame between. The caller has to step for the game to see it.
    /// </summary>
    private void Tap(Key key)
    {
        _game.Hold(key);
        _game.Release(key);
    }

    private void Idle() => Pass(_random.NextSingle() * 6);

    private void Mishap()
    {
        var ads = StandIns.Current.PrimaryAds;
        // Builds the whole list but runs one entry, so dice inside the others are not rolled. The
        // advert settings hold until the same entry is picked again. The clock may jump back by up
        // to 30 hours or ahead by up to 59.
        Pick<Action>([
            () => InputQueue.Push(new(InputKind.FocusLost)),
            () => Viewport.Size = Pick(Windows),
            () => _game.Calendar.AdjustTime(_game.Calendar.GetUtcNow().AddHours(_random.Next(-30, 60))),
            () => ads.HasNothingReady = Chance(0.3f),
            () => ads.FailsToDisplay = Chance(0.3f),
            () => ads.DelaySeconds = Chance(0.5f) ? 0 : _random.NextSingle() * 2,
            () => Runtime.Step(seconds: 3),
            QuitAndComeBack,
        ])();
        Step();
    }

    private void QuitAndComeBack()
    {
        _game.Restart();
        Stage.Load(Catalog.FirstScene);
    }

    /// <summary>
    /// A part of a frame counts as a whole one: any time above zero takes at least one step, and
    /// zero takes none.
    /// </summary>
    private void Pass(float seconds)
    {
        for (var left = seconds; left > 0; left -= GameRig.FrameSeconds)
            Step();
    }

    private void Step()
    {
        _game.Step();
        _afterFrame();
    }

    private bool Chance(float share) => _random.NextSingle() < share;

    /// <summary>
    /// The list must not be empty, or the index is out of range; callers with a list of buttons
    /// check that first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private Vector2 AnyPoint() => Canvas.Screen.At(new(_random.NextSingle(), _random.NextSingle()));

    /// <summary>
    /// Turns a vector of length 1 by up to a full circle, so the push is at full length whatever
    /// its direction.
    /// </summary>
    private Vector2 AnyDirection() =>
        Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(_random.NextSingle() * MathF.Tau));
}
