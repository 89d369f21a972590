namespace Mavo.Game.Menus;

/// <summary>Shows what the player has just received.</summary>
public sealed class PopupReward : SingletonGame<PopupReward>
{
    public PopupBase PopupBase = null!;
    public List<RewardShowSlot> Slots = [];

    /// <summary>Rewards beyond the number of tiles are not shown.</summary>
    public void Show(List<RewardShowClass> rewards)
    {
        PopupBase.Show();
        Slots.ForEach(slot => slot.SetActive(false));
        foreach (var (slot, reward) in Slots.Zip(rewards))
        {
            slot.SetActive(true);
            slot.Config(reward);
        }
        SoundUtils.RewardShow();
    }

    public void Hide() => PopupBase.Hide();
}
