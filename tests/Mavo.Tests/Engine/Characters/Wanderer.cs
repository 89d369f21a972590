namespace Mavo.Tests.Engine;

/// <summary>Sends its agent from one haunt to another, with a pause at each.</summary>
public sealed class Wanderer : Component
{
    private const float LongestPause = 2.5f;

    private NavigationAgent _agent = null!;
    private float _pause;

    public List<Vector3> Haunts = [];

    protected override void OnCreate() => _agent = Entity.Require<NavigationAgent>();

    protected override void Update()
    {
        if (_agent.HasPath || (_pause -= Clock.Delta) > 0)
            return;
        _agent.SetDestination(Dice.Pick(Haunts) + Dice.InsideSphere.Flat());
        _pause = Dice.Range(0, LongestPause);
    }
}
