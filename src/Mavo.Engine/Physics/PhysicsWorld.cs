/*
 * Keeps the fixtures made for colliders in line with their entities, and moves the bodies on by
 * fixed steps. Refresh compares version numbers, files what differs in _index and queues it in
 * _changed; Step uses up that queue, first for the solver's obstacles and then for the contacts.
 * In each physics step the frame loop calls BeginStep, lets the components act, then calls Step;
 * Present follows once the steps are done.
 */
namespace Mavo.Engine.Physics;

/// <summary>All colliders and bodies of the run, and the step that moves them and reports their contacts.</summary>
internal sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;

    private readonly FixtureIndex _index = new();
    private readonly List<Fixture> _fixtures = [];
    private readonly List<Fixture> _changed = [];
    private readonly Contacts _contacts;
    private Solver? _solver;
    private int _nextId;
    /// <summary>
    /// Lets many questions in one frame share a single scan of the colliders.
    /// </summary>
    private int _refreshedFrame = -1;
    private int _bodiesRevision;
    private int _refreshedBodiesRevision;
    private bool _hasRemovals;
    private bool _hasAdditions;

    public PhysicsWorld() => _contacts = new Contacts(_index);

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    public ComponentSet<Body> Bodies { get; } = new();
    public ComponentSet<Joint> Joints { get; } = new();
    public FlatContacts Flat { get; } = new();
    /// <summary>
    /// Made on first use. Remove and the stepping in Solve go through the field instead, so neither
    /// creates a solver that would have nothing to do.
    /// </summary>
    public Solver Solver => _solver ??= new Solver();

    public Fixture Add(Collider collider)
    {
        var fixture = new Fixture(collider, _nextId++);
        _fixtures.Add(fixture);
        _hasAdditions = true;
        return fixture;
    }

    /// <summary>
    /// The fixture leaves the index now but stays in _fixtures until the next Refresh, and perhaps
    /// in _changed, which is why Solve tests IsRemoved.
    /// </summary>
    public void Remove(Fixture fixture)
    {
        fixture.IsRemoved = _hasRemovals = true;
        fixture.Body?.Parts.Remove(fixture);
        _index.Remove(fixture);
        _solver?.Remove(ref fixture.Obstacle);
    }

    /// <summary>A body has come, gone or changed its kind, which changes what the colliders below it are.</summary>
    public void NoteBodyChange() => _bodiesRevision++;

    /// <summary>The fixtures that may reach into a box, oldest first. The list is good until the next call.</summary>
    public List<Fixture> Near(Vector3 center, Vector3 extents)
    {
        if (_hasAdditions || _refreshedFrame != Clock.Frame)
            Refresh();
        return _index.Near(center, extents);
    }

    /// <summary>Takes the bodies from where they are shown back to where they are.</summary>
    public void BeginStep()
    {
        foreach (var body in Bodies)
            body.BeginStep();
        Refresh();
    }

    public void Step(float seconds)
    {
        // Picks up what components did since BeginStep. The second Refresh picks up where the
        // solver put the bodies, so that contacts are sought at the new places.
        Refresh();
        Solve(seconds);
        Refresh();

        _contacts.Find(_changed);
        Flat.Find();
        // The queue is emptied before the reports, so that whatever a Refresh queues while they
        // run is kept for the next step.
        foreach (var fixture in _changed)
            (fixture.IsChanged, fixture.HasStepped) = (false, true);
        _changed.Clear();
        _contacts.Report();
        Flat.Report();
    }

    /// <summary>Shows the bodies between their last two steps.</summary>
    public void Present()
    {
        var blend = Clock.PhysicsBlend;
        foreach (var body in Bodies)
            body.Present(blend);
    }

    /// <summary>Catches up with whatever has been done to the colliders and their entities.</summary>
    public void Refresh()
    {
        if (_hasRemovals)
            _fixtures.RemoveAll(static fixture => fixture.IsRemoved);
        // Must be read before the assignment below makes the two counters equal.
        var bodiesChanged = _bodiesRevision != _refreshedBodiesRevision;
        (_hasRemovals, _hasAdditions, _refreshedFrame, _refreshedBodiesRevision) = (
            false,
            false,
            Clock.Frame,
            _bodiesRevision
        );
        foreach (var fixture in _fixtures)
        {
            var collider = fixture.Collider;
            if (
                fixture.PlacementVersion != collider.Entity.PlacementVersion
                || fixture.Revision != collider.Revision
                || (bodiesChanged && (fixture.Body ?? collider.Body) is not null)
            )
                Refresh(fixture);
        }
    }

    private void Refresh(Fixture fixture)
    {
        var collider = fixture.Collider;
        var shape = collider.Shape;
        // A body that is not running counts as none, so its solid colliders can become obstacles
        // in the solver.
        var body = collider.Body is { IsRunning: true } running ? running : null;
        if (body != fixture.Body)
        {
            fixture.Body?.Parts.Remove(fixture);
            body?.Parts.Add(fixture);
        }
        // Compares with the old shape, so it must precede the assignment below. Once set it stays
        // set here, and a shift of 0.0005 is within the tolerance of 0.001 and does not count.
        fixture.HasMoved |= fixture.HasStepped && !shape.Resembles(fixture.Shape);
        (fixture.Shape, fixture.Body, fixture.IsTrigger) = (shape, body, collider.IsTrigger);
        (fixture.PlacementVersion, fixture.Revision) = (collider.Entity.PlacementVersion, collider.Revision);
        _index.File(fixture);
        // Both refreshes of a step may meet the same fixture, and the flag keeps it from being
        // queued twice.
        if (!fixture.IsChanged)
            _changed.Add(fixture);
        fixture.IsChanged = true;
    }

    private void Solve(float seconds)
    {
        // A fixture removed while queued is skipped, or it would get a new obstacle after Remove
        // had taken the old one away.
        foreach (var fixture in _changed)
        {
            if (!fixture.IsRemoved)
                Solver.PlaceObstacle(fixture);
        }
        foreach (var body in Bodies)
            body.BeforeSolving(seconds);
        foreach (var joint in Joints)
            joint.Connect();
        _solver?.Step(seconds);
        foreach (var body in Bodies)
            body.AfterSolving();
    }
}
