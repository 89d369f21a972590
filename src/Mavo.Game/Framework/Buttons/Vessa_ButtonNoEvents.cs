namespace Mavo.Game.Framework;

/// <summary>Shrinks a button for a moment after a tap.</summary>
public sealed class Vessa_ButtonNoEvents : PressFeedback, IClickHandler
{
    private const float PressedSeconds = 0.1f;

    public void OnPointerClick(Pointer pointer)
    {
        // The same tap may already have hidden the button, which would then come back shrunk.
        if (IsRunning)
        {
            Press();
            RestartRoutine(ReleaseRoutine(), nameof(ReleaseRoutine));
        }
    }

    protected override bool IsRestingScale(Vector3 scale) => scale.X >= 1;

    private IEnumerator<Wait> ReleaseRoutine()
    {
        yield return Wait.Seconds(PressedSeconds);
        Release();
    }
}
