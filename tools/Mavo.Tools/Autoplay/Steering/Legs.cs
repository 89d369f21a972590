namespace Mavo.Tools.Autoplay;

/// <summary>The player's stick and buttons. What is asked for in a frame is sent at its end.</summary>
internal sealed class Legs(GameRig game, Walker walker)
{
    /// <summary>As quickly as a thumb presses one button twice.</summary>
    private const float TapSeconds = 0.2f;

    private readonly Dictionary<Key, float> _nextTap = [];

    /// <summary>Where to run, in the world, with a length of 1 for full speed.</summary>
    public Vector3 Way { get; set; }

    public void Tap(Key key)
    {
        if (Clock.Time < _nextTap.GetValueOrDefault(key))
            return;
        _nextTap[key] = Clock.Time + TapSeconds;
        game.Hold(key);
        game.Release(key);
    }

    public void Send()
    {
        var push = Maths.Euler(0, -walker.Camera?.Yaw ?? 0, 0).Rotate(Way.Flat().Shortened(1));
        game.PushStick(StickSide.Left, new(push.X, push.Z));
    }
}
