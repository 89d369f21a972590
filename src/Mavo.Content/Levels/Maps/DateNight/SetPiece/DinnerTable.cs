/*
 * Lays the set piece round the dinner table: the table in two halves, both chairs, the date, the
 * loose dishes and two cameras. Lay is the entry point, and it wires these into a TableCrash on
 * the hidden "CameraWin" entity, which animates them once that entity is shown. Positions are
 * local to the dinner entity, whose origin is the foot of the table's middle. The crash is made
 * before the dishes because their colliders take it as their group, and TableCrash later finds the
 * dishes through the table's TableValentine.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The suitor's table with its dishes, his date, and the cameras that are trained on them.</summary>
internal static class DinnerTable
{
    /// <summary>
    /// PushedCrate.Topple also aims by this, so the crate's fall follows if the table top is raised
    /// or lowered.
    /// </summary>
    public const float Height = 1.1f;
    public const string Cheering = "Cheering";

    private const float Radius = 1.65f;
    private const float SeatDistance = 2;

    /// <summary>Light enough for the table's throw to send it a couple of metres up.</summary>
    private const float DishMass = 0.26f;

    /// <summary>
    /// Camera place and target relative to the table, before AddCamera shifts both toward the side
    /// the crate comes from.
    /// </summary>
    private static readonly Vector3 Viewpoint = new(0, 5.6f, -7.2f);
    private static readonly Vector3 Aim = new(0, 2.2f, 0);

    private static readonly Clip Bored = MoveClips.Idle.With(
        (pose, t) =>
            pose.Move(Joints.Hips, 0, -0.2f, -0.5f)
                .Legs(80, 80, 0)
                .Lean(10)
                .Look(4, 25 * Clip.Wave(t))
                .Arm(BipedPoses.Right, 45, -10, 100, 30)
                .Frown(0.5f)
    );

    /// <summary>
    /// TableCrash.Start plays the Cheering state by its name, so the constant and the state must
    /// stay the same.
    /// </summary>
    private static readonly AnimationGraph DateGraph = new AnimationGraph()
        .State(nameof(Bored), Bored)
        .State(Cheering, MoodClips.Celebrate);

    /// <param name="along">The way that the crate comes flying.</param>
    public static TableCrash Lay(Entity dinner, Vector3 suitor, Vector3 along)
    {
        var table = dinner.AddChild("DinnerTable").With(new NotWalkable());
        table.Add(new BoxCollider { Size = new(2.6f, Height, 2.6f), Center = new(0, Height / 2, 0) });
        // This trigger slab rests on the solid box, from 1.1 to 1.5 above the floor.
        // TableCrash.Start switches off both, with any other collider under the table.
        table.Add(
            new BoxCollider
            {
                Size = new(2.6f, 0.4f, 2.6f),
                Center = new(0, Height + 0.2f, 0),
                IsTrigger = true,
            }
        );
        var half = HalfTable();
        // The date sits on the far side from the gangway, facing the oncoming crate. This relies
        // on a level direction of length 1.
        var seat = (Position: along * SeatDistance, Yaw: Maths.Yaw(-along));
        dinner.AddChild(Monsters.SuitorsChair().Create().At(seat.Position, seat.Yaw));

        // Stays hidden until the win, since TableCrash.Start on this entity sets HasBegun and
        // breaks the table.
        var show = dinner.AddChild("CameraWin").Hidden();
        foreach (var side in (int[])[-1, 1])
            show.AddChild(Effects.Confetti()).At(new(side * 1.2f, Height, 0));
        // TableCrash writes the chair's local position from zero, hence the "Seat" parent that
        // holds its real place. Halves must be in the order 0, 180, because the crash turns each
        // by 180 times its index.
        var crash = show.Add(
            new TableCrash
            {
                Table = table,
                Chair = dinner
                    .AddChild("Seat")
                    .At(suitor - dinner.Position, 180)
                    .AddChild(Monsters.SuitorsChair().Create(isStatic: false)),
                Halves = [AddHalf(0), AddHalf(180)],
                Date = Adults.Dancer.Dress(dinner.AddChild("Date").At(seat.Position, seat.Yaw), DateGraph).Animator,
                Lens = AddCamera(show, along, depth: 10),
                DropCamera = AddCamera(dinner, along, depth: 9).Hidden(),
            }
        );
        table.Add(
            new TableValentine
            {
                PositionBreak = table.AddChild("Break", new(0, Height, 0)),
                ItemList = LayDishes(dinner, crash),
            }
        );
        return crash;

        Entity AddHalf(float yaw) => table.AddChild("Half").At(default, yaw).With(MeshView.Inked(half));
    }

    private static Entity AddCamera(Entity parent, Vector3 along, int depth)
    {
        // Only the mount is aimed. TableCrash overwrites the camera's own local position with
        // shake and dolly, so its +Z has to run along the view.
        var mount = parent.AddChild("Mount", Viewpoint - along * 0.4f);
        // Mount and target shift by different amounts: 0.4 for the mount and 0.4 + 0.6 = 1 for the
        // point looked at, both toward the approaching crate.
        mount.LocalRotation = Maths.LookRotation(Aim - Viewpoint - along * 0.6f);
        return mount.AddChild("Camera").With(new Camera { Depth = depth });
    }

    private static List<Body> LayDishes(Entity dinner, TableCrash crash)
    {
        Prop[] dishes =
        [
            Tableware.Spaghetti(),
            Tableware.Goblet(),
            Tableware.Candle(),
            Tableware.Lobster(),
            Tableware.Bottle(),
        ];
        // Ten places 36 degrees apart at 1.1 from the middle. Places i and i + 5 get the same
        // dish, so equals face each other across the table.
        var round = Enumerable
            .Range(0, 2 * dishes.Length)
            .Select(i =>
                (dishes[i % dishes.Length], Maths.Euler(0, i * 180f / dishes.Length, 0).Rotate(new(0, 0, 1.1f)))
            );
        // The cake lies slightly off centre, which gives TableCrash.Start a direction to scatter
        // it in.
        return
        [
            .. round
                .Append((Tableware.HeartCake(), new(0.05f, 0, -0.1f)))
                .Select(laid => AddDish(laid.Item1, laid.Item2)),
        ];

        Body AddDish(Prop model, Vector3 spot)
        {
            // A child of the dinner and not of the table, or TableCrash.Start would switch off its
            // collider along with the table's.
            var dish = dinner.AddChild(model.Create(isStatic: false).At(spot with { Y = Height }, 180));
            var bounds = model.Mesh.Bounds;
            dish.Add(
                new BoxCollider
                {
                    Center = bounds.Center,
                    Size = bounds.Size,
                    Group = crash,
                    Ignores = Layers.PlayerOnly,
                }
            );
            return dish.Add(
                new Body
                {
                    Mass = DishMass,
                    Friction = 1,
                    Drag = 0.3f,
                    AngularDrag = 1.5f,
                }
            );
        }
    }

    /// <summary>The half toward +X.</summary>
    private static Mesh HalfTable()
    {
        var kit = new MeshBuilder();
        kit.Cylinder(Radius + 0.08f, 0.55f, White, top: Radius, sides: 20)
            .At(0, Height - 0.275f, 0)
            .Cut(at => at.X < 0);
        // Closes the cut side with a wooden face, which comes into view when the halves part.
        kit.Quad(2 * Radius, 0.3f, PaleWood).Turn(y: -90).At(0, Height - 0.16f, 0);
        kit.Disc(Radius - 0.1f, Pink, hole: Radius - 0.22f, sides: 20).At(0, Height + 0.01f, 0).Cut(at => at.X < 0);
        // Ten hearts stand 36 degrees apart, so two would straddle the cut at X = 0. Turning them
        // by 18 degrees leaves five whole ones on each half.
        kit.Flat(Polygon.Heart(0.32f), Red)
            .Turn(x: -8)
            .At(0, Height - 0.28f, Radius + 0.06f)
            .Around(10)
            .Warp(at => Maths.Euler(0, 18, 0).Rotate(at))
            .Cut(at => at.X < 0);
        kit.Pillar(0.1f, Height - 0.3f, Yellow, top: 0.16f, sides: 6).At(0.85f, 0, 0.85f).MirrorZ();
        return kit.Build();
    }
}
