namespace Mavo.Content.Levels;

/// <summary>The way through a course, which the arrows painted on its floors point along.</summary>
public sealed class CourseTrail : Component
{
    /// <summary>From the start to the goal.</summary>
    public List<Entity> Stops { get; } = [];

    /// <summary>Joins each stop to the nearest one left, and lifts what floats to the height of the ground on either side.</summary>
    internal static Entity Lay(Place place, IEnumerable<Entity> afloat)
    {
        var root = new Entity("Trail");
        var stops = root.Add(new CourseTrail()).Stops;
        List<Entity> floating = [.. afloat.Select(root.AddChild)];
        List<Entity> left = [.. floating, .. "okiJ".SelectMany(letter => place.FindMarks($"{letter}"))];
        for (stops.Add(place.Mark("P")); left.Count > 0; left.Remove(stops[^1]))
            stops.Add(left.MinBy(stop => (stop.Position - stops[^1].Position).Flat().Length())!);
        stops.Add(place.Root.GetInChildren<MissionTarget>()!.Entity);

        var arrows = new MeshBuilder();
        for (var i = 1; i < stops.Count - 1; i++)
        {
            var (here, before) = (stops[i].Position, stops[i - 1].Position);
            if (floating.Contains(stops[i]))
            {
                var landing = stops.FindIndex(i, stop => !floating.Contains(stop));
                stops[i].Position = here with
                {
                    Y = float.Lerp(before.Y, stops[landing].Position.Y, 1f / (landing - i + 1)),
                };
            }
            else if (stops[i].Name is "o" or "k")
            {
                arrows.Flat(Polygon.Arrow(1.1f, 1.3f), Paints.Orange).Turn(x: -90);
                arrows.Turn(y: Maths.Yaw(stops[i + 1].Position - here) + 180).At(here + Vector3.UnitY * 0.05f);
            }
        }
        return root.With(new MeshView(arrows.Build()) { IsStatic = true });
    }
}
