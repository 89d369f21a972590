namespace Mavo.Engine.Interface;

/// <summary>The root of elements drawn over the whole window. It is at least 1280 by 720 units in any window.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Greater orders lie on top. The overlay scene's canvases lie above all others.</summary>
    public int Order;

    /// <summary>True while the frame's presses, clicks and keys are answered: whatever happens then, the player did.</summary>
    public static bool IsAnsweringInput => InterfaceInput.IsAnswering;

    /// <summary>Window pixels to one unit.</summary>
    public static float Scale => Math.Min(Viewport.Size.X / ReferenceSize.X, Viewport.Size.Y / ReferenceSize.Y);

    /// <summary>The window in units, with the origin in its middle.</summary>
    public static Area Screen => Area.Around(Vector2.Zero, Viewport.Size / Scale);

    /// <summary>The running canvases, the lowest first.</summary>
    public static List<Canvas> BottomToTop()
    {
        var all = All;
        for (var i = 1; i < all.Count; i++)
        {
            for (var j = i; j > 0 && all[j - 1].Height > all[j].Height; j--)
                (all[j - 1], all[j]) = (all[j], all[j - 1]);
        }
        return all;
    }

    /// <summary>
    /// How long the game's own buttons take no pointer after a hold ends, so that a press aimed at what held the
    /// screen, such as an advert's close button that goes as it is pressed, does not land on what lies beneath.
    /// </summary>
    private const float SettleSeconds = 0.5f;

    private static List<Canvas> All => PerRun<List<Canvas>>.Value;

    /// <summary>Whether a hold has just ended, so that the game's own buttons take no pointer yet.</summary>
    private static bool IsSettling => Clock.UnscaledTime - PerRun<Hold>.Value.EndedAt < SettleSeconds;

    private long Height => Order + (Entity.Scene == Stage.Overlay ? 1L << 32 : 0);

    public static Vector2 FromPixels(Vector2 pixels) => (pixels - Viewport.Size / 2) * new Vector2(1, -1) / Scale;

    public static Vector2 ToPixels(Vector2 point) => point * Scale * new Vector2(1, -1) + Viewport.Size / 2;

    /// <summary>
    /// The topmost element that takes a pointer at this point. A suspended game's elements take none, nor its buttons
    /// for a moment after.
    /// </summary>
    public static Entity? ElementAt(Vector2 point)
    {
        var canvases = BottomToTop();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Entity;
            if (!root.IsHeld && Hit(root, Placement.Of(root), point) is { } hit)
                return IsSettling && root.Scene != Stage.Overlay && hit.GetInParents<Button>() is not null ? null : hit;
        }
        return null;
    }

    /// <summary>Whether a pointer on the middle of the element would land on it.</summary>
    public static bool CanReach(Entity element) =>
        element.IsActiveInScene && ElementAt(Placement.Of(element).Bounds.Centre)?.IsWithin(element) == true;

    /// <summary>Whether a child is drawn with its parent: it is active and not a canvas of its own.</summary>
    public static bool Includes(Entity child) => child.IsActive && child.Get<Canvas>() is null;

    internal static void NoteResumed() => PerRun<Hold>.Value.EndedAt = Clock.UnscaledTime;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);

    private static Entity? Hit(Entity element, in Placement placement, Vector2 point)
    {
        if (!placement.TakesPointer || !placement.Clip.Contains(point))
            return null;
        var children = element.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Includes(children[i]) && Hit(children[i], placement.Inner(children[i]), point) is { } hit)
                return hit;
        }
        return element.Get<Graphic>() is { IsRunning: true, TakesPointer: true } && placement.Contains(point)
            ? element
            : null;
    }

    /// <summary>When the last hold of the game ended.</summary>
    private sealed class Hold
    {
        public float EndedAt = float.NegativeInfinity;
    }
}
