/*
 * Checks that ContentCheck passes a sound level and names each fault put into one. Check builds
 * the same small level each time, lets one entry of Faults spoil it, and returns the complaints.
 * The key of an entry is both the name of the test case and the text that must turn up among them.
 */
using Mavo.Content.Characters;
using Mavo.Tools.Checks;

namespace Mavo.Tests.Tools;

public class ContentCheckTests
{
    /// <summary>
    /// The faults count on this layout: five item points, two of them marked n, with an n first in
    /// reading order. The x column is walled in on all sides, which makes the Closet unreachable.
    /// </summary>
    private const string Drawing = """
        #############
        #...#n.i.i#.#
        #.P.D...T.#.#
        #...#n.i..#x#
        #############
        """;

    /// <summary>Ways to break a sound level, each under what the check must then say.</summary>
    private static readonly Dictionary<string, Action<Place, Mission>> Faults = new()
    {
        ["MissionTarget.Tutorial is not set"] = (place, _) =>
            place.Root.GetInChildren<MissionTarget>()!.Tutorial = null!,
        ["Mission.PointSpawnList[2] is not set"] = (_, mission) => mission.PointSpawnList[2] = null!,
        ["ItemEgg.Effect is not set"] = (_, mission) =>
            mission.ItemList[9] = () => new Entity("Egg").With(new ItemEgg()).Add(new ItemBase()),
        ["GameManager.IsTest is a developer switch"] = (place, _) => place.Root.Add(new GameManager { IsTest = true }),
        ["Monster_First will ask for the animator state \"Attack\""] = (place, _) =>
            place
                .Root.AddChild("Monster")
                .With(new Animator(new AnimationGraph().State("Walk", MoveClips.Walk), []), new Monster_First()),
        ["has no sprite \"nothing\""] = (_, _) => UiSprites.Get("nothing"),
        ["Door is not in the scene"] = (place, _) => place.Root.GetInChildren<Door>()!.SetActive(false),
        ["has 4 item points and needs 5"] = (_, mission) => mission.PointSpawnList.RemoveAt(4),
        ["has 1 near points and needs 2"] = (_, mission) => mission.PointSpawnList[0].Tag = "",
        ["has 0 monster points and needs 1"] = (place, _) => place.Root.AddChild(Monsters.Sundae.Hunter()()),
        ["cannot be reached"] = (place, mission) => mission.PointSpawnList.Add(place.Mark("Closet")),
        ["is off the walkable ground"] = (place, mission) =>
            mission.PointSpawnList.Add(place.Root.AddChild("Sky", new(0, 9, 0))),
        ["is inside"] = (place, mission) =>
            place
                .Root.AddChild("Crate", mission.PointSpawnList[3].Position)
                .Add(new BoxCollider { Size = new(1, 2, 1) }),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void ASoundLevelPasses() => Assert.Empty(Check((_, _) => { }));

    /// <summary>
    /// The complaints are joined and searched for the key, so a fault may cause further complaints
    /// without failing the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(FaultNames))]
    public void AFaultIsNamed(string expected) => Assert.Contains(expected, string.Join('\n', Check(Faults[expected])));

    /// <summary>
    /// The fault is applied inside the template, so a tree built from Mission_0 already carries it
    /// when the check looks.
    /// </summary>
    private static List<string> Check(Action<Place, Mission> fault)
    {
        var game = new GameRig();
        Resources.Register(
            "Mission_0",
            () =>
                new MissionPlan(new Plan("Fixture", Themes.House, Drawing).Mark('x', "Closet"), seconds: 60)
                    .Collect(Playthings.BeachBall())
                    .Then(place => fault(place, place.Root.Require<Mission>()))
                    .Build()
        );
        return ContentCheck.OfLevel(game, new(GameEnum.GameType.Claim, Map: 0, Level: 0));
    }
}
