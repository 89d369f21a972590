/*
 * Builds the whole scene as a tree of entities and hands back its root, which the caller opens.
 * The plan comes first, since its marks say where the crate, the playmates and the player go. The
 * walker comes before the camera and the controls, as both are tied to it. Playmates wander by
 * themselves between the haunts, while the player's toddler follows the sticks and the jump
 * button.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Engine;

/// <summary>A playroom with a loft and no rules, for trying how it feels to run, jump, climb and push among a crowd.</summary>
public static class Room
{
    private const string Name = "Room";

    private const int Playmates = 12;
    private const float CrateMass = 14;

    public static Entity Create()
    {
        var place = Playroom().Build();
        var room = new Entity(Name);
        room.AddChild(Light.Create());
        room.AddChild(place.Root);
        // Made movable and given a body, so that the walker can push it.
        room.AddChild(Playthings.Crate().Create(isStatic: false))
            .At(place.Mark("Crate").Position, yaw: 12)
            .With(new Body { Mass = CrateMass });

        // All playmates share this one list. The maps have eleven haunts for twelve playmates, so
        // the last starts where the first does. Without a haunt in the plan, the remainder below
        // would divide by zero.
        var haunts = place.Marks("Haunt").ConvertAll(mark => mark.Position);
        for (var i = 0; i < Playmates; i++)
            room.AddChild(Playmate(skin: i + 1, haunts)).At(haunts[i % haunts.Count], yaw: Dice.Range(0, 360));

        var walker = Walker.AddTo(room.AddChild("Player").At(place.Mark("Start").Position));
        walker.Entity.AddChild(Toddler.Create());
        walker.Jumped += SoundUtils.FootStep;
        walker.Landed += SoundUtils.FootStep;
        room.AddChild(FollowCamera.Behind(walker).Entity);
        AddControls(room, walker);
        return room;
    }

    /// <summary>
    /// The first map is the ground floor and the second the loft, row by row from the same edge, so
    /// a column means the same place in both. Each letter in them needs its line below. A mark only
    /// names a spot: Create looks up Start, Crate and Haunt by these very names, so rename them in
    /// both places. RoomTests walks to fixed points, so moving the stairs or furniture can break
    /// its route.
    /// </summary>
    private static Plan Playroom() =>
        new Plan(
            "Playroom",
            Themes.House,
            """



            ############
            #^^b.S.lxy.#
            #^^.h.h..h.#
            #^^B..r.h..#
            #..h.h.h.hO#
            #p.....h.h.#
            #....C.P..a#
            #Tg........#
            #..........#
            #p........p#
            ############
            """
        )
            .Storey(
                """
                ############
                #w.E.NZ.d.e#
                #.....h....#
                #..---------
                """
            )
            .Wall('-', Walls.Railing())
            .Room('Z', Rooms.Bedroom)
            .Mark('P', "Start")
            .Mark('C', "Crate")
            .Mark('h', "Haunt")
            .Prop('b', Furniture.Bookshelf())
            .Prop('S', Furniture.Sofa())
            .Prop('a', Furniture.Armchair())
            .Prop('l', Furniture.FloorLamp())
            .Prop('p', Furniture.PottedPlant())
            .Prop('r', Furniture.RoundRug())
            .Prop('T', Furniture.Television())
            .Prop('x', Playthings.ToyChest())
            .Prop('y', Playthings.Teddy())
            .Prop('B', Playthings.BlockPile())
            .Prop('O', Playthings.BeachBall())
            .Prop('g', Playthings.StackingRings())
            .Prop('w', Bedroom.Wardrobe())
            .Prop('E', Bedroom.Bed())
            .Prop('N', Bedroom.Nightstand())
            .Prop('d', Bedroom.Dresser())
            .Prop('e', Bedroom.Cot());

    /// <summary>
    /// The centre is raised by half the height, so the capsule stands on the entity's origin, at
    /// the feet. The body is kinematic: the agent moves it and pushes do not.
    /// </summary>
    private static Entity Playmate(int skin, List<Vector3> haunts) =>
        Toddler
            .Create(skin)
            .With(
                new NavigationAgent { Speed = Dice.Range(1.4f, 4) },
                new Wanderer { Haunts = haunts },
                new CapsuleCollider
                {
                    Radius = Feel.Radius,
                    Height = Feel.Height,
                    Center = Vector3.UnitY * (Feel.Height / 2),
                },
                new Body { IsKinematic = true }
            );

    private static void AddControls(Entity room, Walker walker)
    {
        var controls = room.Screen("Controls", Ui.ControlsOrder);
        var openView = controls.OpenView();
        controls.Stick(StickSide.Left).Pin(Anchor.BottomLeft);
        // The view gets its stick here, after both exist. The left stick is left for walking.
        openView.Stick = controls.Stick(StickSide.Right, size: 130).Pin(Anchor.BottomRight, gapX: 150);
        controls
            .Round("Jump", Tone.Blue, "jump", walker.Jump, size: 120)
            .AsAction()
            .WithKey(Key.Space)
            .Pin(Anchor.BottomRight, 30, 110);
    }
}
