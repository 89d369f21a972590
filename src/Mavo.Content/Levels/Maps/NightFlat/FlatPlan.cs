/*
 * Turns a floor's drawing into a playable level through a chain of calls that ends in Build. The
 * constructor lays the shared legend over the drawing and wraps the plan in a timed mission, and
 * the floor number sets how fast and far-sighted the guards are. Put, Patrol, Post, Laundry and
 * Strongroom then add to that same plan and mission and return this object, so they have to come
 * before Build. Work that needs finished entities, such as widening a trigger or baking the lamps,
 * waits in Then callbacks.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// What the five floors share: one legend, the sleepwalkers, who grow keener floor by floor, and the vacuum cleaner's
/// room, which has <c>z</c> in two opposite corners, <c>U</c> for its doorways and <c>*</c> for each cleaner.
/// </summary>
internal sealed class FlatPlan
{
    private const float PauseSeconds = 1.2f;

    /// <summary>Takes a trigger up to the walls, so that nobody creeps along them.</summary>
    private static readonly Vector3 TriggerMargin = new(1, 0, 1);

    private readonly Plan _plan;
    private readonly MissionPlan _mission;
    private readonly MonsterLook _guard;
    private readonly int _floor;

    /// <param name="floor">From 1 to 5.</param>
    public FlatPlan(string name, string drawing, int floor, int seconds)
    {
        _floor = floor;
        _plan = Furnished(NightRooms.AddTo(new Plan(name, NightRooms.Theme, drawing)));
        // The mission is given the plan while it is still being filled: later calls to Put and
        // Lair go on adding to _plan, and rely on the mission seeing those additions when it is
        // built.
        _mission = new MissionPlan(_plan, seconds)
            .Collect(FlatProps.Remote())
            .Door(GameEnum.DoorType.Hidden)
            .Tablecloth(Purple);
        // On floor 1 this gives a walk of 1.9, a run of 4.75 and a sight of 6.9; on floor 5 it
        // gives 2.7, 5.75 and 8.5. The look is shared by all the floor's guards, and Guard makes
        // an entity from it each time.
        _guard = Monsters.NightGuard with
        {
            WalkSpeed = 1.7f + 0.2f * floor,
            RunSpeed = 4.5f + 0.25f * floor,
            SightRange = 6.5f + 0.4f * floor,
        };
    }

    public FlatPlan Put(Prop prop, float column, float row, float yaw = 0, float lift = 0)
    {
        _plan.Put(prop, column, row, yaw, lift);
        return this;
    }

    public FlatPlan Patrol(string route, bool isLoop = false)
    {
        // Guard is handed over as a template, not called here, so the guard is made only when the
        // mission asks for one. The digits of the route must stand in the drawing.
        _mission.Patrol(route, Guard, isLoop);
        return this;
    }

    /// <summary>A guard without a path, who looks so many degrees to either side.</summary>
    public FlatPlan Post(char letter, Heading facing, float sweep = 0)
    {
        // With a sweep of 0 the guard gets no TorchSweep at all and keeps to his facing.
        _mission.Spawn(letter, () => sweep > 0 ? Guard().With(new TorchSweep(sweep)) : Guard(), facing);
        return this;
    }

    /// <summary>A room whose cleaners chase the player for as long as he is in it.</summary>
    public FlatPlan Laundry() =>
        Lair(new PellamAttackTrigger(), Cleaner(runSpeed: 3.2f + 0.2f * _floor).Chaser(), WarningProps.Threshold);

    /// <summary>A room whose cleaner, once woken, follows the player everywhere.</summary>
    public FlatPlan Strongroom() =>
        Lair(new MonsterAttackTrigger(), Cleaner(runSpeed: 4).Charger(), WarningProps.Tripwires);

    public Entity Build() =>
        _mission
            .Then(place =>
            {
                // The baker has to run once the place is furnished, since it looks for lamps and
                // static meshes under the root. The city is added after it, so its meshes are
                // neither cut up nor tinted by the lamps of the flat.
                LampBaker.Bake(place.Root);
                place.Root.AddChild(NightCity.Around(place.Bounds, _floor));
            })
            .Build();

    /// <summary>
    /// Only the running speed differs between rooms: a laundry on floor 2 gives 3.6 and on floor 4
    /// gives 4.0, while the strongroom passes a fixed 4.
    /// </summary>
    private static MonsterLook Cleaner(float runSpeed) =>
        Monsters.Vacuum with
        {
            WalkSpeed = 1.4f,
            RunSpeed = runSpeed,
            Roam = 3,
        };

    /// <summary>
    /// Letters are matched by case, so 'q' is a laundry basket and 'Q' an aquarium. The 'z' entered
    /// here puts a beacon on the same cells that Lair uses as the corners of its trigger.
    /// </summary>
    private static Plan Furnished(Plan plan) =>
        plan.Prop('l', Furniture.FloorLamp())
            .Prop('p', Furniture.PottedPlant())
            .Prop('x', FlatProps.MovingBoxes())
            .Prop(',', FlatProps.Slippers(), Parlour.SleepingCat())
            .Prop('R', Parlour.CoatRail())
            .Prop('C', Parlour.TallClock())
            .Prop('@', Parlour.FrontDoor())
            .Prop(';', FlatProps.Exhibit(0), FlatProps.Exhibit(1), FlatProps.Exhibit(2))
            // Living rooms and studies.
            .Prop('V', FlatProps.LateShow())
            .Prop('_', Furniture.Sofa(Red), Heading.North)
            .Prop('a', Furniture.Armchair(Yellow))
            .Prop('c', Furniture.CoffeeTable())
            .Prop('b', Furniture.Bookshelf())
            .Prop('Q', Parlour.Aquarium())
            .Prop('M', Parlour.Piano())
            .Prop('(', Parlour.DrumKit())
            .Prop(')', Parlour.Globe(), Parlour.BookPile())
            .Prop('f', Parlour.FoldingScreen())
            .Prop('I', FlatProps.PillowFort())
            // Bedrooms.
            .Prop('E', FlatProps.Sleeper(Azure), FlatProps.Sleeper(Pink))
            .Prop('N', Bedroom.Nightstand())
            .Prop('w', Bedroom.Wardrobe())
            .Prop('d', Bedroom.Dresser())
            .Prop('e', Bedroom.Cot())
            .Prop('y', Playthings.Teddy())
            .Prop('J', FlatProps.NightLight())
            // Kitchens and washrooms.
            .Prop('k', Kitchen.Counter(), Kitchen.BusyCounter())
            .Prop('s', Kitchen.Sink())
            .Prop('o', Kitchen.Stove())
            .Prop('F', FlatProps.RaidedFridge())
            .Prop('t', Furniture.RoundTable(Yellow))
            .Prop('h', Furniture.Chair())
            .Prop('`', Washroom.Bathtub())
            .Prop('j', Washroom.Basin())
            .Prop('u', Washroom.Toilet())
            .Prop('m', Washroom.WashingMachine())
            .Prop('q', Washroom.LaundryBasket())
            .Prop('[', Washroom.IroningBoard())
            .Prop('&', WarningProps.Dock())
            .Prop('z', WarningProps.Beacon())
            // The party and the terrace.
            .Prop('}', LoftProps.Loudspeaker())
            .Prop('{', LoftProps.PizzaBoxes())
            .Prop('/', Playthings.Balloons())
            .Prop('|', Garden.LampPost())
            .Prop('?', LoftProps.Telescope())
            .Prop('"', Garden.ParasolTable())
            .Prop('\'', LoftProps.Lounger(), Heading.North);

    private Entity Guard()
    {
        // The first call yields a template and the second runs it, so each guard is an entity of
        // his own, and the alert's condition reads that guard's own chase state.
        var entity = _guard.Guard()();
        var guard = entity.Require<EnemyPath>();
        guard.NavMove.PauseSeconds = PauseSeconds;
        return ChaseAlert.AddTo(entity, () => guard.IsChasing);
    }

    /// <summary>
    /// Laundry and Strongroom differ only in the trigger, the cleaner and the warning they pass in.
    /// The drawing must have the letters 'U', 'z' and '*' for this to work on.
    /// </summary>
    private FlatPlan Lair(Component trigger, Template cleaner, Func<float, Prop> warning)
    {
        _plan.Doorway('U');
        _mission
            .Monster('*', Cleaner)
            .Trigger('z', trigger)
            .Then(place =>
            {
                // The trigger has an entity with a collider only once the place is built, hence
                // the callback. The size grows by 1 in X and in Z, which is half a unit on each
                // side, and its height stays.
                trigger.Entity.Require<BoxCollider>().Size += TriggerMargin;
                foreach (var door in place.Doorways('U'))
                    place.Root.AddChild(warning(door.Width).Create().At(door.Position, door.Yaw));
            });
        return this;

        // Wraps the template so that every '*' gets a cleaner with its own alert, on for as long
        // as that cleaner has a target. Inside Lair this name hides the static method that takes a
        // speed.
        Entity Cleaner()
        {
            var entity = cleaner();
            var monster = entity.Require<ChasingMonster>();
            return ChaseAlert.AddTo(entity, () => monster.Target is not null);
        }
    }
}
