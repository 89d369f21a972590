namespace Mavo.Engine.Visuals;

/// <summary>The sun or moon, shining along its entity's forward axis. The one enabled last lights the world.</summary>
public sealed class Light : Component
{
    public const string EntityName = "Directional Light";

    private const float UsualPitch = 52;
    private const float UsualYaw = 58;

    /// <summary>At 1, under the day sky, a sunlit floor shows the very colour it was given.</summary>
    public float Intensity = 1;
    public Color Color = Color.White;
    public Sky Sky = Sky.Day;

    /// <summary>Lights whatever has no light of its own.</summary>
    public static Light Daylight { get; } = Create().Require<Light>();

    public static Light Main
    {
        get
        {
            var main = Daylight;
            foreach (var light in All)
                main = light;
            return main;
        }
    }

    private static ComponentSet<Light> All => PerRun<ComponentSet<Light>>.Value;

    /// <summary>A light to put in a scene or a level, with the sky that goes with it.</summary>
    public static Entity Create(Sky? sky = null, float pitch = UsualPitch, float yaw = UsualYaw) =>
        new Entity(EntityName) { LocalRotation = Maths.Euler(pitch, yaw, 0) }.With(new Light { Sky = sky ?? Sky.Day });

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
