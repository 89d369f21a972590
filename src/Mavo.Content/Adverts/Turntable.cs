namespace Mavo.Content.Adverts;

/// <summary>Turns its entity about the vertical in real time, so that it keeps going over a suspended game.</summary>
internal sealed class Turntable : Component
{
    public float DegreesPerSecond;

    private float _degrees;

    protected override void Update()
    {
        _degrees += DegreesPerSecond * Clock.UnscaledDelta;
        Entity.LocalEuler = new Vector3(0, _degrees, 0);
    }
}
