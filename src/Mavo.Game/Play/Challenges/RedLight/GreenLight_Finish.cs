/*
 * Ends the challenge when the player first crosses the line: IsEndGame disarms any beam already
 * fired, the clock stops, and the win follows 1.5 seconds later.
 */
namespace Mavo.Game.Play;

/// <summary>The red-light field's finish line.</summary>
public sealed class GreenLight_Finish : PlayerTrigger
{
    private const float WinAfterSeconds = 1.5f;

    public Entity Doll = null!;

    private bool _isCrossed;

    protected override void OnPlayerEnter()
    {
        if (_isCrossed)
            return;

        _isCrossed = true;
        Mode_GreenLightRedLight.Instance.IsEndGame = true;
        Doll.IsActive = false;
        GreenLight_TimeManager.Instance.Stop();
        After(WinAfterSeconds, Mode_GreenLightRedLight.Instance.Win);
    }
}
