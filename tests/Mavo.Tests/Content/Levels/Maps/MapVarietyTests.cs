/*
 * Opens each level of each map, gathers a name for every component on the stage and checks that no
 * wanted name is missing. KindOf makes those names, so the strings in the list must match its
 * output.
 */
namespace Mavo.Tests.Content;

public sealed class MapVarietyTests
{
    [Fact]
    public void BetweenThemTheMapsUseEveryDangerDoorAndPreset()
    {
        string[] wanted =
        [
            "Monster_First FollowTarget",
            "Monster_First Patrol",
            "EnemyPath walking",
            "EnemyPath standing",
            "Door Slide",
            "Door Hidden",
            nameof(Monster_Second),
            nameof(Monster_Third),
            nameof(Monster_Six),
            nameof(Saw),
            nameof(MonsterSound),
            nameof(AreaAttack),
            nameof(PellamAttackTrigger),
            nameof(MonsterAttackTrigger),
            nameof(RotateItem),
            nameof(ItemEgg),
            nameof(P_AnimationShow),
            nameof(InitAnimation),
            nameof(StartBabyAnimation),
            nameof(M_BabyAnimation),
            nameof(M_Grimae),
        ];
        HashSet<string> used = [];
        foreach (var map in Maps.All)
        {
            foreach (var level in Enumerable.Range(0, map.LevelObjects.Count()))
            {
                GameRig.InLevel(map.Id, level);
                // One appearance in any level is enough. The stage is read right after opening, so
                // a component that is added later in play does not count.
                used.UnionWith(Stage.FindAll<Component>().Select(KindOf));
            }
        }

        Assert.Empty(wanted.Except(used));
    }

    /// <summary>
    /// Three types are split by how they are set up, so a sliding door gives "Door Slide". The rest
    /// go by their exact runtime type, so a subclass does not count as its base.
    /// </summary>
    private static string KindOf(Component component) =>
        component switch
        {
            Monster_First monster => $"Monster_First {monster.AttackType}",
            EnemyPath guard => guard.NavMove.HasPath ? "EnemyPath walking" : "EnemyPath standing",
            Door door => $"Door {door.Type}",
            _ => component.GetType().Name,
        };
}
