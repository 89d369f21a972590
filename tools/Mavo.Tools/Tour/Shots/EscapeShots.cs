/*
 * Gives three shots of the escape: a walk through its rooms, a played round and portraits of its
 * cast. The first two steer a real player through the mode, while the cast is posed and
 * photographed without entering it. The walk makes the player immortal, but the played round must
 * not, because it ends by waiting for his death.
 */
using Mavo.Content.Characters;

namespace Mavo.Tools.Tour;

/// <summary>The escape: its intro, its grown-ups, every room, a rescue and a chase.</summary>
internal sealed class EscapeShots : IShots
{
    private const float Upstairs = Plan.StoreyHeight;

    /// <summary>
    /// Listed in walking order: up by the stairs after the kitchen, and down again before the
    /// parlour. Y is the floor's height, so the stairs' point lies half a storey up.
    /// </summary>
    private static readonly (string Name, Vector3 Point)[] Round =
    [
        ("hall", new(2, 0, -8)),
        ("tea-room", new(15, 0, -11)),
        ("kitchen", new(17, 0, 2)),
        ("stairs", new(21, Upstairs / 2, 4)),
        ("sewing-room", new(14, Upstairs, 18)),
        ("bathroom", new(-2, Upstairs, 18)),
        ("bedroom", new(-15, Upstairs, 17)),
        ("gallery", new(-5, Upstairs, 10)),
        ("parlour", new(-14, 0, 0)),
        ("cat-room", new(-16, 0, -9)),
    ];

    public IEnumerable<Shot> Shots() =>
        [new("escape-rooms", Rooms), new("escape-play", Play), new("escape-cast", Cast)];

    private static void Rooms(GameRig game, Photographer photo)
    {
        game.SkipTutorial().EnterMode(GameEnum.GameType.Brenn, level: 4).Click("Start");
        // Set before the first step, so that a grown-up met on the way cannot end the walk.
        P_Controller.Instance.IsImmortal = true;
        foreach (var (name, point) in Round)
        {
            game.WalkTo(point, within: 1);
            game.Wait(0.6f);
            photo.Take(name);
        }
    }

    private static void Play(GameRig game, Photographer photo)
    {
        game.SkipTutorial().EnterMode(GameEnum.GameType.Brenn).Wait(0.6f);
        photo.Take("1-intro");
        game.Click("Start");
        game.Wait(1);
        photo.Take("2-garden");
        var baby = Stage.Find<BabyAI>()!;
        game.WalkInto(baby.Entity, until: () => baby.IsRescue);
        game.Wait(0.35f);
        photo.Take("3-rescue");

        var granny = Stage.Find<GrannyAI>()!;
        // Attack counts as well, so the walk also ends if the chase has already turned into a blow
        // when the state is read.
        game.WalkInto(granny.Entity, until: () => granny.CurrentState is GrannyAI.State.Chase or GrannyAI.State.Attack);
        game.Wait(0.2f);
        photo.Take("4-chase");
        game.WaitUntil(() => P_Controller.Instance.IsDeath);
        game.Wait(0.12f);
        photo.Take("5-caught");
    }

    private static void Cast(GameRig game, Photographer photo)
    {
        AdultLook[] looks =
        [
            Grannies.Baker,
            Grannies.Sweeper,
            Grannies.Duchess,
            Grannies.Knitter,
            Grannies.Napper,
            Grandpa.Look,
        ];
        foreach (var look in looks)
            photo.Take(Scolding.Posed(look), look.Name, 400, 400);
        photo.Take(GrannyEscape.Mode.Postcard(), "tile", 533, 400);
    }
}
