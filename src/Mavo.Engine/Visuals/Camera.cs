namespace Mavo.Engine.Visuals;

/// <summary>Looks along its entity's forward axis. The enabled camera with the greatest depth fills the window.</summary>
public sealed class Camera : Component
{
    public float Depth;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 50;
    public float Near = 0.2f;
    public float Far = 200;

    /// <summary>Whom the level never hides from this camera: what stands between them is cut away around him.</summary>
    public Subject? Subject;

    public static ComponentSet<Camera> All => PerRun<ComponentSet<Camera>>.Value;

    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (main is null || camera.Depth >= main.Depth)
                    main = camera;
            }
            return main;
        }
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}

/// <summary>Someone standing with his feet there, as tall as that, in metres.</summary>
public readonly record struct Subject(Vector3 Feet, float Height)
{
    /// <summary>The radius of the hole cut around him, as a share of his height.</summary>
    public const float CutRadiusPerHeight = 0.8f;

    /// <summary>Whether a point, such as the name over his head, lies inside the hole cut around him.</summary>
    public bool IsInCut(Vector3 point) =>
        point.Y >= Feet.Y && new Vector2(point.X - Feet.X, point.Z - Feet.Z).Length() <= Height * CutRadiusPerHeight;
}
