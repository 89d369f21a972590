namespace Mavo.Content.Interface;

/// <summary>Chunky buttons that shrink while pressed and click. A button's text is <see cref="Caption"/>.</summary>
public static class Buttons
{
    private const float Height = 76;
    private const float Width = 240;

    /// <summary>A face is drawn above its lip, so what stands on it is lifted by this share of the height.</summary>
    private const float Lift = 0.065f;

    /// <summary>A wide button with round ends, a caption and an icon before it.</summary>
    public static Button Pill(
        this Entity parent,
        string name,
        Tone tone,
        string caption,
        string? icon,
        Action? onClick,
        float width = Width,
        float height = Height
    )
    {
        var button = parent.Pressable(name, UiSprites.Get("pill", tone), width, height, onClick);
        button.Entity.PillFace(caption, icon, height, textShare: 0.4f);
        return button;
    }

    /// <summary>The green button that offers something for watching a video.</summary>
    public static Button Watch(
        this Entity parent,
        string name,
        string caption,
        Action? onClick,
        float width = Width,
        float height = Height
    ) => parent.Pill(name, Tone.Green, caption, "video", onClick, width, height);

    public static Button Round(
        this Entity parent,
        string name,
        Tone tone,
        string icon,
        Action? onClick,
        float size = Height
    ) => parent.Pressable(name, UiSprites.Get("round", tone), size, size, onClick).WithIcon(icon, size, 0.6f);

    public static Button Square(
        this Entity parent,
        string name,
        Tone tone,
        string icon,
        Action? onClick,
        float size = Height
    ) => parent.Pressable(name, UiSprites.Get("button", tone), size, size, onClick).WithIcon(icon, size, 0.68f);

    public static Button Close(this Entity parent, Action? onClick) =>
        parent.Round("Close", Tone.Red, "close", onClick, 70);

    /// <summary>Any sprite as a button, with nothing on it yet.</summary>
    public static Button Pressable(
        this Entity parent,
        string name,
        Sprite? sprite,
        float width,
        float height,
        Action? onClick
    ) =>
        parent
            .Box(name, width, height)
            .With(new Image { Sprite = sprite })
            .WithFeedback()
            .Add(new Button { OnClick = onClick });

    /// <summary>Gives press feedback and the click sound to an element that handles its own clicks.</summary>
    public static Entity WithFeedback(this Entity element)
    {
        var sounds = element.Add(new Vessa_ButtonSound());
        return element.With(new Vessa_ButtonEvents(), new ClickSound { Play = sounds.OnSoundClickHigh });
    }

    /// <summary>Lets a key press the button, and shows it on a key cap.</summary>
    public static Button WithKey(this Button button, Key key)
    {
        button.Key = key;
        return button.WithKeyCap(key);
    }

    /// <summary>Only shows the key: for one that the game reads by itself.</summary>
    public static Button WithKeyCap(this Button button, Key key)
    {
        button.Entity.KeyCap(key).Put(0, 3, Anchor.Bottom);
        return button;
    }

    /// <summary>Writes a word across the foot of a round or square button.</summary>
    public static Button WithCaption(this Button button, string caption)
    {
        var width = button.Entity.Require<Rect>().Size.X;
        button.Entity.Text(caption, 20, width: width + 24).Put(0, 5, Anchor.Bottom).Called("Caption");
        return button;
    }

    /// <summary>Marks the button as costing a video, and returns the mark.</summary>
    public static Image VideoMark(this Button button)
    {
        var mark = button
            .Entity.Picture(UiSprites.Get("round", Tone.Green), 40, 40)
            .Put(7, -7, Anchor.TopLeft)
            .Called("VideoMark");
        mark.Entity.Icon("video", 28).Put(0, 2);
        return mark;
    }

    /// <summary>For jumping and hitting: acts as it goes down, without the click sound.</summary>
    public static Button AsAction(this Button button)
    {
        button.ActsOnPress = true;
        button.Entity.Require<ClickSound>().Play = null;
        return button;
    }

    public static Label Caption(this Button button) => button.Entity.Named("Caption").Require<Label>();

    public static Image IconImage(this Button button) => button.Entity.Named("Icon").Require<Image>();

    /// <summary>Puts an icon and a caption on a pill, and returns the caption.</summary>
    internal static Label PillFace(this Entity pill, string caption, string? icon, float height, float textShare)
    {
        var (end, iconSize) = (height * 0.26f, height * 0.62f);
        if (icon is not null)
            pill.Icon(icon, iconSize).Put(end + iconSize / 2, height * Lift, Anchor.Left).Called("Icon");
        var gaps = new Insets(end + (icon is null ? 0 : iconSize), 0, end, 2 * height * Lift);
        return pill.Text(caption, height * textShare).Fill(gaps).Called("Caption");
    }

    private static Button WithIcon(this Button button, string icon, float size, float share)
    {
        button.Entity.Icon(icon, size * share).Put(0, size * Lift * 0.7f).Called("Icon");
        return button;
    }
}
