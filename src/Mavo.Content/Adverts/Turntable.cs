namespace Mavo.Content.Adverts;

/// <summary>Turns its entity about an axis in real time, so that it keeps going over a suspended game.</summary>
internal sealed class Turntable : Component
{
    public float DegreesPerSecond;
    public Vector3 Axis = Vector3.UnitY;

    private float _degrees;

    protected override void Update()
    {
        _degrees += DegreesPerSecond * Clock.UnscaledDelta;
        Entity.LocalEuler = Axis * _degrees;
    }
}
