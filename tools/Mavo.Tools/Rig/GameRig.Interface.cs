namespace Mavo.Tools.Rig;

// The player's hands and eyes. An element is named by its entity's name ("Close", or "Shop/Close") or by its text.
public sealed partial class GameRig
{
    /// <summary>How long a click waits for a popup to finish arriving or leaving.</summary>
    private const int PatientFrames = 45;

    /// <summary>Moves the pointer to an element, scrolling if need be, and clicks. Throws if it is hidden or covered.</summary>
    public void Click(string nameOrText) => ClickAt(Reach(() => Shown(nameOrText), nameOrText));

    public void Click(Entity element) => ClickAt(Reach(() => element.IsActiveInScene ? [element] : [], element.Path));

    /// <summary>Plays on until a pointer could press the element, and clicks it.</summary>
    public void ClickWhenReady(string nameOrText, float atMostSeconds = 10)
    {
        WaitUntil(() => CanClick(nameOrText), atMostSeconds, nameOrText);
        Click(nameOrText);
    }

    /// <summary>Clicks whatever lies at a point in canvas units.</summary>
    public void ClickAt(Vector2 point)
    {
        Point(InputKind.PointerDown, point);
        Step();
        Point(InputKind.PointerUp, point);
        Step();
    }

    /// <summary>Whether a pointer could press the element at this moment.</summary>
    public bool CanClick(string nameOrText) => Shown(nameOrText).Any(CanPress);

    /// <summary>Whether a label in the window, or on a panel in the world, holds this text.</summary>
    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text));

    /// <summary>The text of every label that is shown, though it may lie under a backdrop.</summary>
    public IEnumerable<string> Texts() => Stage.FindAll<Label>().Where(IsVisible).Select(label => label.ShownText);

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        InputQueue.Push(new(InputKind.Text) { Text = text });
        Step();
    }

    /// <summary>Presses an element, moves the pointer by so many canvas units, and lets go.</summary>
    public void Drag(string nameOrText, Vector2 by, float seconds = 0.25f)
    {
        var from = Reach(() => Shown(nameOrText), nameOrText);
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        Point(InputKind.PointerDown, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Point(InputKind.PointerMove, from + by * frame / frames);
            Step();
        }
        Point(InputKind.PointerUp, from + by);
        Step();
    }

    /// <summary>Holds a finger on an on-screen stick from the next frame on; a push of zero lifts it.</summary>
    public void PushStick(StickSide side, Vector2 push)
    {
        var finger = 1 + (long)side;
        foreach (var stick in OnScreenStick.All)
        {
            if (stick.Side == side)
            {
                var ring = Placement.Of(stick.Ring.Entity);
                var isPushed = push != Vector2.Zero && Canvas.CanReach(stick.Entity);
                if (isPushed && !stick.IsGrabbed)
                    Point(InputKind.PointerDown, ring.Bounds.Centre, finger);
                var point = Vector2.Transform(ring.Local.Centre + push * stick.Reach, ring.ToCanvas);
                Point(isPushed ? InputKind.PointerMove : InputKind.PointerUp, point, finger);
            }
        }
    }

    /// <summary>Queues one pointer event at a point in canvas units.</summary>
    public void Point(InputKind kind, Vector2 point, long pointer = 0) =>
        InputQueue.Push(new(kind) { Position = Canvas.ToPixels(point), Pointer = pointer });

    private static List<Entity> Shown(string nameOrText) =>
        [
            .. Canvas
                .BottomToTop()
                .SelectMany(canvas => canvas.Entity.Tree())
                .Where(element =>
                    element.IsActiveInScene
                    && (IsNamed(element, nameOrText) || element.Get<Label>()?.ShownText == nameOrText)
                ),
        ];

    private static bool IsNamed(Entity element, string path)
    {
        var names = path.Split('/');
        return element.Name == names[^1] && names[..^1].All(name => $"/{element.Path}".Contains($"/{name}/"));
    }

    private static bool IsVisible(Label label)
    {
        var placement = Placement.Of(label.Entity);
        var window = label.Entity.GetInParents<WorldPanel>() is null ? Canvas.Screen : Area.Everything;
        return label.IsRunning
            && label.Opacity * placement.Alpha > 0
            && placement.Bounds.Size.X > 0
            && placement.Bounds.Overlaps(placement.Clip.Intersect(window));
    }

    /// <summary>The control that a caption belongs to, or the element itself.</summary>
    private static Entity ControlOf(Entity element) =>
        element.Get<IDragHandler>() is null && element.GetInParents<IClickHandler>() is Component control
            ? control.Entity
            : element;

    private static Vector2 CentreOf(Entity element) => Placement.Of(ControlOf(element)).Bounds.Centre;

    private static bool CanPress(Entity element) =>
        Canvas.Screen.Contains(CentreOf(element))
        && Canvas.CanReach(ControlOf(element))
        && Placement.Of(ControlOf(element)).IsInteractable;

    private Vector2 Reach(Func<List<Entity>> find, string what)
    {
        for (var frame = 0; frame < PatientFrames; frame++)
        {
            var found = find();
            if (found.Count == 0)
            {
                throw new InvalidOperationException(
                    $"\"{what}\" is not shown. On screen: {string.Join(" | ", Texts())}"
                );
            }
            var element = found.FindLast(CanPress);
            var before = CentreOf(element ?? found[^1]);
            if (
                element is null
                && found[^1].Parent?.GetInParents<ScrollList>() is { } list
                && Canvas.CanReach(list.Entity)
            )
            {
                list.ScrollTo(found[^1]);
            }
            Step();
            if (element is not null && CanPress(element) && Vector2.Distance(before, CentreOf(element)) < 1)
                return CentreOf(element);
        }
        var cover = find() is [.., var last] ? Canvas.ElementAt(CentreOf(last)) : null;
        throw new InvalidOperationException(
            $"\"{what}\" cannot be reached: the pointer finds {cover?.Path ?? "nothing"}"
        );
    }
}
