namespace Mavo.Game.Play;

/// <summary>Slows the game down. However many slow it at once, the last to let go restores the pace it had.</summary>
internal sealed class SlowMotion
{
    private int _holders;
    private float _scale;
    private float _step;

    public static SlowMotion Current => PerRun<SlowMotion>.Value;

    public void Begin(float scale)
    {
        if (_holders++ == 0)
            (_scale, _step) = (Clock.Scale, Clock.PhysicsStep);
        (Clock.Scale, Clock.PhysicsStep) = (scale, _step * scale);
    }

    public void End()
    {
        if (--_holders == 0)
            (Clock.Scale, Clock.PhysicsStep) = (_scale, _step);
    }
}
