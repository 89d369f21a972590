/*
 * Shows the state of the red-light game on a screen panel and on the lamps in the field. Build
 * creates the hidden panel, and FieldReferee shows and hides it through the mode's UiList. While
 * it is shown, Update picks one of the fixed signals from the light and its remaining time, and
 * changes text, colour and sound when the pick differs from the last.
 */
using Mavo.Content.Sounds;

namespace Mavo.Content.Levels;

/// <summary>Tells the light by bar, word, lamp and sound, and warns in amber with three pips before each red.</summary>
internal sealed class FieldSignals : Component
{
    private const int Pips = 3;
    private const float SecondsPerPip = 0.5f;

    private static readonly Signal Go = new("RUN!", 0x3dff5e, SkySounds.Green);
    private static readonly Signal Freeze = new("FREEZE!", 0xff3048, SkySounds.Red);
    /// <summary>
    /// Ordered by pips left, so index 0 is "STOP IN 1".
    /// </summary>
    private static readonly Signal[] Warnings =
    [
        .. Enumerable.Range(1, Pips).Select(count => new Signal($"STOP IN {count}", 0xffc21f, SkySounds.Pip)),
    ];

    public Label Caption = null!;
    public MeshView[] Lamps = [];

    /// <summary>
    /// Null at first, so the first update announces its signal too.
    /// </summary>
    private Signal? _shown;

    /// <returns>The panel, hidden. It lies under the player's feet, where his eyes are and the doll is not.</returns>
    public static Entity Build(Entity level, MeshView[] lamps)
    {
        const float Width = 460;
        const float Height = 62;
        var canvas = level.Screen("Signals", Ui.ControlsOrder);
        var panel = canvas.Box("Panel", Width, Height).Pin(Anchor.Bottom, gapY: 66);
        Slider Bar(string name, Tone tone) => panel.Bar(name, tone, Width, Height).Hidden();

        canvas.Add(new GreenLight_UiTime { GreenSlider = Bar("Green", Tone.Green), RedSlider = Bar("Red", Tone.Red) });
        // The panel starts hidden, so the lamps get their green here rather than waiting for the
        // first update.
        Array.ForEach(lamps, lamp => lamp.Material.Color = Go.Color);
        return panel.With(new FieldSignals { Caption = panel.Text("", 38), Lamps = lamps }).Hidden();
    }

    protected override void Update()
    {
        Entity.IsActive = !Mode_GreenLightRedLight.Instance.IsEndGame;
        var lights = GreenLight_TimeManager.Instance;
        // Rounding down picks the warning: 1.2 seconds left gives 2, "STOP IN 3", and 0.3 gives 0,
        // "STOP IN 1". From 1.5 seconds up it is still "RUN!".
        var pipsLeft = (int)(lights.GetRemainingLightTime() / SecondsPerPip);
        var signal =
            lights.CurrentState == GreenLight_TimeManager.LightState.Red ? Freeze
            : pipsLeft < Pips ? Warnings[pipsLeft]
            : Go;
        // The signals are shared static instances, so comparing references is enough, and a sound
        // plays once per change instead of once per frame.
        if (ReferenceEquals(signal, _shown))
            return;
        _shown = signal;
        (Caption.Text, Caption.Color) = (signal.Word, signal.Sound == SkySounds.Pip ? signal.Color : Color.White);
        foreach (var lamp in Lamps)
            lamp.Material.Color = signal.Color;
        SkySounds.Play(signal.Sound);
    }

    private sealed record Signal(string Word, Color Color, AudioClip Sound);
}
