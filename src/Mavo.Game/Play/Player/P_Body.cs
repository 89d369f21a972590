/*
 * Hides the ordinary body while the disguise is on, and switches between the two walking speeds
 * that P_Controller keeps for this.
 */
namespace Mavo.Game.Play;

/// <summary>The player's cardboard disguise.</summary>
public sealed class P_Body : BodySwitch
{
    public Entity Body = null!;

    protected override void OnChanged()
    {
        Body.IsActive = !IsChangeBody;
        if (IsChangeBody)
        {
            P_Controller.Instance.CardBoardSpeed();
        }
        else
        {
            P_Controller.Instance.ResetToCurrentSpeed();
        }
    }
}
