/*
 * Lets each kind of killer catch the player once and checks that the revive puts him clear of it.
 * The table pairs the way to place a danger with the way to find it; the theory runs over its
 * keys, walks into the danger, revives and watches past the end of the shield.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Game;

public sealed class ReviveTests : Den
{
    /// <summary>
    /// Killer is a function because the component exists only once Play has built the scene.
    /// </summary>
    private static readonly Dictionary<string, (Func<MissionPlan, MissionPlan> Add, Func<Component> Killer)> Killers =
        new()
        {
            ["a hunter"] = (plan => plan.Monster('m', Monsters.Furball.Hunter()), The<Monster_First>),
            ["a patroller"] = (plan => plan.Monster('3', Monsters.WindUp.Patroller()), The<Monster_First>),
            ["a guard"] = (plan => plan.Spawn('m', Monsters.NightGuard.Guard(), Heading.West), The<EnemyPath>),
            ["a saw"] = (plan => plan.Saws('z'), The<Saw>),
        };

    public static TheoryData<string> KillerNames => [.. Killers.Keys];

    [Theory]
    [MemberData(nameof(KillerNames))]
    public void RevivedWhereHeFellHeGetsUpClearOfWhatKilledHimAndIsNotCaughtAgain(string killer)
    {
        Play(Killers[killer].Add);
        var danger = Killers[killer].Killer();
        Game.WalkInto(danger.Entity);
        var fell = Player.Position;

        DieAndRevive();
        Assert.InRange(Vector3.Distance(Player.Position, fell), 1, 15);
        Assert.InRange(DistanceOf(danger, Player.Position), 6, float.MaxValue);
        AssertFor(Player.TimeReborn + 5, () => !Player.IsDeath);
    }
}
