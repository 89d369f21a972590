using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>The animator states that every monster has, and the timing that their clips share.</summary>
internal static class MonsterStates
{
    private const float Strolling = 1.2f;
    private const float Hurrying = 3.6f;
    private const float Running = 4.6f;

    /// <summary>The gaits follow the real speed, so that a halted monster never treads on the spot.</summary>
    public static AnimationGraph Graph(Clip idle, Clip walk, Clip run, Clip attack, Clip sit, Clip die) =>
        new AnimationGraph()
            .Blend("Idle", Locomotion.Speed, (0, idle), (Strolling, walk))
            .Blend("Walk", Locomotion.Speed, (0, idle), (Strolling, walk), (Hurrying, walk), (Running, run))
            .Blend("Run", Locomotion.Speed, (0, idle), (Strolling, run))
            .State("Attack", attack)
            .Triggered("Die", die)
            .Triggered("Sit", sit, except: "Die");

    public static float SpeedShownBy(string state) => state is "Walk" or "Run" ? Strolling : 0;

    /// <summary>The victim falls at once, so the wind-up is brief and the blow is held.</summary>
    public static Clip Attack(Clip idle, Action<Pose> windUp, Action<Pose> blow) =>
        Once(
            1,
            (pose, t) =>
                pose.Add(idle, 0, Ramp(t, 0.7f, 1))
                    .Add(windUp, Ramp(t, 0, 0.14f) - Ramp(t, 0.2f, 0.32f))
                    .Add(blow, (Ramp(t, 0.2f, 0.32f) - Ramp(t, 0.7f, 1)) * (1 - 0.2f * Bump(t, 0.34f, 0.54f)))
        );

    /// <summary>Squashed to a pancake that quivers and lies still.</summary>
    public static Clip Flattened(Action<Pose> sprawl) =>
        Once(
            1.2f,
            (pose, t) =>
            {
                var flat = Ramp(t, 0, 0.12f) * (1 - 0.25f * Hop(t, 4) * (1 - Ramp(t, 0.1f, 0.9f)));
                pose.Scale(Joints.Root, 1 + 0.5f * flat, 1 - 0.86f * flat, 1 + 0.5f * flat).Add(sprawl, flat);
            }
        );
}
