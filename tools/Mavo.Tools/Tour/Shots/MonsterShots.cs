/*
 * Lines up the monsters in one state per sheet, frozen at a given phase, and adds a sheet of
 * blades and a scene in play. The sheets differ in state, phase and angle, and leave the layout to
 * CharacterShots. The scene in play uses the practice ground with a guard and a blade added, and
 * the player is caught in it.
 */
using Mavo.Content.Characters;

namespace Mavo.Tools.Tour;

/// <summary>Every monster in every state, from the height of the game's camera.</summary>
internal sealed class MonsterShots : IShots
{
    /// <summary>
    /// Shared by the sheets of monsters and of blades.
    /// </summary>
    private const float Spacing = 3.7f;

    /// <summary>
    /// A phase picks the moment within a state, so one state can serve twice: Attack at 0.17 is the
    /// wind-up and at 0.6 the blow.
    /// </summary>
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
            new("monsters-at-large", AtLarge),
            CharacterShots.Sheet(
                "monsters-blades",
                columns: 2,
                () =>
                    Enum.GetValues<BladeKind>().Select(kind => SawBlade.Build(default, Vector3.UnitZ * 2, kind: kind)),
                yaw: 20,
                Feel.CameraPitch,
                Spacing
            ),
        ];

    /// <summary>Through the player's own camera: a guard's cone, a blade and a catch.</summary>
    private static void AtLarge(GameRig game, Photographer photographer)
    {
        game.SkipTutorial()
            .OnPracticeGround(level =>
            {
                // Both are placed from the start point, so they stay near the player wherever the
                // ground puts him. The blade's path runs beside him, 4 units off and 3 long.
                var start = level.Require<Mission>().StartPointPosition.Position;
                level.AddChild(Monsters.NightGuard.Guard()().At(start + new Vector3(-3, 0, 1.5f), yaw: 75));
                level.AddChild(
                    SawBlade.Build(start + new Vector3(4, 0, 1), start + new Vector3(4, 0, -2), kind: BladeKind.Mower)
                );
            })
            .EnterLevel()
            .Wait(1);
        photographer.Take("guarded");
        // Two units forward bring him before the guard. He is left mortal, as the wait below ends
        // only with his death.
        game.WalkTo(P_Controller.Instance.Position + new Vector3(0, 0, 2));
        game.WaitUntil(() => P_Controller.Instance.IsDeath);
        game.Wait(0.4f);
        photographer.Take("caught");
    }

    /// <summary>
    /// The toddler comes last, as a measure of the monsters' size.
    /// </summary>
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
        // Only the suitor has a chair of his own, so it is added for his sitting pose alone.
        if (look == Monsters.Suitor && state == "Sit")
            monster.AddChild(Monsters.SuitorsChair().Create(isStatic: false));
        return monster;
    }
}
