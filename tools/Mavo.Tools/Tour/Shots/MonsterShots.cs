using Mavo.Content.Characters;

namespace Mavo.Tools.Tour;

/// <summary>Every monster in every state, from the height of the game's camera.</summary>
internal sealed class MonsterShots : IShots
{
    private const float Spacing = 3.7f;

    public IEnumerable<Shot> Shots() =>
        [
            Sheet("idle", "Idle", 0, yaw: 160, pitch: 20),
            Sheet("behind", "Walk", 0.75f, yaw: -25),
            Sheet("walk", "Walk", 0.25f, yaw: 125),
            Sheet("run", "Run", 0.3f, yaw: 165),
            Sheet("wind-up", "Attack", 0.17f, yaw: 135),
            Sheet("blow", "Attack", 0.6f, yaw: 125),
            Sheet("sit", "Sit", 0.1f, yaw: 140),
            Sheet("die", "Die", 1, yaw: 160),
        ];

    private static Shot Sheet(string name, string state, float phase, float yaw, float pitch = Feel.CameraPitch) =>
        CharacterShots.Sheet(
            $"monsters-{name}",
            columns: 5,
            () => [.. Monsters.All.Select(look => Posed(look, state, phase)), Toddler.Create()],
            yaw,
            pitch,
            Spacing
        );

    private static Entity Posed(MonsterLook look, string state, float phase)
    {
        var monster = look.Posed(state, phase);
        if (look == Monsters.Suitor && state == "Sit")
            monster.AddChild(Monsters.SuitorsChair().Create(isStatic: false));
        return monster;
    }
}
