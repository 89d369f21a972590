namespace Mavo.Content.Interface;

/// <summary>
/// For a level with nothing to collect: states its own goal in the HUD, and takes away the item counter, the arrow and
/// the two boosters that serve items.
/// </summary>
public sealed class ChallengeGoal : Component
{
    public string Caption = "";
    public string Hint = "";

    // After the collect panel has shown itself.
    public ChallengeGoal() => Rank = 1;

    protected override void Start()
    {
        var collect = UI_MissionCollect.Instance.PanelCollect;
        collect.IsActive = false;
        var corner = new Entity("Challenge");
        GoalPanel.Hinting(corner, "Panel", UiSprites.Get("flag"), Caption, Hint);
        collect.Parent!.AddChild(corner);

        var navigator = P_Controller.Instance.CharacterNavigateItem;
        navigator.Arrow.IsActive = false;
        navigator.SetActive(false);

        var boosters = UI_ButtonBooster.Instance;
        boosters.ButtonMagnet.IsActive = boosters.ButtonGps.IsActive = false;
    }
}
