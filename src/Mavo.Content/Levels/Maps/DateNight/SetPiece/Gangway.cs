/*
 * Builds the gangway as one entity at the deck's edge whose +Z runs toward the table, so lengths
 * along it are plain Z values. Build needs the TableCrash from DinnerTable.Lay, as it measures the
 * distance to the placed table and hands the crash on to the crate. It adds colliders and a
 * separately drawn mesh, which must agree on the same length, then the hints and the crate.
 * FloorArrow is shared with the arrows that Evening lays on the floor.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The railed plank that reaches from the deck to over the table, with the crate at its root.</summary>
internal static class Gangway
{
    private const float Width = 2.3f;
    private const float Thickness = 0.24f;
    private const float RailHeight = 0.6f;

    /// <summary>From the middle of the deck's last cell.</summary>
    private const float CrateStart = 1.7f;

    /// <summary>What is left to fly, from the tip to the middle of the table.</summary>
    private const float Flight = 2.7f;

    public static void Build(Entity root, Vector3 edge, TableCrash crash)
    {
        var reach = (crash.Table.Position - edge).Flat();
        // With the table 12 away, the gangway is 9.3 long and the crate is pushed 9.3 - 1.7 = 7.6.
        // A distance of 4.4 or less would leave the crate no run at all.
        var length = reach.Length() - Flight;
        var gangway = root.AddChild("Gangway")
            .At(edge, Maths.Yaw(reach))
            .With(new MeshView(Model(length)) { IsStatic = true });
        AddSolid(gangway, new(0, -Thickness / 2, length / 2), new(Width, Thickness, length));
        // The rails start 1 from the origin, where the drawn boards do, and end at the tip. For a
        // length of 9.3 they are 8.3 long around Z = 5.15.
        foreach (var side in (int[])[-1, 1])
            AddSolid(
                gangway,
                new(side * Width / 2, RailHeight / 2, (length + 1) / 2),
                new(0.14f, RailHeight, length - 1)
            );
        // Or the player would run off the end after the crate, and miss the show.
        gangway.Add(
            new BoxCollider
            {
                Center = new(0, 1, length),
                Size = new(Width, 2, 0.2f),
                BlocksCamera = false,
                Ignores = new(~Layers.PlayerOnly.Bits),
            }
        );

        // The arrow is modelled lying flat and pointing along +Z. The roll of 90 degrees, set on
        // this parent, stands it on edge with its broad side across the gangway.
        var arrow = gangway.AddChild("Arrow", new(0, 2.1f, CrateStart + 0.5f));
        arrow
            .AddChild("Bounce")
            .With(
                new MeshView(
                    new MeshBuilder().Extrude(Polygon.Arrow(1, 1.7f), 0.25f, Green).Turn(x: 90).Glow(0.5f).Build()
                )
                {
                    Material = { IsInked = true },
                    Shadow = ShadowKind.None,
                },
                new Hovering { Height = 0.25f }
            )
            .Parent!.LocalRotation = Maths.Euler(0, 0, 90);
        // The box keeps the arrow and the hint so that PushedCrate.Stray can show them again when
        // it brings the crate home.
        var box = new Box { Arrow = arrow, Tutorial = Hints.Add(gangway, "PUSH!", new(0, 3.1f, CrateStart)) };
        root.AddChild(
            PushedCrate.Build(
                box,
                gangway.AddChild("Home", new(0, PushedCrate.Size / 2 + 0.02f, CrateStart)),
                length - CrateStart,
                crash
            )
        );
    }

    /// <summary>A green arrow that lies on the floor and points along +Z.</summary>
    public static void FloorArrow(MeshBuilder kit)
    {
        // The white arrow is larger and lies 0.012 lower, so it shows as a rim round the green one
        // without the two flickering.
        kit.Flat(Polygon.Arrow(1.05f, 1.2f), White).Turn(x: -90, y: 180).At(0, 0.03f, 0.03f).Glow();
        kit.Flat(Polygon.Arrow(0.74f, 0.94f), 0x2fd057).Turn(x: -90, y: 180).At(0, 0.042f, 0).Glow();
    }

    private static void AddSolid(Entity gangway, Vector3 centre, Vector3 size) =>
        gangway.Add(
            new BoxCollider
            {
                Center = centre,
                Size = size,
                BlocksCamera = false,
            }
        );

    private static Mesh Model(float length)
    {
        const int Boards = 8;
        var kit = new MeshBuilder();
        // The first 1 is left undrawn, so the boards cover Z from 1 to length.
        var (run, middle) = (length - 1, (length + 1) / 2);
        for (var board = 0; board < Boards; board++)
        {
            var color =
                board == Boards - 1 ? Yellow
                : board % 2 == 0 ? PaleWood
                : Wood;
            // For a run of 8.3 each board is 1.0375 long: the first is centred at 1.52 and the
            // last, the yellow one, ends at the tip, 9.3.
            kit.Box(Width, Thickness, run / Boards, color).At(0, -Thickness / 2, 1 + (board + 0.5f) * run / Boards);
        }
        kit.Box(0.14f, 0.12f, run, Yellow).At(Width / 2, RailHeight - 0.06f, middle).Mirror();
        // Five posts have four gaps, the first post at 1.1 and the last 0.1 short of the tip. The
        // lamps below repeat the same step to stay on top of them.
        kit.Block(0.1f, RailHeight - 0.05f, 0.1f, White).At(Width / 2, 0, 1.1f).Repeat(5, z: (run - 0.2f) / 4).Mirror();
        kit.Ball(0.12f, Lamplight, 6)
            .At(Width / 2, RailHeight + 0.1f, 1.1f)
            .Glow()
            .Repeat(5, z: (run - 0.2f) / 4)
            .Mirror();
        kit.Rod(new(0.85f, -1.7f, 0.95f), new(0.85f, -Thickness, 3), 0.1f, DarkWood, sides: 4).Mirror();
        kit.Group(FloorArrow).At(0, 0, 3.1f).Repeat(2, z: 1.3f);
        return kit.Build();
    }
}
