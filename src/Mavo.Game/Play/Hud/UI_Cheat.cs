/*
 * Hides most parts of the HUD without deactivating them: Toggle flips a flag and sets the alpha of
 * a CanvasGroup to 0 or 1, while the joystick is hidden by swapping its four colours for a clear
 * one. The world ads differ, as their entity is switched off. Each OnClick handler has its own
 * flag, which starts false, so the first press hides and the next one shows. OnCreate has to read
 * the joystick's colours before any press, as those copies are what the second press restores.
 */
namespace Mavo.Game.Play;

/// <summary>
/// The developer panel. It makes parts of the HUD invisible for captures; they go on working. Ctrl+Shift+P opens and
/// closes it, a chord that no player presses by chance.
/// </summary>
public sealed class UI_Cheat : Component
{
    private const Key ChordKey = Key.P;

    public Entity Panel = null!;
    public List<Entity> settings = [];
    public Entity playerCount = null!;
    public List<Entity> boosters = [];
    public OnScreenStick? joyStick;
    public List<Entity> buttonControls = [];
    public Entity hideMission = null!;

    private bool isSettingHidden;
    private bool isPlayerCountHidden;
    private bool isBoosterHidden;
    private bool isJoyStickHidden;
    private bool isButtonControlsHidden;
    private bool isMissionHidden;
    private bool isWorldAdsHidden;
    private bool isJoyStickColorCached;
    private Color joyStickRingIdleColor;
    private Color joyStickRingBusyColor;
    private Color joyStickKnobIdleColor;
    private Color joyStickKnobBusyColor;

    public void Show() => Panel.IsActive = true;

    public void Hide() => Panel.IsActive = false;

    protected override void Update()
    {
        // WasPressed limits the flip to the frame in which P goes down; with IsHeld the panel
        // would flicker for as long as the chord is held.
        if (IsDown(Key.Control) && IsDown(Key.Shift) && Keyboard.WasPressed(ChordKey))
            Panel.IsActive = !Panel.IsActive;
    }

    // A chord that a tool types can go down and up within one frame.
    private static bool IsDown(Key key) => Keyboard.IsHeld(key) || Keyboard.WasPressed(key);

    public void OnClickHideSetting() => Toggle(ref isSettingHidden, settings);

    public void OnClickHidePlayerCount() => Toggle(ref isPlayerCountHidden, [playerCount]);

    public void OnClickHideBooster() => Toggle(ref isBoosterHidden, boosters);

    public void OnClickHideMission() => Toggle(ref isMissionHidden, [hideMission]);

    /// <summary>
    /// The two named buttons are looked up again at each press. One that is not found comes back as
    /// null, and Toggle passes over it.
    /// </summary>
    public void OnClickHideButtonControls() =>
        Toggle(ref isButtonControlsHidden, [.. buttonControls, Find("ButtonAttack"), Find("ButtonThrow")]);

    public void OnClickHideJoyStick()
    {
        isJoyStickHidden = !isJoyStickHidden;
        if (joyStick is null || !isJoyStickColorCached)
            return;

        joyStick.RingIdleColor = isJoyStickHidden ? Color.Clear : joyStickRingIdleColor;
        joyStick.RingBusyColor = isJoyStickHidden ? Color.Clear : joyStickRingBusyColor;
        joyStick.KnobIdleColor = isJoyStickHidden ? Color.Clear : joyStickKnobIdleColor;
        joyStick.KnobBusyColor = isJoyStickHidden ? Color.Clear : joyStickKnobBusyColor;
    }

    public void OnClickHideWorldAds()
    {
        // The flag flips only when the entity is found, so it keeps step with the ads' real state.
        if (Find("Ads") is { } ads)
        {
            isWorldAdsHidden = !isWorldAdsHidden;
            ads.IsActive = !isWorldAdsHidden;
        }
    }

    protected override void OnCreate()
    {
        if (joyStick is not null)
        {
            joyStickRingIdleColor = joyStick.RingIdleColor;
            joyStickRingBusyColor = joyStick.RingBusyColor;
            joyStickKnobIdleColor = joyStick.KnobIdleColor;
            joyStickKnobBusyColor = joyStick.KnobBusyColor;
            isJoyStickColorCached = true;
        }
    }

    // Inactive ones count: an earlier press, or a popup that is up, may have switched them off.
    private static Entity? Find(string name) => Stage.FindNamed(name, includeInactive: true);

    private static void Toggle(ref bool isHidden, IEnumerable<Entity?> parts)
    {
        isHidden = !isHidden;
        // OfType drops the nulls. A part without a CanvasGroup gets one on its first press, and
        // later presses reuse it.
        foreach (var part in parts.OfType<Entity>())
            (part.Get<CanvasGroup>() ?? part.Add(new CanvasGroup())).Alpha = isHidden ? 0 : 1;
    }
}
