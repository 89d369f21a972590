/*
 * Lists the animator states, animator parameters and sprites that a component will look up by
 * name, and reports those that are missing. Unmet chooses the demands by the component's type,
 * Below or Beside finds the animator, and States, Triggers, Bools and Sprites each pass their own
 * test to Missing, which words the complaint. TreeCheck calls Unmet for each component it visits
 * and puts the component's path in front of each line.
 */
namespace Mavo.Tools.Checks;

/// <summary>What components ask for by name later in play, when a quick run of the scene would not come across it.</summary>
internal static class Demands
{
    private static readonly string[] MonsterStates = ["Idle", "Walk", "Run", "Attack"];

    /// <summary>
    /// Only the first arm that fits is used, so a derived type has to stand before its base type
    /// and list its inherited demands itself. Names kept in fields, such as animCaptureTrigger, are
    /// read from the component as it was built. Where a component has an animator field that may be
    /// empty, the field goes before a search below it. A type without an arm demands nothing.
    /// </summary>
    public static IEnumerable<string> Unmet(Component component) =>
        component switch
        {
            Monster_Six => [.. States(Below(component), MonsterStates), .. Triggers(Below(component), "Sit", "Die")],
            HuntingMonster => States(Below(component), MonsterStates),
            RoamingMonster => States(Below(component), "Walk", "Run"),
            EnemyPath guard => States(guard.Anim, MonsterStates),
            BotAI => [.. Bools(Below(component), "IsRun"), .. Triggers(Below(component), "Dead")],
            P_Animation player => [.. States(player.Animator, "Grounded"), .. Triggers(player.Animator, "Die")],
            P_AttackMelee => Triggers(Beside(component), "AttackSword", "AttackPunch"),
            P_ThrowItem => Triggers(Beside(component), "Throw"),
            InitAnimation preset => States(Beside(preset), $"{preset.Type}"),
            StartBabyAnimation preset => States(Beside(preset), $"{preset.Type}"),
            M_BabyAnimation preset => States(Beside(preset), $"{preset.Type}"),
            M_Grimae preset => States(Beside(preset), $"{preset.Type}"),
            GreenLight_Ai runner =>
            [
                .. States(runner.animator, "Idle"),
                .. Bools(runner.animator, "IsRun"),
                .. Triggers(runner.animator, ["Dead", "Happy0", "Happy1", .. runner.poseAnimNames]),
            ],
            PellamAI adult => States(adult.animator ?? Below(adult), adult.animIdle, adult.animHide, adult.animRun),
            GrannyAI granny => States(granny.animator ?? Below(granny), [.. MonsterStates, "Dance0"]),
            BabyAI baby =>
            [
                .. States(baby.animator ?? Below(baby), "Run"),
                .. Bools(baby.animator ?? Below(baby), baby.runParam),
            ],
            Pursuer pursuer =>
            [
                .. States(Below(pursuer), "Walk", "Run", "Attack"),
                .. Triggers(Below(pursuer), pursuer.animCaptureTrigger),
            ],
            Dovik.Actor actor => States(Below(actor), $"{actor.StartAnim}", $"{actor.EndAnim}"),
            Dovik.ActorExtra extra => States(Beside(extra), $"{extra.StartAnim}", $"{extra.CinematicAnim}"),
            PrizeSlot slot =>
            [
                .. Sprites(slot.UiAtlas, ["gold_icon", "diamond_icon"]),
                .. Sprites(slot.SkinAtlas, SkinSprites),
                .. Sprites(slot.BoxAtlas, BoxSprites),
            ],
            SkinSlot slot => Sprites(slot.Atlas, SkinSprites),
            BoxSlot slot => Sprites(slot.Atlas, BoxSprites),
            PopupClaimCost popup => Sprites(popup.UiAtlas, ["gold_icon", "diamond_icon"]),
            _ => [],
        };

    /// <summary>
    /// Follows the table, so a new skin makes each PrizeSlot and SkinSlot demand its picture: Id 3
    /// asks for "s_3".
    /// </summary>
    private static IEnumerable<string> SkinSprites => SkinModels.DataList.Select(skin => $"s_{skin.Id}");

    private static IEnumerable<string> BoxSprites => BoxModels.DataList.Select(box => $"box_{box.Id}");

    /// <summary>
    /// Takes an animator from the component's entity tree, inactive ones included, for models that
    /// hang under the component.
    /// </summary>
    private static Animator? Below(Component owner) => owner.Entity.GetInChildren<Animator>(includeInactive: true);

    /// <summary>
    /// Looks on the component's own entity only, so an animator on a child does not count.
    /// </summary>
    private static Animator? Beside(Component owner) => owner.Entity.Get<Animator>();

    /// <summary>
    /// Without an animator the test gives null, and Missing then reports all of the names.
    /// </summary>
    private static IEnumerable<string> States(Animator? animator, params string[] names) =>
        Missing("animator state", names, name => animator?.HasState(name));

    /// <summary>
    /// The kind has to match as well as the name: a boolean called "Die" does not meet a demand for
    /// a trigger "Die".
    /// </summary>
    private static IEnumerable<string> Triggers(Animator? animator, params string[] names) =>
        Missing("animator trigger", names, name => animator?.HasParameter(name, ParameterKind.Trigger));

    private static IEnumerable<string> Bools(Animator? animator, params string[] names) =>
        Missing("animator boolean", names, name => animator?.HasParameter(name, ParameterKind.Bool));

    private static IEnumerable<string> Sprites(SpriteSheet? sheet, IEnumerable<string> names) =>
        Missing("sprite", names, name => sheet?.Sprites.Any(sprite => sprite.Name == name));

    /// <summary>
    /// An empty name means that nothing will be asked for, so it is passed over. The comparison
    /// with true, rather than a plain negation, makes null count as missing, which is how an absent
    /// animator or sheet gets reported.
    /// </summary>
    private static IEnumerable<string> Missing(string what, IEnumerable<string> names, Func<string, bool?> exists) =>
        names
            .Where(name => name != "" && exists(name) != true)
            .Select(name => $"will ask for the {what} \"{name}\", which is not there");
}
