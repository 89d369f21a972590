/*
 * Derives its look from the number of spins and the claims in WheelModels. Config loads
 * WheelReward and so must run before OnClick, which calls it again after a claim to stop the pulse
 * and show the tick.
 */
namespace Mavo.Game.Menus;

/// <summary>A milestone of the wheel: locked, then pulsing until it is tapped, then ticked.</summary>
public sealed class SpinPrizeSlot : PrizeSlot
{
    public int Id;
    public Label TxtNumberSpin = null!;
    public Label TxtValue = null!;
    public Entity TickIcon = null!;

    /// <summary>
    /// Whether the pulse was running after the last Config, so that a repeated call does not start
    /// it twice.
    /// </summary>
    private bool _isTween;

    public WheelReward WheelReward { get; private set; } = null!;

    private bool IsClaimed => WheelModels.IsClaimWheelReward(Id);

    /// <summary>
    /// A milestone of 10 opens at the tenth spin and stays open until it is claimed.
    /// </summary>
    private bool CanClaim => WheelModels.GetData.NumberWheel >= WheelReward.NumberSpin && !IsClaimed;

    public void Config()
    {
        WheelReward = WheelModels.GetRewardById(Id) ?? throw new KeyNotFoundException($"No milestone {Id}.");
        ShowIcon(WheelReward.Type, WheelReward.Data);
        if (WheelReward.Type.IsCurrency())
            TxtValue.Text = $"{WheelReward.Data}";
        TxtNumberSpin.Text = $"{WheelReward.NumberSpin}";
        // A skin that the player already has is marked as claimed without a grant. This comes
        // before the tick and the pulse, which read the claim.
        if (WheelReward.Type == GameEnum.ItemType.Skin && SkinModels.IsBuy(WheelReward.Data))
            WheelModels.ClaimWheelReward(Id);
        TxtNumberSpin.Entity.IsActive = !IsClaimed;
        TickIcon.IsActive = IsClaimed;

        if (!CanClaim)
        {
            Pulse.Stop(Entity);
        }
        else if (!_isTween)
        {
            Pulse.Start(Entity);
        }
        _isTween = CanClaim;
    }

    public void OnClick()
    {
        if (!CanClaim)
            return;
        // Claimed before the grant, so CanClaim is already false if another tap arrives.
        WheelModels.ClaimWheelReward(Id);
        Prizes.Grant(WheelReward.Type, WheelReward.Data);
        Prizes.Announce(WheelReward.Type, WheelReward.Data);
        Config();
    }
}
