/*
 * Draws a line between two entities: SetTarget names the ends, Start applies width and colour, and
 * AfterMotion moves the line along with them.
 */
namespace Mavo.Game.Play;

/// <summary>A beam from the doll's eye that follows its target.</summary>
public sealed class GreenLight_LaserBeam : Component
{
    public Line lineRenderer = null!;
    public Color laserColor = new(1, 0, 0);
    public float laserWidth = 0.1f;

    private Entity? pointA;
    private Entity? enemyTarget;

    public void SetTarget(Entity eye, Entity t) => (pointA, enemyTarget) = (eye, t);

    protected override void Start()
    {
        lineRenderer.StartWidth = lineRenderer.EndWidth = laserWidth;
        lineRenderer.StartColor = lineRenderer.EndColor = laserColor;
    }

    protected override void AfterMotion()
    {
        // With either end gone, the line stays where it was last drawn.
        if (pointA.Exists() && enemyTarget.Exists())
            (lineRenderer.From, lineRenderer.To) = (pointA.Position, enemyTarget.Position);
    }
}
