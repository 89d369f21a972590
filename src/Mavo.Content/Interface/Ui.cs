namespace Mavo.Content.Interface;

/// <summary>What every screen shares: colours, the order of canvases, and the room left for the banner.</summary>
public static class Ui
{
    public const int ControlsOrder = 0;
    public const int ScreenOrder = 10;
    public const int PopupOrder = 20;

    /// <summary>For counters that stay bright above a popup's backdrop.</summary>
    public const int AbovePopupOrder = 30;
    public const int NoticeOrder = 40;
    public const int FadeOrder = 50;

    /// <summary>The usual gap between a control and the window's edge.</summary>
    public const float Margin = 18;

    /// <summary>The 320 by 50 banner and a gap round it, at the bottom centre. Nothing else may stand there.</summary>
    public static readonly Vector2 BannerRoom = new(340, 58);

    /// <summary>The 300 by 250 rectangle advert and a gap round it, at the middle of the left edge.</summary>
    public static readonly Vector2 RectangleRoom = new(336, 270);

    public static readonly Color Ink = 0x2b1d4a;
    public static readonly Color Gold = 0xffe94a;

    /// <summary>Plain text on a cream or white panel.</summary>
    public static readonly Color BodyText = 0x4a3678;

    /// <summary>The banner's room in this window, in canvas units.</summary>
    public static Area BannerArea =>
        Area.Around(Canvas.Screen.At(Anchor.Bottom) + new Vector2(0, BannerRoom.Y / 2), BannerRoom);

    /// <summary>The rectangle advert's room in this window, which the result screen keeps clear.</summary>
    public static Area RectangleArea =>
        Area.Around(Canvas.Screen.At(Anchor.Left) + new Vector2(RectangleRoom.X / 2, 0), RectangleRoom);

    /// <summary>Adds a canvas over the whole window.</summary>
    public static Entity Screen(this Entity parent, string name, int order = ScreenOrder) =>
        parent.AddChild(name).With(new Canvas { Order = order });

    /// <summary>Adds a panel that stands in the world, so many units in size and so many metres wide.</summary>
    public static WorldPanel Sign(this Entity parent, string name, Vector3 position, Vector2 size, float metresWide) =>
        parent.AddChild(name, position).Add(new WorldPanel { Size = size, MetresPerUnit = metresWide / size.X });

    /// <summary>
    /// Adds a name that floats over a character, faces the camera and is drawn over the world. Its panel is the label's
    /// parent. A short name is one line round the middle; a long one takes two lines there, a little smaller, and one
    /// longer still ends in an ellipsis.
    /// </summary>
    public static Label NameTag(this Entity parent, float height, Color? color = null)
    {
        var panel = parent.Sign("NameTag", new Vector3(0, height, 0), new Vector2(220, 62), metresWide: 2.1f);
        (panel.FacesCamera, panel.Range, panel.FullSizeDistance, panel.ShowsThroughWalls) = (true, 26, 7, true);
        var label = panel.Entity.Text("", 28, color).Fill();
        (label.IsPlain, label.Wraps, label.SmallestSize, label.Shortens) = (true, true, 20, true);
        return label;
    }
}
