namespace Mavo.Engine.Visuals;

/// <summary>While enabled, rims every mesh of its entity and of those below it, and shows them through walls.</summary>
public sealed class Outline : Component
{
    public Color Color = new(1, 0.9f, 0.2f);

    public static ComponentSet<Outline> All => PerRun<ComponentSet<Outline>>.Value;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
