namespace Mavo.Content.Interface;

/// <summary>Small assemblies, each added to the middle of its parent.</summary>
public static class Widgets
{
    /// <summary>A number on a dark pill, with an icon over its left end.</summary>
    public static Widget<Label> Counter(this Entity parent, string name, string icon, float width = 190)
    {
        var frame = parent.Picture("track", width, 48).Called(name).Entity;
        frame.Icon(icon, 62).Put(14, 0, Anchor.Left).Called("Icon");
        return new(frame, frame.Text("0", 27).Fill(new Insets(46, 0, 16, 0)));
    }

    /// <summary>A small pill over the top right corner, for a count.</summary>
    public static Label CornerTag(this Entity parent, Tone tone, float width) =>
        parent
            .Picture(UiSprites.Get("pill", tone), width, 32)
            .Put(-12, -6, Anchor.TopRight)
            .Entity.Text("", 19)
            .Fill(new Insets(6, 0, 6, 4));

    /// <summary>Says that a button's video also pays a diamond.</summary>
    public static Button WithBonus(this Button button)
    {
        var tag = button.Entity.CornerTag(Tone.Purple, 72).Fill(new Insets(8, 0, 30, 4));
        tag.Text = $"+{Constants.DiamondBonusVideoAds}";
        tag.Entity.Parent!.Put(-34, -2, Anchor.TopRight).Icon("diamond_icon", 30).Put(-20, 2, Anchor.Right);
        return button;
    }

    /// <summary>Text on a coloured pill, for a timer or a level number.</summary>
    public static Widget<Label> Chip(
        this Entity parent,
        string name,
        Tone tone,
        string text,
        string? icon = null,
        float width = 170,
        float height = 60
    )
    {
        var frame = parent.Picture(UiSprites.Get("pill", tone), width, height).Called(name).Entity;
        return new(frame, frame.PillFace(text, icon, height, textShare: 0.5f));
    }

    /// <summary>A progress bar. Give the slider an OnChanged to let the player drag it.</summary>
    public static Slider Bar(this Entity parent, string name, Tone tone, float width, float height = 36)
    {
        var track = parent.Surface(name, UiSprites.Get("track"), width, height).Entity;
        var inside = track.Group("Inside").Fill(new Insets(height * 0.13f)).With(new Mask());
        var fill = inside.Picture(UiSprites.Get("bar", tone), 0, 0).Fill().Called("Fill");
        return track.Add(new Slider { Fill = fill.Entity.Require<Rect>() });
    }

    /// <summary>An icon and a switch. The game shows the state by giving the image "switch_on" or "switch_off".</summary>
    public static Widget<Image> Toggle(
        this Entity parent,
        string name,
        string caption,
        string icon,
        Action? onClick,
        float width = 420
    )
    {
        var row = parent.Well(name + "Row", width, 80).Entity;
        row.Icon(icon, 56).Pin(Anchor.Left, 16);
        row.Paragraph(caption, 30, 0, 0, TextAlign.Left).Fill(new Insets(84, 0, 140, 0));
        var button = row.Pressable(name, UiSprites.Get("switch_on"), 116, 60, onClick).Pin(Anchor.Right, 14);
        return new(row, button.Entity.Require<Image>());
    }

    /// <summary>A row of tabs, the first selected. Put it on the top edge of the pages' panel.</summary>
    public static TabManager Tabs(
        this Entity parent,
        float tabWidth,
        params (string Caption, string Icon, Entity Page)[] tabs
    )
    {
        const float height = 60;
        var manager = parent.Cells("Tabs", tabWidth, height, gap: 8).Add(new TabManager());
        foreach (var (caption, icon, page) in tabs)
        {
            var (active, idle) = (UiSprites.Get("tab", Tone.Yellow), UiSprites.Get("tab", Tone.Grey));
            var image = manager.Entity.Surface("Tab" + caption, idle, tabWidth, height);
            image
                .Entity.WithFeedback()
                .Group("Face")
                .Fill(new Insets(0, 8, 0, 0))
                .PillFace(caption, icon, height, textShare: 0.42f);
            manager.ContentList.Add(page);
            manager.TabButtonList.Add(
                image.Entity.Add(
                    new TabButton
                    {
                        TabImage = image,
                        TabActiveSprite = active,
                        TabDeActiveSprite = idle,
                        TabContent = page,
                    }
                )
            );
        }
        return manager;
    }

    /// <summary>A coloured tile with a glow behind its picture, and a caption at its foot if one is given.</summary>
    public static Widget<Image> Tile(
        this Entity parent,
        string name,
        Tone tone,
        Sprite? picture,
        float width,
        float height,
        string? caption = null
    )
    {
        var frame = parent.Panel(name, tone, width, height).Entity;
        var foot = caption is null ? 0 : height * 0.2f;
        var size = Math.Min(width, height - foot) - 20;
        frame.Picture("glow", size + 10, size + 10, Color.White.WithAlpha(0.6f)).Put(0, 4 + foot / 2);
        var image = frame.Picture(picture, size, size).Put(0, 4 + foot / 2).Called("Icon");
        if (caption is not null)
        {
            frame
                .Text(caption, Math.Min(28, height * 0.18f), width: width - 16)
                .Pin(Anchor.Bottom, gapY: 14)
                .Called("Caption");
        }
        return new(frame, image);
    }

    /// <summary>A rosette with a word or a number on it.</summary>
    public static Widget<Label> Badge(this Entity parent, string text, Tone tone, float size = 64)
    {
        var frame = parent.Picture(UiSprites.Get("badge", tone), size, size).Called("Badge").Tilted(10).Entity;
        return new(frame, frame.Text(text, size * 0.42f, width: size * 0.76f).Put(0, size * 0.03f));
    }

    /// <summary>The red mark on a corner that says that something is waiting.</summary>
    public static Image Alert(this Entity parent)
    {
        var dot = parent.Picture(UiSprites.Get("round", Tone.Red), 36, 36).Put(-6, -6, Anchor.TopRight).Called("Alert");
        dot.Entity.Icon("alert", 23).Put(0, 1);
        return dot.Pulsing();
    }

    /// <summary>A speech bubble with its tail hanging below the middle.</summary>
    public static Widget<Label> Bubble(this Entity parent, string text, float width = 240, float height = 76)
    {
        var frame = parent.Picture("card", width, height).Called("Bubble").Entity;
        frame.Picture("bubble_tail", 40, 28).Put(0, -7, Anchor.Bottom);
        return new(frame, frame.Paragraph(text, 26, 0, 0).Fill(new Insets(14, 8, 14, 13)));
    }

    /// <summary>A title on a ribbon.</summary>
    public static Widget<Label> Ribbon(this Entity parent, string title, Tone tone, float width)
    {
        var frame = parent.Surface("Ribbon", UiSprites.Get("ribbon", tone), width, 88).Entity;
        return new(frame, frame.Text(title, 38).Fill(new Insets(56, 4, 56, 26)).Called("Title"));
    }

    public static Image KeyCap(this Entity parent, Key key, float height = 30)
    {
        var text = key == Key.Escape ? "Esc" : key.ToString();
        var cap = parent.Picture("key_cap", height * (0.82f + 0.3f * text.Length), height).Called("KeyCap");
        cap.Entity.Paragraph(text, height * 0.54f, 0, 0).Fill(new Insets(3, 0, 3, height * 0.13f));
        return cap;
    }

    /// <summary>A line to write in. A long text shrinks a little, and then runs on behind the edge, after the cursor.</summary>
    public static TextField Field(this Entity parent, string name, string hint, float width = 420, int maxLength = 64)
    {
        const float size = 32;
        var frame = parent.Surface(name, UiSprites.Get("field"), width, 70).Entity;
        var pencil = frame.Icon("pencil", 44).Pin(Anchor.Right, 14);
        var counter = frame.Text("", 20, Ui.BodyText, 56).Pin(Anchor.Right, 4);
        var inside = frame.Group("Inside").Fill(new Insets(18, 8, 60, 4)).With(new Mask());
        var placeholder = inside.Paragraph(hint, 28, 0, 0, TextAlign.Left).Fill(new Insets(2, 0, 2, 0));
        placeholder.Opacity = 0.4f;
        var label = inside.Paragraph("", size, 0, 0, TextAlign.Left).Fill(new Insets(2, 0, 2, 0));
        (label.Wraps, label.SmallestSize) = (false, size * 0.7f);
        (counter.Outline, counter.Opacity) = (null, 0.7f);
        return frame.Add(
            new TextField
            {
                Label = label,
                Placeholder = placeholder.Entity,
                Counter = counter,
                Idle = pencil.Entity,
                MaxLength = maxLength,
            }
        );
    }

    /// <summary>A scrolling list of equal cells: a row, or a grid if columns are given. Add to its Content's entity.</summary>
    public static ScrollList Scroller(
        this Entity parent,
        string name,
        Vector2 size,
        Vector2 cell,
        int? columns = null,
        float gap = 14
    )
    {
        const float thumbWidth = 8;
        var isVertical = columns is not null;
        var view = parent.Box(name, size.X, size.Y).With(new Image { Color = Color.Clear }, new Mask());
        var content = view.Cells("Content", cell.X, cell.Y, gap, columns ?? int.MaxValue);
        content.Require<Grid>().Padding = new Vector2(gap);
        var rail = view.Box("Rail", isVertical ? thumbWidth : size.X / 4, isVertical ? size.Y - 2 * gap : thumbWidth)
            .Pin(isVertical ? Anchor.Right : Anchor.Bottom, 3, 1);
        rail.Picture("rounded", 0, 0, Ui.Ink.WithAlpha(0.18f)).Fill();
        var thumb = rail.Picture("rounded", 0, 0, Ui.Ink.WithAlpha(0.55f)).Entity.Require<Rect>();
        return view.Add(
            new ScrollList
            {
                Content = content.Require<Rect>(),
                IsVertical = isVertical,
                Thumb = thumb,
            }
        );
    }

    /// <summary>A ring and a knob, with some room round them for the thumb.</summary>
    public static OnScreenStick Stick(this Entity parent, StickSide side, float size = 170)
    {
        var pad = parent.Box($"{side}Stick", size * 1.3f, size * 1.3f).With(new Image { Color = Color.Clear });
        var ring = pad.Icon("stick_ring", size);
        return pad.Add(
            new OnScreenStick
            {
                Side = side,
                Ring = ring,
                Knob = ring.Entity.Icon("stick_knob", size * 0.45f),
            }
        );
    }

    /// <summary>Lets a drag anywhere under the parent's other elements push a stick. Add it before them.</summary>
    public static SwipeArea OpenView(this Entity parent) =>
        parent.Sheet("OpenView", Color.Clear).Entity.Add(new SwipeArea());
}
