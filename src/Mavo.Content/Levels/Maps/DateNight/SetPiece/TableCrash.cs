namespace Mavo.Content.Levels;

/// <summary>The win as its own camera sees it: the table breaks in two, dinner scatters and the suitor's date cheers.</summary>
internal sealed class TableCrash : Component
{
    private const float BreakSeconds = 0.2f;
    private const float BreakDegrees = 27;
    private const float PartingDistance = 1;
    private const float SinkDepth = 0.5f;
    private const float ScatterSpeed = 2.2f;
    private const float ScatterTorque = 160;
    private const float ChairSeconds = 0.7f;
    private const float ChairHalfWidth = 0.45f;
    private const float ShakeSeconds = 0.6f;
    private const float ShakeSize = 0.22f;
    private const float ShakesPerSecond = 11;
    private const float DollySpeed = 0.5f;

    /// <summary>How far the suitor's chair is knocked aside, and how high it hops on the way.</summary>
    private static readonly Vector3 ChairFlight = new(2.2f, 1.8f, -0.6f);

    /// <summary>How far north the date springs from her chair, to be clear of the wreck.</summary>
    private const float DatesLeap = 2.3f;

    public Entity Table = null!;
    public Entity[] Halves = [];
    public Entity Chair = null!;
    public Animator Date = null!;

    /// <summary>The win camera's lens, on a mount that looks at the table.</summary>
    public Entity Lens = null!;

    /// <summary>The same view, which follows the crate's fall before the level is won.</summary>
    public Entity DropCamera = null!;

    private float _seconds;

    public bool HasBegun { get; private set; }

    protected override void Start()
    {
        HasBegun = true;
        Date.Play(DinnerTable.Cheering);
        Table.GetAllInChildren<Collider>().ForEach(collider => collider.IsEnabled = false);
        foreach (var dish in Table.Require<TableValentine>().ItemList)
        {
            var outward = (dish.Position - Table.Position).Flat().Normalized();
            dish.AddForce(outward * ScatterSpeed, ForceMode.VelocityChange);
            // The table's own throw turns every dish the same way.
            dish.AddTorque(outward * ScatterTorque);
        }
    }

    protected override void Update()
    {
        _seconds += Clock.Delta;
        var broken = Maths.Clamp01(_seconds / BreakSeconds);
        for (var half = 0; half < Halves.Length; half++)
        {
            var turn = Maths.Euler(0, 180 * half, 0);
            Halves[half].LocalPosition = turn.Rotate(new(PartingDistance, -SinkDepth, 0)) * broken;
            Halves[half].LocalRotation = turn * Maths.Euler(0, 0, BreakDegrees * broken);
        }
        Date.Entity.LocalPosition = Date.Entity.LocalPosition with { Z = DatesLeap * broken };
        var flown = Maths.Clamp01(_seconds / ChairSeconds);
        Chair.LocalPosition = (ChairFlight * flown) with
        {
            Y = ChairFlight.Y * float.SinPi(flown) + ChairHalfWidth * flown,
        };
        Chair.LocalRotation = Maths.Euler(0, 0, -90 * flown);
        var shake =
            ShakeSize * Maths.Clamp01(1 - _seconds / ShakeSeconds) * float.SinPi(2 * ShakesPerSecond * _seconds);
        Lens.LocalPosition = DropCamera.LocalPosition = new(shake / 2, shake, _seconds * DollySpeed);
    }
}
