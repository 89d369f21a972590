namespace Dovik;

/// <summary>Reveals two props a while after it is switched on.</summary>
public sealed class ScriptLevel2 : Component
{
    public Entity Fuel1 = null!;
    public Entity Fuel2 = null!;
    public float TimeHideFuel;

    public void HideFuel() => After(TimeHideFuel, () => Fuel1.IsActive = Fuel2.IsActive = true);

    protected override void OnEnable() => HideFuel();
}
