/*
 * Builds a shared MonsterLook for each monster, and a chair for one of them. The static
 * initializers run once: each creates its monster object, passes on that object's Dress method as
 * a delegate with a name and a voice, and sets the speeds and ranges that it wants to differ.
 * Whatever it leaves out keeps the value that MonsterLook itself supplies. All then gathers the
 * finished looks. SuitorsChair works apart from them and builds a new mesh on each call, from
 * measures that SuitorMonster owns.
 */
using Mavo.Content.Sounds;

namespace Mavo.Content.Characters;

/// <summary>Every monster, with the temper that suits its own map: <c>Monsters.Furball.Hunter()</c>.</summary>
public static class Monsters
{
    public static MonsterLook Sundae { get; } =
        new(nameof(Sundae), new SundaeMonster().Dress, Voices.MonsterMunch)
        {
            WalkSpeed = 1.9f,
            RunSpeed = 4.2f,
            Notice = 7,
        };

    public static MonsterLook Furball { get; } =
        new(nameof(Furball), new FurballMonster().Dress, Voices.MonsterGrowl) { RunSpeed = 4.6f, Notice = 7 };

    public static MonsterLook WindUp { get; } =
        new(nameof(WindUp), new WindUpMonster().Dress, Voices.MonsterGiggle) { WalkSpeed = 2.5f };

    public static MonsterLook Lamp { get; } =
        new(nameof(Lamp), new LampMonster().Dress, Voices.MonsterGiggle)
        {
            WalkSpeed = 2.6f,
            RunSpeed = 5.1f,
            Notice = 9,
        };

    public static MonsterLook Cabinet { get; } =
        new(nameof(Cabinet), new CabinetMonster().Dress, Voices.MonsterMunch) { WalkSpeed = 2.1f, Notice = 6.5f };

    /// <summary>
    /// In its Walk state, MonsterStates.Graph shows the plain walk clip between speeds 1.2 and 3.6,
    /// so a WalkSpeed of 3.2 there still has no run mixed in.
    /// </summary>
    public static MonsterLook Dog { get; } =
        new(nameof(Dog), new DogMonster().Dress, Voices.MonsterBark)
        {
            WalkSpeed = 3.2f,
            RunSpeed = 5.7f,
            Notice = 10,
        };

    public static MonsterLook Cloud { get; } =
        new(nameof(Cloud), new CloudMonster().Dress, Voices.MonsterGrowl) { RunSpeed = 4.8f, Roam = 6 };

    public static MonsterLook NightGuard { get; } =
        new(nameof(NightGuard), new NightGuardMonster().Dress, Voices.MonsterGrowl) { WalkSpeed = 1.9f };

    public static MonsterLook Vacuum { get; } =
        new(nameof(Vacuum), new VacuumMonster().Dress, Voices.MonsterMunch) { RunSpeed = 5, Roam = 6 };

    public static MonsterLook Yeti { get; } =
        new(nameof(Yeti), new YetiMonster().Dress, Voices.MonsterHowl) { RunSpeed = 5.4f, Notice = 9 };

    public static MonsterLook Snowman { get; } =
        new(nameof(Snowman), new SnowmanMonster().Dress, Voices.MonsterGiggle) { WalkSpeed = 3 };

    public static MonsterLook FestivalBeast { get; } =
        new(nameof(FestivalBeast), new FestivalMonster().Dress, Voices.MonsterRoar)
        {
            WalkSpeed = 2.8f,
            RunSpeed = 5.4f,
        };

    public static MonsterLook Suitor { get; } =
        new(nameof(Suitor), new SuitorMonster().Dress, Voices.MonsterGrowl) { RunSpeed = 5.5f };

    public static MonsterLook Rabbit { get; } =
        new(nameof(Rabbit), new RabbitMonster().Dress, Voices.MonsterSqueak) { RunSpeed = 5.5f, Roam = 8 };

    /// <summary>
    /// Must stay below the looks, because static initializers run in the order of the text and a
    /// look declared further down would still be null here. A new look has to be added by hand.
    /// </summary>
    public static IReadOnlyList<MonsterLook> All { get; } =
    [
        Sundae,
        Furball,
        WindUp,
        Lamp,
        Cabinet,
        Dog,
        Cloud,
        NightGuard,
        Vacuum,
        Yeti,
        Snowman,
        FestivalBeast,
        Suitor,
        Rabbit,
    ];

    /// <summary>Goes on the very spot of a seated <see cref="Suitor"/>, facing as he does. It blocks nobody.</summary>
    public static Prop SuitorsChair()
    {
        const float seat = SuitorMonster.SeatHeight;
        var kit = new MeshBuilder();
        // The parts are laid out round the seat, then the whole group moves back by SeatBehind.
        // That lets the prop share the Suitor's position instead of needing an offset of its own.
        kit.Group(_ =>
            {
                // One leg is placed and Corners repeats it. Legs, cushion and back all derive
                // their height from seat, so they move together when SuitorMonster.SeatHeight
                // changes.
                kit.Pillar(0.05f, seat - 0.1f, Paints.Yellow, sides: 6).At(0.3f, 0, 0.28f).Corners();
                kit.Block(0.85f, 0.16f, 0.8f, Paints.Red, round: 0.07f).At(0, seat - 0.14f, 0);
                kit.Extrude(Polygon.Heart(1.15f), 0.14f, Paints.Red).At(0, seat + 0.5f, -0.42f);
            })
            .At(0, 0, -SuitorMonster.SeatBehind);
        return new(nameof(SuitorsChair), kit.Build(), Stance.Free);
    }
}
