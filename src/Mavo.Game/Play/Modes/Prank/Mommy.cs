/*
 * Fills in what Pursuer leaves open: the chase marker comes from a HeadFeature among the children,
 * the posts from Mode_Dovik's lists, the sensor from this entity.
 */
using Brenn;

namespace Dovik;

/// <summary>The prank's pursuer.</summary>
public sealed class Mommy : Pursuer
{
    private HeadFeature _headFeature = null!;

    protected override Entity ChaseIndicator => _headFeature.Chase;
    protected override (List<Entity>, List<Entity>) Posts =>
        (Mode_Dovik.Instance.PatrolList, Mode_Dovik.Instance.GuardList);

    protected override void OnCreate()
    {
        base.OnCreate();
        sensor = Entity.Require<PerceptionSensor>();
        _headFeature = Entity.GetInChildren<HeadFeature>()!;
    }
}
