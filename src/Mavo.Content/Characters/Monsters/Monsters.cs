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
        new(nameof(Furball), new FurballMonster().Dress, Voices.MonsterGrowl) { RunSpeed = 5 };

    public static MonsterLook WindUp { get; } =
        new(nameof(WindUp), new WindUpMonster().Dress, Voices.MonsterGiggle) { WalkSpeed = 3 };

    public static IReadOnlyList<MonsterLook> All { get; } = [Sundae, Furball, WindUp];
}
