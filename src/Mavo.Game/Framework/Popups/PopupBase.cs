namespace Mavo.Game.Framework;

/// <summary>
/// Opens and closes a popup's panel and backdrop. Popups hold one; they do not derive from it. A popup that the player
/// did not open himself, or that takes the place of another, does not answer for a moment: a click meant for what was
/// there before must not press one of its buttons.
/// </summary>
public sealed class PopupBase : MonoBase
{
    private const string OpenState = "Open";
    private const string CloseState = "Close";
    private const float CloseSeconds = 0.5f;
    private const float DeafSeconds = 0.5f;

    /// <summary>Carries an image if the popup fades.</summary>
    public Entity PanelMain = null!;

    /// <summary>The backdrop, which carries an image.</summary>
    public Entity? Fade;

    /// <summary>The opacity that the backdrop, and a fading panel, have when open.</summary>
    public float FadeValue;

    public Animator? Animator;
    public PopupTweenType TweenType;

    /// <summary>Seconds of each tween.</summary>
    public float Time;

    public TweenStats Stats = new();
    public Ease CurveShow;
    public Ease CurveHide;

    private readonly List<Tween> _tweens = [];

    /// <summary>True while opening and open; false from the moment that it starts to close.</summary>
    public bool IsShow { get; set; }

    /// <summary>Whether its panel is on the screen: opening, open or closing, or switched on by its owner.</summary>
    public bool IsUp => PanelMain.IsActiveInScene;

    /// <summary>Whether any popup is up.</summary>
    public static bool IsAnyUp => IsAnyUpBut(null);

    private static ComponentSet<PopupBase> Enabled => PerRun<ComponentSet<PopupBase>>.Value;

    private static ref float LastGoneAt => ref PerRun<Changes>.Value.LastGoneAt;

    /// <summary>Whether a click that the player aims now may have been aimed at something else.</summary>
    private bool IsUnexpected => !Canvas.IsAnsweringInput || Clock.Time - LastGoneAt < DeafSeconds || IsAnyUpBut(this);

    public void Show()
    {
        Begin(isShow: true);
        switch (TweenType)
        {
            case PopupTweenType.Static:
                SetPartsActive(true);
                break;
            case PopupTweenType.Fade:
                FadeIn(PanelMain, CurveShow);
                FadeIn(Fade, CurveShow);
                break;
            default:
                PlacePanel(Stats.From);
                PanelMain.IsActive = true;
                MovePanel(Stats.To, CurveShow);
                FadeIn(Fade, CurveHide);
                break;
        }
    }

    public void Hide()
    {
        Begin(isShow: false);
        switch (TweenType)
        {
            case PopupTweenType.Static:
                SetPartsActive(false);
                break;
            case PopupTweenType.Fade:
                FadeOut(PanelMain);
                FadeOut(Fade);
                break;
            default:
                MovePanel(Stats.From, CurveHide)
                    .Then(() =>
                    {
                        FadeOut(Fade);
                        PanelMain.IsActive = false;
                    });
                break;
        }
    }

    /// <summary>Closes at once, to hand over to another popup.</summary>
    public void Exit()
    {
        Begin(isShow: false);
        SetPartsActive(false);
    }

    /// <summary>Closes through the animator.</summary>
    public void Close()
    {
        if (Animator?.State == OpenState)
            Animator.Play(CloseState);
        StopRoutine(nameof(Listen));
        SetAnswering(false);
        After(CloseSeconds, Exit, nameof(Close));
    }

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);

    /// <summary>Ends whatever an earlier call left running, which would otherwise close a reopened popup.</summary>
    private void Begin(bool isShow)
    {
        var isDeaf = isShow && IsUnexpected;
        if (!isShow && IsUp)
            LastGoneAt = Clock.Time;
        IsShow = isShow;
        SetAnswering(isShow && !isDeaf);
        StopRoutine(nameof(Close));
        StopRoutine(nameof(Listen));
        if (isDeaf)
            After(DeafSeconds, Listen, nameof(Listen));
        _tweens.ForEach(tween => tween.Stop());
        _tweens.Clear();
    }

    private static bool IsAnyUpBut(PopupBase? ignored)
    {
        foreach (var popup in Enabled)
        {
            if (popup != ignored && popup.IsUp)
                return true;
        }
        return false;
    }

    private void Listen() => SetAnswering(true);

    /// <summary>A panel on its way in or out still stops the pointer, but none of its buttons acts.</summary>
    private void SetAnswering(bool isAnswering) =>
        (PanelMain.Get<CanvasGroup>() ?? PanelMain.Add(new CanvasGroup())).Interactable = isAnswering;

    private void SetPartsActive(bool isActive)
    {
        Fade?.IsActive = isActive;
        PanelMain.IsActive = isActive;
    }

    private void PlacePanel(Vector3 value)
    {
        if (TweenType == PopupTweenType.Scale)
        {
            PanelMain.LocalScale = value;
        }
        else
        {
            PanelMain.LocalPosition = value;
        }
    }

    private Tween MovePanel(Vector3 to, Ease ease) =>
        Track(
            TweenType == PopupTweenType.Scale ? PanelMain.TweenScale(to, Time) : PanelMain.TweenLocalPosition(to, Time),
            ease
        );

    private void FadeIn(Entity? part, Ease ease)
    {
        if (part is null)
            return;

        part.IsActive = true;
        var image = part.Require<Image>();
        image.Opacity = 0;
        Track(image.TweenOpacity(FadeValue, Time), ease);
    }

    private void FadeOut(Entity? part)
    {
        if (part is not null)
            Track(part.Require<Image>().TweenOpacity(0, Time), CurveHide).Then(() => part.IsActive = false);
    }

    private Tween Track(Tween tween, Ease ease)
    {
        _tweens.Add(tween);
        return tween.Eased(ease);
    }

    private sealed class Changes
    {
        public float LastGoneAt = float.NegativeInfinity;
    }
}
