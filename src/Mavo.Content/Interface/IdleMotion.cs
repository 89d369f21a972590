namespace Mavo.Content.Interface;

/// <summary>Keeps a decoration turning, swaying or swelling, whatever the time scale.</summary>
public sealed class IdleMotion : Component
{
    private const float BeatsPerSecond = 1.2f;

    public float DegreesPerSecond;
    public Vector2 Sway;
    public float Swell;

    /// <summary>How far through its beat this one is, from 0 to 1, so that a row of them moves as a wave.</summary>
    public float Phase;

    private float _wave;

    protected override void Update()
    {
        var wave = MathF.Sin((Clock.UnscaledTime * BeatsPerSecond + Phase) * MathF.Tau);
        Entity.LocalPosition += new Vector3(Sway * (wave - _wave), 0);
        if (Swell != 0)
            Entity.LocalScale = new Vector3(1 + Swell * wave);
        Entity.LocalRotation = Quaternion.Normalize(
            Entity.LocalRotation * Maths.Euler(0, 0, DegreesPerSecond * Clock.UnscaledDelta)
        );
        _wave = wave;
    }
}
