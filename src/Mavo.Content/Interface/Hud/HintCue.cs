namespace Mavo.Content.Interface;

/// <summary>Holds a one-time hint back until its turn, so that a new player is shown one thing at a time.</summary>
public sealed class HintCue : Component
{
    public Entity Hint = null!;
    public Func<bool> IsDue = null!;

    private const float LookSeconds = 0.5f;

    protected override void OnEnable() => StartRoutine(WaitRoutine());

    private IEnumerator<Wait> WaitRoutine()
    {
        do
        {
            yield return Wait.Seconds(LookSeconds);
        } while (!IsDue());
        Hint.IsActive = true;
    }
}
