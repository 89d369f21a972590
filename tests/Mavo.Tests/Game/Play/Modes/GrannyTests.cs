/*
 * Tries out a single granny in the bare yard of EscapeYard: whom she sees, how she strikes, and
 * how a chase ends. Enter opens the yard and switches off other grannies, and Stand places her at
 * an offset from the player. The tests then step the game and read CurrentState, changing her
 * public settings where a case needs it.
 */
using State = Mavo.Game.Play.GrannyAI.State;

namespace Mavo.Tests.Game;

public sealed class GrannyTests : EscapeYard
{
    private readonly GrannyAI _granny;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case inherits a granny with altered
    /// settings.
    /// </summary>
    public GrannyTests() => _granny = Enter<GrannyAI>(level: 0);

    /// <summary>
    /// The rows bracket her limits: she sees at 8 units but not at 9, and at 45 degrees off but not
    /// at 55. At one unit she strikes even with her back turned.
    /// </summary>
    [Theory]
    [InlineData(-8, 45, State.Chase)] // The wall behind him hides nothing.
    [InlineData(-8, 55, State.Patrol)]
    [InlineData(-9, 0, State.Patrol)]
    [InlineData(5, 0, State.Patrol)] // From beyond the wall.
    [InlineData(-1, 180, State.Attack)]
    public void ChasesWhomSheSeesAndStrikesWhomSheMeets(float north, float turn, State expected)
    {
        Stand(_granny, 0, north, turn);
        Game.Step(2);
        Assert.Equal(expected, _granny.CurrentState);
    }

    [Fact]
    public void CannotStrikeThroughAWall()
    {
        // Pressed against the wall, he has her just behind it when she is set 0.9 to the north.
        Game.Hold(Key.W);
        Game.Wait(1);
        Stand(_granny, 0, 0.9f);
        Game.Wait(1);
        // She must still be close by, or his survival would prove nothing about the wall.
        Assert.InRange(_granny.Entity.Position.Z - Player.Position.Z, 0.5f, 1.4f);
        Assert.False(Player.IsDeath);
    }

    [Fact]
    public void HerBlowLandsHoweverFarHeHasRun()
    {
        Stand(_granny, -1, 0);
        Game.Hold(Key.D);
        Assert.InRange(Game.WaitUntil(() => Player.IsDeath), 0.2f, 0.4f);
        // He is out of reach when the blow lands, so it was settled when she began to strike.
        Assert.True(Vector3.Distance(Player.Position, _granny.Entity.Position) > 2);
        Game.WaitUntil(() => _granny.CurrentState == State.Patrol, 0.6f);
    }

    [Fact]
    public void ChasesOnUnseenThenRestsAndGoesBackToHerRounds()
    {
        // At this speed she covers about 3 of the 8 units in the longest chase allowed below, so
        // she cannot catch him first.
        _granny.runSpeed = 0.5f;
        Stand(_granny, 0, -8);
        Game.WaitUntil(() => _granny.CurrentState == State.Chase);

        _granny.detectRadius = 0;
        Assert.InRange(Game.WaitUntil(() => _granny.CurrentState == State.PostChasePause), 4.9f, 6.1f);
        Assert.InRange(Game.WaitUntil(() => _granny.CurrentState == State.Patrol), 1.4f, 1.6f);
    }

    [Theory]
    [InlineData(1, State.VisitBaby, "Idle", 4)]
    [InlineData(0, State.Dance, "Dance0", 3)]
    public void LooksInOnABabyOrDancesAtAPatrolPoint(float visitChance, State state, string clip, float longest)
    {
        (_granny.visitChance, _granny.danceChance, _granny.detectRadius, _granny.attackRange) = (visitChance, 1, 0, 0);
        // With detectRadius and attackRange at 0 the player cannot interrupt her rounds.
        Game.WaitUntil(() => _granny.animator!.State == clip, 60);
        Assert.Equal(state, _granny.CurrentState);
        var nearest = Stage
            .FindAll<BabyAI>()
            .Min(baby => Vector3.Distance(baby.Entity.Position, _granny.Entity.Position));
        // A baby is within 2.1 units exactly when she visits; a dance must happen away from them.
        Assert.Equal(state == State.VisitBaby, nearest < 2.1f);
        Assert.InRange(Game.WaitUntil(() => _granny.CurrentState == State.Patrol), 1.9f, longest + 0.1f);
    }
}
