namespace Mavo.Content.Interface;

/// <summary>Images and text. Each is added to the middle of its parent; only panels and sheets stop the pointer.</summary>
public static class Pictures
{
    private const float LineRoom = 1.3f;
    private const float DefaultTextWidth = 400;

    public static Image Picture(this Entity parent, Sprite? sprite, float width, float height, Color? tint = null) =>
        parent
            .Box(sprite?.Name ?? "Picture", width, height)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    TakesPointer = false,
                }
            );

    public static Image Picture(this Entity parent, string sprite, float width, float height, Color? tint = null) =>
        parent.Picture(UiSprites.Get(sprite), width, height, tint);

    public static Image Icon(this Entity parent, string sprite, float size) => parent.Picture(sprite, size, size);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Sheet(this Entity parent, string name, Color color) =>
        parent.Group(name).Add(new Image { Color = color });

    /// <summary>A live picture of models that stand in the scene, out of the main camera's sight.</summary>
    public static ModelView Preview(this Entity parent, Entity subject, float width, float height) =>
        parent.Box("Preview", width, height).Add(new ModelView { Subject = subject });

    /// <summary>A coloured panel with an ink border.</summary>
    public static Image Panel(this Entity parent, string name, Tone tone, float width, float height) =>
        parent.Surface(name, UiSprites.Get("plate", tone), width, height);

    /// <summary>A white panel with an ink border.</summary>
    public static Image Card(this Entity parent, string name, float width, float height) =>
        parent.Surface(name, UiSprites.Get("card"), width, height);

    /// <summary>A sunken area of a popup's cream face.</summary>
    public static Image Well(this Entity parent, string name, float width, float height) =>
        parent.Surface(name, UiSprites.Get("well"), width, height);

    public static Image Surface(this Entity parent, string name, Sprite sprite, float width, float height) =>
        parent.Box(name, width, height).Add(new Image { Sprite = sprite });

    /// <summary>One line of white text with an ink outline, shrunk to its width.</summary>
    public static Label Text(
        this Entity parent,
        string text,
        float size,
        Color? color = null,
        float width = DefaultTextWidth,
        TextAlign align = TextAlign.Centre
    ) =>
        parent
            .Box("Text", width, size * LineRoom)
            .Add(
                new Label
                {
                    Text = text,
                    Size = size,
                    Color = color ?? Color.White,
                    Outline = Ui.Ink,
                    Align = align,
                }
            );

    /// <summary>Dark wrapped text for a light panel.</summary>
    public static Label Paragraph(
        this Entity parent,
        string text,
        float size,
        float width,
        float height,
        TextAlign align = TextAlign.Centre
    ) =>
        parent
            .Box("Paragraph", width, height)
            .Add(
                new Label
                {
                    Text = text,
                    Size = size,
                    Color = Ui.BodyText,
                    Wraps = true,
                    Align = align,
                }
            );

    public static Image Logo(this Entity parent, float width)
    {
        var logo = UiSprites.Get("logo");
        return parent.Picture(logo, width, width * logo.Size.Y / logo.Size.X);
    }

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Sunburst(this Entity parent, float size, Color? tint = null)
    {
        var rays = parent.Picture("sunburst", size, size, tint ?? Tone.Yellow.Face);
        rays.Entity.Add(new IdleMotion { DegreesPerSecond = -18 });
        return rays;
    }

    /// <summary>A tapping hand. Its fingertip is at the middle of the element that is returned.</summary>
    public static Entity Hand(this Entity parent, float size = 96, float tilt = 25)
    {
        var tip = parent.Box("Hand", 0, 0);
        tip.LocalEuler = new Vector3(0, 0, tilt);
        tip.Icon("hand", size)
            .Put(size * 0.1f, size * -0.54f)
            .Entity.Add(new IdleMotion { Sway = new Vector2(0, size * 0.09f) });
        return tip;
    }

    /// <summary>Makes the element swell and shrink gently, to draw the eye.</summary>
    public static T Pulsing<T>(this T part, float swell = 0.08f, float phase = 0)
        where T : Component
    {
        part.Entity.Add(new IdleMotion { Swell = swell, Phase = phase });
        return part;
    }
}
