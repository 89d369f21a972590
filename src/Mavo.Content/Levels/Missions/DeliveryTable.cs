/*
 * Builds a mission's goal, either a full table or a bare point. Build starts from Goal, which
 * supplies the entity, its hidden marker and the MissionTarget, and then adds the mesh, the
 * colliders, the trigger zone and the slots listed in BlockPointList. MissionPlan calls Goal
 * directly only when a goal letter was set. Mesh, colliders and slots are placed separately from
 * the same constants, so change a size there.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The round table on its green target, and the marker that bounces over any goal.</summary>
public static class DeliveryTable
{
    public const float ZoneRadius = 2.5f;

    /// <summary>
    /// The four boards are 1.9 by 0.79 radii because 1.9 × tan 22.5° is about 0.79: their ends meet
    /// as the sides of a regular octagon.
    /// </summary>
    private const float Radius = 1.55f;
    private const float Height = 0.85f;
    private const float SlotRadius = 1.12f;
    /// <summary>
    /// Where the marker's tip rests, as the mesh has its point at its own origin.
    /// </summary>
    private const float MarkerHeight = 2.2f;
    private const int Slots = CarriedPile.Capacity;

    private static readonly Mesh Marker = new MeshBuilder()
        .Lathe([new(0, 0), new(0.55f, 0.65f), new(0.24f, 0.65f), new(0.24f, 1.2f), new(0, 1.2f)], 0x2fd057, 4)
        .Gradient(0xb6ff7a)
        .Glow(0.5f)
        .Build();

    public static Entity Build(Color cloth)
    {
        var table = Goal().With(new NotWalkable(), new MeshView(Model(cloth)) { IsStatic = true });
        // Four crossed boards make a round enough top.
        for (var yaw = 0; yaw < 180; yaw += 45)
            table
                .AddChild("Top")
                .At(new(0, Height / 2, 0), yaw)
                .Add(new BoxCollider { Size = new(1.9f * Radius, Height, 0.79f * Radius) });
        // The sphere is centred at table height, so on the floor it reaches √(2.5² − 0.85²), about
        // 2.35, which falls within the painted ring from 2.15 to 2.55.
        table
            .AddChild(new Entity("Zone") { Tag = Tags.TargetMission })
            .At(new(0, Height, 0))
            .Add(
                new SphereCollider
                {
                    Radius = ZoneRadius,
                    IsTrigger = true,
                    Ignores = LayerMask.Of(Layers.Default),
                }
            );
        table.Require<MissionTarget>().BlockPointList = [.. Enumerable.Range(0, Slots).Select(i => Slot(table, i))];
        return table;
    }

    /// <summary>A goal with nothing to put anything on.</summary>
    public static Entity Goal()
    {
        var goal = new Entity("Table");
        var marker = goal.AddChild("Marker", new(0, MarkerHeight, 0))
            .With(MeshView.Floating(Marker), new Hovering { Height = 0.5f, DegreesPerSecond = 90 });
        return goal.With(new MissionTarget { Tutorial = marker.Hidden() });
    }

    /// <summary>Every other place is filled first, so that five items look as well laid as ten.</summary>
    private static Entity Slot(Entity table, int index)
    {
        // With ten slots, indices 0 to 4 take the even steps of 36° (180°, 252° and so on), and
        // from index 5 the integer division adds one, giving the odd steps (576°, which is 216°).
        // This needs an even number of slots: with nine, index 4 would land on index 0.
        var yaw = 180 + (index * 2 + index / (Slots / 2)) * 360f / Slots;
        var position = Maths.Euler(0, yaw, 0).Rotate(new(0, Height + 0.03f, SlotRadius));
        return table.AddChild($"Slot{index}").At(position, yaw);
    }

    /// <summary>
    /// Flat layers sit 0.015 or more apart in height, since faces in one plane would flicker.
    /// </summary>
    private static Mesh Model(Color cloth) =>
        new MeshBuilder()
            .Disc(ZoneRadius + 0.4f, 0x62d96b, sides: 32)
            .At(0, 0.03f, 0)
            .Disc(ZoneRadius + 0.05f, 0xf0ffe4, hole: ZoneRadius - 0.35f, sides: 32)
            .At(0, 0.045f, 0)
            .Pillar(0.16f, Height - 0.1f, Wood, sides: 6)
            .At(0.8f, 0, 0.8f)
            .Corners()
            .Cylinder(Radius + 0.06f, 0.3f, cloth, top: Radius, sides: 20)
            .At(0, Height - 0.15f, 0)
            .Ball(0.09f, White, 5)
            .At(0, Height - 0.32f, Radius + 0.04f)
            .Around(20)
            .Disc(0.3f, White, sides: 12)
            .At(0, Height + 0.015f, SlotRadius)
            .Around(Slots)
            .Flat(Polygon.Star(0.6f), Yellow)
            .Turn(x: -90)
            .At(0, Height + 0.015f, 0)
            .Build();
}
