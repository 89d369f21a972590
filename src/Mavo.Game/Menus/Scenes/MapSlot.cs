/*
 * Draws a map's tile from its owner record, where no record means that the map is locked. A tap on
 * a locked tile opens the unlock popup, while an owned one sets the game context and loads the
 * level. Init may run again at any time, as MenuScene does after a claim.
 */
namespace Mavo.Game.Menus;

/// <summary>A map's tile in the menu.</summary>
public sealed class MapSlot : MonoBase, IClickHandler
{
    public int Id;

    /// <summary>0 for a free map.</summary>
    public int DiamondRequire;
    public string Title = "";
    public Entity PanelLock = null!;
    public Label TxtTitle = null!;
    public Label TxtWin = null!;
    public Label TxtLose = null!;
    public Label TxtDiamond = null!;

    public void Init()
    {
        var owner = GameModels.GetOwner(Id);
        PanelLock.IsActive = owner is null;
        TxtTitle.Text = Title;
        TxtWin.Text = $"WIN: {owner?.Win ?? 0}";
        TxtLose.Text = $"LOSE: {owner?.Lose ?? 0}";
        if (owner is null)
            TxtDiamond.Text = $"{GameModels.GetData.Diamond}/{DiamondRequire}";
    }

    public void OnClick()
    {
        Vessa_SoundUtils.ClickButtonLow();
        if (GameModels.GetOwner(Id) is null)
        {
            PopupUnLockMap.Instance.Show(DiamondRequire, Id);
            return;
        }

        GameContext.GameType = GameEnum.GameType.Claim;
        GameContext.MapId = Id;
        Stage.Load(Constants.LoadingScene);
    }

    public void OnPointerClick(Pointer pointer) => OnClick();

    protected override void Start()
    {
        // This has to precede Init, which would otherwise draw a free map with its lock.
        if (DiamondRequire == 0)
            GameModels.UnlockMap(Id);
        Init();
    }
}
