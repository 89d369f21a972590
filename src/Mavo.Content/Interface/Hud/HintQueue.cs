namespace Mavo.Content.Interface;

/// <summary>Lets the pointing hands out one after another, so that a new player is shown one thing at a time.</summary>
public sealed class HintQueue : Component
{
    private readonly List<(Entity Gate, Entity? Hand, Func<bool>? IsApt)> _turns = [];

    /// <summary>Hides something until those added before it have had their turn.</summary>
    /// <param name="hand">The turn lasts for as long as this is active.</param>
    /// <param name="isApt">Without it the hint is kept for a level where it is true.</param>
    public void Add(Entity gate, Entity? hand = null, Func<bool>? isApt = null) =>
        _turns.Add((gate.Hidden(), hand, isApt));

    protected override void OnEnable() => StartRoutine(TurnsRoutine());

    private IEnumerator<Wait> TurnsRoutine()
    {
        // The level is added after the HUD.
        yield return Wait.NextFrame;
        foreach (var (gate, hand, isApt) in _turns)
        {
            gate.IsActive = isApt?.Invoke() ?? true;
            yield return Wait.NextFrame;
            do
            {
                yield return Wait.NextFrame;
            } while (hand is { IsActive: true });
        }
    }
}
