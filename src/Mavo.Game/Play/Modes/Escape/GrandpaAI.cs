namespace Brenn;

/// <summary>The escape's pursuer. Activate him only after the mode has read its row, which picks his tuning.</summary>
public sealed class GrandpaAI : Pursuer
{
    private const float StartAfterSeconds = 0.5f;

    /// <summary>One for each difficulty.</summary>
    public List<GrandmaAIConfig> ConfigList = [];
    public Entity Trail = null!;

    private bool _isStart;

    protected override Entity ChaseIndicator => Trail;
    protected override (List<Entity>, List<Entity>) Posts =>
        (Mode_Brenn.Instance.PatrolList, Mode_Brenn.Instance.GuardList);

    public void StartChase() => _isStart = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        cfg = ConfigList[Mode_Brenn.Instance.Config.DifficultIndex];
        After(StartAfterSeconds, StartChase);
    }

    protected override void Update()
    {
        if (_isStart)
            base.Update();
    }
}
