namespace Mavo.Content.Levels;

/// <summary>What lies under a course: a zone that kills, and a cloud that catches whoever it has killed.</summary>
internal sealed class LongDrop : Component
{
    private const float DeadlyDepth = 2.5f;
    private const float CloudDepth = 6.5f;
    private const float Thickness = 2;
    private const float Margin = 40;

    public Entity Cushion = null!;

    private static P_Controller Player => P_Controller.Instance;

    public static Entity Build(Bounds course)
    {
        var size = new Vector3(course.Size.X + Margin, Thickness, course.Size.Z + Margin);
        var root = new Entity("LongDrop");
        root.AddChild("Zone", new(0, -DeadlyDepth - Feel.Height, 0))
            .With(new BoxCollider { Size = size, IsTrigger = true }, new GlassBridge_AreaDeath());
        // Its body keeps it out of the walkable ground.
        root.AddChild("Bottom", new(0, -CloudDepth - Thickness / 2, 0))
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = size, BlocksCamera = false });
        var cushion = root.AddChild("Cushion")
            .With(new MeshView(SkyScenery.Cushion().Mesh) { Shadow = ShadowKind.None });
        return root.With(new LongDrop { Cushion = cushion.Hidden() });
    }

    protected override void Start()
    {
        Player.IsNoCheckPointWhenDie = true;
        MissionTarget.Instance.SuccessCallback += () => Player.IsImmortal = true;
    }

    protected override void Update()
    {
        var feet = Player.Position;
        Cushion.IsActive = Player.IsDeath && feet.Y < -DeadlyDepth;
        if (Cushion.IsActive)
        {
            Cushion.Position = feet with { Y = -CloudDepth };
        }
        else if (feet.Y < 1 - CloudDepth)
        {
            // Only a shielded player gets through the zone alive, and he is not left to walk about down there.
            Player.SetPosition(Player.CurrentCheckPoint!);
        }
    }
}
