namespace Mavo.Engine.Visuals;

/// <summary>Looks along its entity's forward axis. The enabled camera with the greatest depth fills the window.</summary>
public sealed class Camera : Component
{
    public float Depth;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 50;
    public float Near = 0.2f;
    public float Far = 200;

    /// <summary>
    /// Makes this a camera for the interface's 3D view: it sees only this tree, on a clear background, and never fills
    /// the window. While it is enabled no other camera sees the tree.
    /// </summary>
    public Entity? Subject;

    public static ComponentSet<Camera> All => PerRun<ComponentSet<Camera>>.Value;

    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (camera.Subject is null && (main is null || camera.Depth >= main.Depth))
                {
                    main = camera;
                }
            }
            return main;
        }
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
