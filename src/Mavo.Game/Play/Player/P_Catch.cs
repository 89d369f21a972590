/*
 * Adds sounds to what the base carrier reports: one for Catch, another for Clear, and none for any
 * other type.
 */
namespace Mavo.Game.Play;

/// <summary>The player's carrying. Monsters know him by it.</summary>
public sealed class P_Catch : Carrier
{
    protected override void Report(GameEnum.CatchType type)
    {
        base.Report(type);
        if (type == GameEnum.CatchType.Catch)
        {
            SoundUtils.ClaimItem();
        }
        else if (type == GameEnum.CatchType.Clear)
        {
            SoundUtils.PutItem();
        }
    }
}
