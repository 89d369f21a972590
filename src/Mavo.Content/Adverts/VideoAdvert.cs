/*
 * Plays a rewarded advert and reports through one callback whether it was watched to the end.
 * Build adds the component, lays out the film and then the controls, which fill the fields that
 * Update reads, so it must finish before the first update. Update counts unscaled time, swaps the
 * countdown for the reward notice at 3 seconds and closes with true from 3.6 on. The close button
 * can end it at any moment.
 */
using Mavo.Content.Sounds;

namespace Mavo.Content.Adverts;

/// <summary>The rewarded video: a live island, a countdown, and a way out that forfeits the reward until it ends.</summary>
internal sealed class VideoAdvert : Component
{
    private const float Seconds = 3;

    /// <summary>How long the reward is announced before the advert closes by itself.</summary>
    private const float FarewellSeconds = 0.6f;
    private const float IslandX = 270;

    /// <summary>Far from any level, whose camera would otherwise see the island too.</summary>
    private static readonly Vector3 SetPosition = new(0, -2000, 0);
    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (-580, 215, 44),
        (-70, 255, 34),
        (-560, -215, 36),
        (-110, -190, 50),
        (575, 170, 46),
        (585, -230, 34),
        (60, 150, 28),
    ];

    private Action<bool> _close = null!;
    private Entity _waiting = null!;
    private Entity _earned = null!;
    private Image _ring = null!;
    private Label _count = null!;
    private Slider _bar = null!;
    private float _elapsed;

    private bool IsWatchedOut => _elapsed >= Seconds;

    public static void Build(Entity screen, Campaign campaign, Action<bool> close)
    {
        var video = screen.Add(new VideoAdvert { _close = close });
        AddFilm(screen, campaign);
        video.AddControls(screen);
    }

    /// <summary>
    /// Without a SoundManager the advert runs silently, and the AudioSource is not even added, as
    /// the arguments are then not evaluated.
    /// </summary>
    protected override void Start() =>
        SoundManager.Instance?.PlaySoundOneShot(Entity.Add(new AudioSource()), SoundEffects.AdvertJingle);

    protected override void Update()
    {
        _elapsed += Clock.UnscaledDelta;
        // The clock runs on through the farewell, so the share is clamped to keep the ring and bar
        // full.
        _bar.Value = _ring.Fill = Maths.Clamp01(_elapsed / Seconds);
        if (!IsWatchedOut)
        {
            // Rounding up shows 1 until the very end: at 2.2 seconds, 0.8 remain and the label
            // reads 1. It never shows 0.
            _count.SetNumber((int)MathF.Ceiling(Seconds - _elapsed));
        }
        else if (!_earned.IsActive)
        {
            (_waiting.IsActive, _earned.IsActive) = (false, true);
            _earned.PopIn(seconds: 0.2f);
        }
        else if (_elapsed >= Seconds + FarewellSeconds)
        {
            // Only a later frame than the one that showed the notice gets here. If a long frame
            // jumps from 2 to 5 seconds, it shows the notice and the next one closes.
            _close(true);
        }
    }

    private static void AddFilm(Entity screen, Campaign campaign)
    {
        screen.Backdrop(campaign.Tone);
        screen.Rays(900).Put(IslandX, 0);
        foreach (var (number, star) in Stars.Index())
        {
            var icon = screen.Icon(number % 2 == 0 ? "star" : "sparkle", star.Size).Put(star.X, star.Y).Entity;
            // The speeds run from 50 down to -70, so the stars from the fourth on turn the other
            // way.
            icon.With(new IdleMotion { DegreesPerSecond = 50 - 20 * number, Sway = new Vector2(0, 4) })
                .PopIn(0.1f * number);
        }

        var view = screen.Box("Film", 620, 600).Put(IslandX, 0);
        view.Add(new ModelView { Subject = AddSet(screen, campaign), IsFilm = true });
        foreach (var (number, part) in screen.Pitch(campaign).Put(-330, 20).Children.ToArray().Index())
            part.PopIn(0.18f * number);
    }

    private static Entity AddSet(Entity screen, Campaign campaign)
    {
        var set = screen.AddChild(campaign.Set(isLive: true).At(SetPosition));
        // The name must match the child that Campaign.Set creates. Moving the island and not the
        // set leaves the camera still.
        var island = set.Named("Island");
        island.PopIn(seconds: 0.45f);
        island.LocalEuler = new Vector3(0, 14, 0);
        // The turn of 28 degrees lasts 3.6 seconds, so the island is still moving when the advert
        // closes by itself.
        island.TweenLocalRotation(new Vector3(0, -14, 0), Seconds + FarewellSeconds).Eased(Ease.Linear).Unscaled();
        return set;
    }

    private void AddControls(Entity screen)
    {
        screen.AdMark(36).Pin(Anchor.TopLeft, 24, 24);
        // IsWatchedOut is read at the click, not here, so closing during the farewell still earns
        // the reward.
        screen.Close(() => _close(IsWatchedOut)).Pin(Anchor.TopRight);

        var status = screen.Box("Status", 330, 70).Pin(Anchor.TopRight, gapX: 104);
        _waiting = status.Group("Waiting");
        _waiting.Text("Reward in", 30, width: 240, align: TextAlign.Right).Pin(Anchor.Right, 82);
        var dial = _waiting.Dial(70).Pin(Anchor.Right, 0);
        _ring = dial;
        _count = dial.Frame.Text($"{Seconds}", 34, width: 44);
        _earned = status.Chip("Earned", Tone.Green, "Reward earned!", "check", 330, 64).Frame.Hidden();

        _bar = screen.Bar("Progress", Tone.Yellow, 760, 32).Pin(Anchor.Bottom, gapY: 28);
        _bar.Entity.Icon("gift", 72).Put(8, 6, Anchor.Right).Pulsing();
    }
}
