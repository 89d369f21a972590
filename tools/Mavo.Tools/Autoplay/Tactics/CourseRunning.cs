/*
 * Turns the trail's stops into an ordered list and yields one step for each leg, choosing how to
 * move from what stands at the leg's two ends. Legs that touch a ferry go through Board, which is
 * asked again each frame and holds him at an edge until there is floor to land on. The last stop
 * is only approached, to within the delivery table's zone.
 */
namespace Mavo.Tools.Autoplay;

/// <summary>Follows a sky course's arrows: waits for ferries, takes the trampoline, and treads only on uncracked glass.</summary>
internal sealed class CourseRunning : Tactic
{
    private const float OnTheStop = 0.6f;
    private const float PastAnArrow = 1.5f;
    private const float EdgeLook = 0.9f;
    private const float SafeJump = 2.8f;

    public override bool Suits => Stage.Find<CourseTrail>() is not null && Stage.Find<Doll>() is null;

    public override bool FindsOwnWay => Stage.Find<Ferry>() is not null || Stage.Find<Mode_GlassBridge>() is not null;

    private static bool IsGrounded => P_Controller.Instance.Character.IsGrounded;

    public override IEnumerable<Until> Play(Steering go)
    {
        var stops = Stops();
        var nearest = stops.IndexOf(stops.MinBy(stop => Vector3.Distance(stop.Position, go.Position))!);
        // Setting out from the nearest stop lets a replay after a revive resume mid-course. With
        // six stops and the nearest at index 2, the loop covers 3 and 4, and the step after it
        // covers 5.
        for (var i = nearest + 1; i < stops.Count - 1; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // The order of cases counts: a ferry at either end wins over the name J.
            if (to.Get<Ferry>() is not null || from.Get<Ferry>() is not null)
                yield return () => Board(go, to.Position);
            else if (to.Name == "J")
                yield return () => go.Straight(to.Position) || !IsGrounded;
            else if (from.Name == "J")
                yield return () => go.Straight(to.Position) && IsGrounded;
            else if (to.Get<GlassBridge_Glass>() is not null || from.Get<GlassBridge_Glass>() is not null)
                yield return go.JumpTo(to.Position);
            else
                yield return () => go.Toward(Footing(to), to.Name == "o" ? PastAnArrow : OnTheStop);
        }
        yield return () => go.Toward(stops[^1].Position, DeliveryTable.ZoneRadius - OnTheStop);
    }

    private static List<Entity> Stops()
    {
        var stops = Stage.Find<CourseTrail>()!.Stops;
        // Keeps one uncracked pane for each Z, so a row with several gives a single stop.
        var sound = Stage
            .FindAll<GlassBridge_Glass>()
            .Select(pane => pane.Entity)
            .Where(pane => !pane.GetAllInChildren<MeshView>().Exists(view => view.Entity.Name == GlassPane.Cracks))
            .DistinctBy(pane => pane.Position.Z)
            .ToList();
        // Without glass the trail keeps its own order; with it, the panes are merged in by rising
        // Z.
        return sound.Count == 0 ? stops : [.. stops.Concat(sound).OrderBy(stop => stop.Position.Z)];
    }

    /// <summary>A rainbow's stop lies under its arch.</summary>
    private static Vector3 Footing(Entity stop) =>
        Navigator.TryNearest(stop.Position + Vector3.UnitY, Feel.Height, out var ground) ? ground : stop.Position;

    /// <summary>Walks to the edge, and jumps once there is something to land on.</summary>
    private static bool Board(Steering go, Vector3 point)
    {
        var way = (point - go.Position).Flat().Normalized();
        // The ray starts one above his position and reaches two down, so it finds floor up to one
        // higher or lower than he stands.
        bool IsFloorAt(float metres) =>
            Probe.Ray(
                go.Position + way * metres + Vector3.UnitY,
                -Vector3.UnitY,
                2,
                LayerMask.Of(Content.Layers.Default),
                out _
            );

        if (IsGrounded && !IsFloorAt(EdgeLook))
        {
            // Both 2.8 and 3.7 ahead must have floor, so that he doesn't jump at a sliver; until
            // then he isn't steered.
            if (!IsFloorAt(SafeJump) || !IsFloorAt(SafeJump + EdgeLook))
                return false;
            go.Tap(Key.Space);
        }
        return go.Straight(point, OnTheStop) && IsGrounded;
    }
}
