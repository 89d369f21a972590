namespace Mavo.Game.Menus;

/// <summary>Starts the level anew. A hand points it out in the very first game.</summary>
public sealed class UI_ButtonRestartLevel : MonoBase
{
    private const string HandShownKey = "restart_level_hand";
    private const float HandSeconds = 6;

    public Entity Hand = null!;

    public void OnClick() => Stage.Load(Constants.GameScene);

    public void SetTutorial() => Preferences.SetInt(HandShownKey, 1);

    protected override void Start()
    {
        if (Preferences.GetInt(HandShownKey) == 0)
        {
            Hand.IsActive = true;
            SetTutorial();
            // Not a routine: the HUD may be hidden meanwhile, and the hand would then stay for good.
            Tween.Call(Entity, HandSeconds, () => Hand.IsActive = false);
        }
    }
}
