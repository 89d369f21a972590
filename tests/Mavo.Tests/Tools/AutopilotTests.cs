/*
 * Sends the autopilot through small drawn halls and checks how the game ends, how often he died
 * and how many offers he took. Hall draws the level, and Enter registers it as Mission_0 and opens
 * it in a new GameRig. Reckless stands in for the usual tactic where deaths are wanted, and one
 * theory checks the scoring of attempts without playing.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Tools;

public class AutopilotTests
{
    /// <summary>Each has one thing in the way between the start and the items.</summary>
    private static readonly Dictionary<string, Func<MissionPlan>> Courses = new()
    {
        ["a row of saws"] = () => Hall("s", "s", "s").Saws('s'),
        ["a sliding saw"] = () => Hall("1", ".", "2").Saw('1', '2', speed: 4),
        ["a guard"] = () => Hall(".", ".", "g").Spawn('g', Monsters.NightGuard.Guard(), Heading.North),
        ["a patroller"] = () => Hall(".", "m", ".").Monster('m', Monsters.WindUp.Patroller()),
        ["a hunter"] = () => Hall(".", "m", ".").Monster('m', Monsters.Yeti.Hunter()),
        ["a chaser"] = () =>
            Hall("z", "z", "m").Monster('m', Monsters.Cloud.Chaser()).Trigger('z', new PellamAttackTrigger()),
        ["a guard on his round"] = () => Hall("1", ".", "2").Patrol("12", Monsters.NightGuard.Guard()),
        ["a ledge"] = () => Hall("=", "=", "="),
        ["a pit"] = () => Hall(" ", " ", " "),
        ["a heavy crate"] = () => Hall(".", "c", ".").Spawn('c', HeavyCrate),
    };

    public static TheoryData<string> CourseNames => [.. Courses.Keys];

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void ItWinsUnharmedPast(string course)
    {
        // The hall allows 90 seconds and the pilot plays 60, so a run that gets stuck ends with a
        // null outcome and fails below.
        var pilot = new Autopilot(Enter(Courses[course])).Play(seconds: 60);

        Assert.Equal((GameEnum.EndGameType.Win, 0, 0), (pilot.Outcome, pilot.Deaths, pilot.Offers));
    }

    [Fact]
    public void ItAcceptsTwoOffersAndDeclinesTheThird()
    {
        var game = Enter(() => Hall(".", "s", ".").Saws('s'));

        var pilot = new Autopilot(game, new Reckless()).Play(seconds: 60);

        // Offers goes from 0 to 2 over the first two deaths and then meets MostOffers, so the
        // third revive is declined and the level is lost.
        Assert.Equal((GameEnum.EndGameType.Lose, 3, 2), (pilot.Outcome, pilot.Deaths, pilot.Offers));
    }

    [Fact]
    public void AWalkGoesRoundWallsAndEndsInADeath()
    {
        // Walls fill the north and middle rows, which leaves a gap only in the south, while the
        // saw lies beyond them in the north row.
        var game = Enter(() => Hall("#", "#", ".", behind: "s").Saws('s'));
        game.WaitForPlay();

        game.WalkInto(Stage.Find<Saw>()!.Entity);

        Assert.True(P_Controller.Instance.IsDeath);
    }

    /// <summary>
    /// Two wins of three just pass, as 3 * 2 &gt;= 2 * 3; one win gives 3 against 6. An error fails
    /// the level even beside two wins.
    /// </summary>
    [Theory]
    [InlineData("won won lost", true)]
    [InlineData("won stalled lost", false)]
    [InlineData("won won error", false)]
    public void ALevelIsWonOnTwoSeedsOfThreeWithoutAnError(string outcomes, bool isWon) =>
        Assert.Equal(
            isWon,
            Attempt.WinTheLevel([.. outcomes.Split(' ').Select(outcome => new Attempt("", 1, outcome, 0, 0, 0, ""))])
        );

    private static Entity HeavyCrate() =>
        new Entity("Crate").With(new Body { IsKinematic = true }, new BoxCollider { Size = new(1.5f, 6, 4) });

    /// <summary>
    /// Each argument must be one character, or its row no longer matches the 22 columns of the
    /// border.
    /// </summary>
    private static MissionPlan Hall(string north, string middle, string south, string behind = ".") =>
        new MissionPlan(
            new Plan(
                "Hall",
                Themes.House,
                $"""
                ######################
                #...#......{north}...{behind}.i.i.#
                #.P.D..T...{middle}.....n...#
                #...#......{south}.....i.n.#
                ######################
                """
            ).Platform('=', 1.3f, Floors.Plain(Paints.Wood)),
            seconds: 90
        ).Collect(Playthings.BeachBall());

    private static GameRig Enter(Func<MissionPlan> plan)
    {
        var game = new GameRig().SkipTutorial();
        Resources.Register("Mission_0", () => plan().Build());
        return game.EnterLevel();
    }

    /// <summary>Runs on and off a saw, since only stepping onto one kills.</summary>
    private sealed class Reckless : Tactic
    {
        public override bool Suits => false;

        /// <summary>
        /// When both steps are over, or he has died, the pilot calls this again, so he keeps
        /// returning to the saw.
        /// </summary>
        public override IEnumerable<Until> Play(Steering go)
        {
            var saw = Stage.Find<Saw>()!.Entity.Position;
            yield return () => go.Toward(saw - Vector3.UnitX * 3);
            yield return () => go.Straight(saw);
        }
    }
}
