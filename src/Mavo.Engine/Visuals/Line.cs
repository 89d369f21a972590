/*
 * Holds a beam's ends, widths and colours as plain fields, and stays in All only from OnEnable to
 * OnDisable, so a walk over All skips disabled lines.
 */
namespace Mavo.Engine.Visuals;

/// <summary>A straight beam between two points of the world.</summary>
public sealed class Line : Component
{
    public Vector3 From;
    public Vector3 To;
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    public static ComponentSet<Line> All => PerRun<ComponentSet<Line>>.Value;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
