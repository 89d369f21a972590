namespace Mavo.Content.Interface;

/// <summary>The level's clock at the top of the window. It turns red and throbs through the last ten seconds.</summary>
public sealed class TimerPanel : Component
{
    private const string LastSeconds = "00:0";
    private const float Throb = 0.06f;

    private static readonly Sprite Calm = UiSprites.Get("pill", Tone.Yellow);
    private static readonly Sprite Urgent = UiSprites.Get("pill", Tone.Red);

    private Image _face = null!;
    private Label _time = null!;

    /// <summary>Gives a countdown its panel, hidden until it runs.</summary>
    public static T For<T>(T countdown, Entity parent)
        where T : Countdown<T>, new()
    {
        var chip = parent.Chip("Timer", Tone.Yellow, "00:00", "clock", 196, 66).Pin(Anchor.Top);
        chip.Frame.Hidden().Add(new TimerPanel { _face = chip.Frame.Require<Image>(), _time = chip });
        (countdown.Panel, countdown.TxtTimer) = (chip.Frame, chip);
        return countdown;
    }

    protected override void AfterMotion()
    {
        var isUrgent = _time.Text.StartsWith(LastSeconds, StringComparison.Ordinal);
        _face.Sprite = isUrgent ? Urgent : Calm;
        _time.Entity.LocalScale = new(isUrgent ? 1 + Throb * MathF.Sin(Clock.Time * MathF.Tau) : 1);
    }
}
