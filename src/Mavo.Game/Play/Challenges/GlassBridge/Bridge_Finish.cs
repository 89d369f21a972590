/*
 * Shows the win popup 1.5 seconds after the player first touches the far end; the flag keeps a
 * second overlap from scheduling it again.
 */
namespace Mavo.Game.Play;

/// <summary>The far end of the bridge.</summary>
public sealed class Bridge_Finish : SingletonGame<Bridge_Finish>
{
    private const float WinAfterSeconds = 1.5f;

    private bool _isReached;

    protected override void OnOverlap(Collider other)
    {
        if (other.IsPlayer && !_isReached)
        {
            _isReached = true;
            After(WinAfterSeconds, () => PopupWin.Instance.Show(GameEnum.EndGameType.Win));
        }
    }
}
