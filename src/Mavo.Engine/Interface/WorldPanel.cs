namespace Mavo.Engine.Interface;

/// <summary>
/// The root of elements that stand in the world, centred on the entity and read looking along its forward axis. They
/// take no pointer.
/// </summary>
public sealed class WorldPanel : Component
{
    /// <summary>In canvas units.</summary>
    public Vector2 Size = new(200, 100);
    public float MetresPerUnit = 0.01f;
    public bool FacesCamera;
    public bool ShowsThroughWalls;

    /// <summary>The metres from the camera at which it has faded away.</summary>
    public float Range = 100;

    /// <summary>Nearer to the camera than this, it grows no larger on the screen.</summary>
    public float FullSizeDistance;

    public static ComponentSet<WorldPanel> All => PerRun<ComponentSet<WorldPanel>>.Value;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
