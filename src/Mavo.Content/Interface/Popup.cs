namespace Mavo.Content.Interface;

/// <summary>A closed popup on a canvas of its own: a backdrop and a panel that springs open.</summary>
/// <param name="Root">Always active; the popup's own component goes here.</param>
/// <param name="Panel">What opens; the contents go here.</param>
public sealed record Popup(Entity Root, Entity Panel, PopupBase Base)
{
    /// <summary>The tallest framed popup that leaves its ribbon in the window and the banner clear.</summary>
    public const float MaxHeight = 610;

    private const float Seconds = 0.22f;
    private const float BackdropOpacity = 0.78f;
    private const float RibbonRise = 34;

    private static readonly Color BackdropColor = 0x1e0f52;

    public Label Title => Panel.Named("Title").Require<Label>();

    /// <summary>A popup whose panel is the whole window, with nothing on it.</summary>
    public static Popup Bare(Entity parent, string name, int order = Ui.PopupOrder)
    {
        var root = parent.Screen(name, order);
        var backdrop = root.Sheet("Backdrop", BackdropColor.WithAlpha(BackdropOpacity)).Entity.Hidden();
        var panel = root.Group("Panel").Hidden();
        var holder = new PopupBase
        {
            PanelMain = panel,
            Fade = backdrop,
            FadeValue = BackdropOpacity,
            TweenType = PopupTweenType.Scale,
            Time = Seconds,
            Stats = new TweenStats { From = Vector3.Zero, To = Vector3.One },
            CurveShow = Ease.OutBack,
            CurveHide = Ease.OutQuad,
        };
        return new Popup(root, panel, root.Add(holder));
    }

    /// <summary>A cream window with a title ribbon. Its face is 30 in from the sides, 60 from the top, 44 from the foot.</summary>
    public static Popup Framed(
        Entity parent,
        string name,
        string title,
        float width,
        float height,
        Tone? tone = null,
        int order = Ui.PopupOrder
    )
    {
        if (height > MaxHeight)
            throw new ArgumentOutOfRangeException(nameof(height), $"{name} would reach over the banner.");
        var popup = Bare(parent, name, order);
        popup.Panel.Require<Rect>().Size = new Vector2(width, height);
        popup
            .Panel.Put(0, (Ui.BannerRoom.Y - RibbonRise) / 2)
            .Add(new Image { Sprite = UiSprites.Get("window", tone ?? Tone.Purple) });
        var ribbonTone = tone == Tone.Yellow || tone == Tone.Orange ? Tone.Red : Tone.Yellow;
        popup.Panel.Ribbon(title, ribbonTone, Math.Min(width - 130, 520)).Pin(Anchor.Top, gapY: -RibbonRise);
        return popup;
    }

    /// <summary>Adds the red button on the panel's corner.</summary>
    public Button CloseButton(Action onClick) => Panel.Close(onClick).Put(-18, -18, Anchor.TopRight);
}
