/*
 * Shows the level kit in two ways: sample places, seen from above and then through a player's
 * camera at each of their marks, and sheets with a set of props in rows. CameraOver frames both
 * the places and the sheets from the bounds of what is shown, and LevelShots uses it as well.
 */
using Mavo.Content.Characters;
using Mavo.Tools.Checks;

namespace Mavo.Tools.Tour;

/// <summary>The level kit: its sample places from above and as a player sees them, and a sheet of each set of props.</summary>
internal sealed class LevelKitShots : IShots
{
    private const int SheetColumns = 5;
    private const float SheetSpacing = 4.4f;

    public IEnumerable<Shot> Shots() =>
        [
            Visit("kit-house", SamplePlans.House),
            Visit("kit-park", SamplePlans.Park),
            Visit("kit-clouds", SamplePlans.Clouds),
            .. PropSets
                .All()
                .Select(type => new Shot(
                    $"props-{type.Name.ToLowerInvariant()}",
                    (game, _) => game.Open(() => Sheet(type))
                )),
        ];

    private static Shot Visit(string name, Func<Plan> plan) =>
        new(
            name,
            (game, photographer) =>
            {
                var place = plan().Build();
                // The camera is added to the place before it is opened, and switched off below so
                // that each visitor's follow camera can take over.
                var overhead = CameraOver(place.Root, place.Bounds, pitch: 56);
                game.Open(() => place.Root);
                // Fog would veil the place from this height, so a clear sky is set for one picture
                // and taken away again before the views.
                Stage.Active.Sky = Sky.Day with { FogDensity = 0 };
                photographer.Take("above");
                Stage.Active.Sky = null;
                overhead.IsActive = false;
                foreach (var (index, mark) in place.Marks(SamplePlans.View).Index())
                {
                    var toddler = Toddler.Create().At(mark.Position);
                    var camera = FollowCamera.Behind(Walker.AddTo(toddler)).Entity;
                    Entity[] visitors = [Stage.Spawn(toddler), Stage.Spawn(camera)];
                    // The cone is enabled only at the second mark, so one view shows it and the
                    // others do not.
                    toddler.AddChild("Sight").Add(new SightCone { IsEnabled = index == 1 });
                    game.Wait(1);
                    photographer.Take($"view{index}");
                    // Cleared before the next mark, or the earlier toddlers and their cameras
                    // would still be on the stage.
                    Array.ForEach(visitors, visitor => visitor.Destroy());
                }
            }
        );

    private static Entity Sheet(Type type)
    {
        var sheet = new Entity("Sheet");
        var props = PropSets.Of(type).Select(made => made.Prop);
        var area = Bounds.Empty;
        // A toddler is added after the last prop, to give the scale.
        foreach (var (index, model) in props.Select(prop => prop.Create()).Append(Toddler.Create()).Index())
        {
            // Rows of five run towards negative Z: item 7 is in column 2 of row 1, at (8.8, 0,
            // -4.4).
            var position = new Vector3(index % SheetColumns, 0, -(index / SheetColumns)) * SheetSpacing;
            sheet.AddChild(model.At(position, yaw: 200));
            area = area.Including(Bounds.Around(position, new(SheetSpacing)));
        }
        sheet.Add(MeshView.Backdrop(new MeshBuilder().Tile(200, 200, 0xffe9c4).Build()));
        sheet.AddChild(Light.Create(Sky.Day with { FogDensity = 0 }));
        CameraOver(sheet, area, pitch: 38);
        return sheet;
    }

    internal static Entity CameraOver(Entity root, Bounds area, float pitch)
    {
        var camera = root.AddChild("Overhead")
            .With(
                new Camera
                {
                    FieldOfView = 40,
                    Near = 2,
                    Far = 500,
                }
            );
        // A long course is shown from the side, so that it fills the picture.
        var isLong = area.Size.Z > 1.8f * area.Size.X;
        // Width is what runs across the picture, so the sides are swapped for a long course. An
        // area 10 wide and 40 deep is long, as 40 exceeds 18; it gives width 40 and depth 10, and
        // a distance of 38, the larger of 38 and 15.
        var (width, depth) = isLong ? (area.Size.Z, area.Size.X) : (area.Size.X, area.Size.Z);
        camera.Rotation = Maths.Euler(pitch, isLong ? -90 : 0, 0);
        // Backs away from the centre along its own line of sight, so the rotation has to be set
        // first.
        camera.Position = area.Center.Flat() - camera.Forward * MathF.Max(width * 0.95f, depth * 1.5f);
        return camera;
    }
}
