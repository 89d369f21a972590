namespace Mavo.Content.Interface;

/// <summary>A live picture of a model on a little round stage. It turns by itself, or as it is dragged.</summary>
internal sealed class Showcase : Component, IDragHandler
{
    private const float DegreesPerUnit = 0.8f;
    private const float DegreesPerSecond = 50;

    /// <summary>The share of its speed that the turn loses at the front and gains at the back.</summary>
    private const float Lingering = 0.65f;
    private const float HopSeconds = 0.35f;
    private const float StartDegrees = -25;

    /// <summary>Far below anything that the main camera sees.</summary>
    private static readonly Vector3 Backstage = new(0, -400, 0);

    private static readonly Mesh Podium = new MeshBuilder()
        .Pillar(0.98f, 0.14f, 0x6f4ae8, sides: 32)
        .At(0, -0.3f, 0)
        .Pillar(0.84f, 0.16f, 0xf03a58, sides: 32)
        .At(0, -0.18f, 0)
        .Torus(0.82f, 0.04f, 0xffd23f, sides: 32)
        .At(0, -0.02f, 0)
        .Disc(0.82f, 0xfff1d0, sides: 32)
        .Ball(0.04f, 0xfff7b0)
        .Glow()
        .At(0, -0.11f, 0.85f)
        .Around(16)
        .Build();

    private readonly Entity _set;
    private readonly Entity _table;
    private readonly Entity _model;
    private float _degrees;
    private bool _isGrabbed;

    private Showcase(Entity scene, Entity model)
    {
        _set = scene.AddChild("Showcase", Backstage).Hidden();
        _set.AddChild("Camera", new Vector3(0, 1.9f, 5.9f))
            .With(new Camera { FieldOfView = 25, IsEnabled = false })
            .LookAt(Backstage + new Vector3(0, 0.69f, 0));
        _table = _set.AddChild("Table").With(MeshView.Floating(Podium));
        _model = _table.AddChild(model);
    }

    public static Showcase Add(Entity parent, Entity model, float width, float height)
    {
        var showcase = new Showcase(parent.Root, model);
        var view = parent.Preview(showcase._set, width, height);
        view.TakesPointer = true;
        return view.Entity.Add(showcase);
    }

    /// <summary>Brings the model to the front with a bounce, as when it has just been changed.</summary>
    public void Present()
    {
        _degrees = StartDegrees;
        Tween.StopAll(_model);
        _model.LocalScale = new Vector3(0.6f);
        _model.TweenScale(Vector3.One, HopSeconds).Eased(Ease.OutBack);
    }

    public void OnGrab(Pointer pointer) => _isGrabbed = true;

    public void OnDrag(Pointer pointer) => _degrees -= pointer.Delta.X * DegreesPerUnit;

    public void OnRelease(Pointer pointer) => _isGrabbed = false;

    protected override void OnEnable()
    {
        (_set.IsActive, _isGrabbed) = (true, false);
        Present();
    }

    protected override void OnDisable() => _set.IsActive = false;

    protected override void Update()
    {
        if (!_isGrabbed)
            _degrees += DegreesPerSecond * (1 - Lingering * MathF.Cos(float.DegreesToRadians(_degrees))) * Clock.Delta;
        _table.LocalEuler = new Vector3(0, _degrees, 0);
    }
}
