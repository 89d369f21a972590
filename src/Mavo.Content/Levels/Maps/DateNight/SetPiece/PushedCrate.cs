using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// Keeps the crate straight on the gangway, aims its fall at the table, and fetches it back from anywhere else.
/// </summary>
/// <param name="home">Where it starts, facing along the gangway.</param>
/// <param name="run">How far it is pushed before it topples.</param>
internal sealed class PushedCrate(Body body, Box box, Entity home, float run, TableCrash crash) : Component
{
    public const float Size = 1.4f;

    private const float Gravity = 9.81f;
    private const float CentringRate = 8;
    private const float FlightSeconds = 0.95f;
    private const float TumbleRadiansPerSecond = 3.3f;

    /// <summary>Further than this behind its home, or beside the gangway, it has gone astray.</summary>
    private const float Leeway = 0.6f;
    private const float StraySeconds = 2;

    /// <summary>Back under the gangway, which leaves the flattened suitor in view.</summary>
    private static readonly Vector3 Rebound = new(0, 1.5f, -5);

    private readonly Entity _puff = home.AddChild(Effects.CardboardPuff()).At(new(0, -Size / 2, 0)).Hidden();
    private float _strayFor;

    public static Entity Build(Box box, Entity home, float run, TableCrash crash)
    {
        var crate = Model().Create(isStatic: false);
        (crate.Tag, crate.Position, crate.Rotation) = (Tags.Box, home.Position, home.Rotation);
        var body = crate.Add(new Body { Mass = 8, Friction = 0.4f });
        // It passes through the tableware, which would otherwise be pinned under it.
        return crate.With(
            new BoxCollider { Size = new(Size), Group = crash },
            box,
            new PushedCrate(body, box, home, run, crash)
        );
    }

    /// <summary>Centred on the origin.</summary>
    public static Prop Model()
    {
        const float Batten = 0.2f;
        const float Edge = (Size - Batten) / 2;
        var kit = new MeshBuilder();
        kit.Box(Size - 0.1f, Size - 0.1f, Size - 0.1f, 0xffc46b);
        kit.Box(Batten, Size, Batten, DarkWood).At(Edge, 0, Edge).Corners();
        kit.Box(Size - 2 * Batten, Batten, Batten, DarkWood).At(0, -Edge, Edge).Repeat(2, y: 2 * Edge).Around(4);
        kit.Flat(Polygon.Heart(0.72f), Red).At(0, 0, Size / 2 - 0.04f).Around(4);
        kit.Flat(Polygon.Bolt(0.22f, 0.62f), 0xffc46b).At(0, 0, Size / 2 - 0.03f).Around(4);
        return Prop.Model(kit, Stance.Free, "Crate");
    }

    protected override void PhysicsUpdate()
    {
        if (crash.HasBegun)
        {
            (body.Velocity, IsEnabled) = (home.Rotation.Rotate(Rebound), false);
            return;
        }
        var place = home.ToLocalPoint(body.Position);
        if (crash.DropCamera.IsActive || place.Z < -Leeway || new Vector2(place.X, place.Y).Length() > Leeway)
            Stray();
        else if (place.Z < run)
            Guide(place.X);
        else
            Topple();
    }

    private void Guide(float offCentre)
    {
        var velocity = Quaternion.Inverse(home.Rotation).Rotate(body.Velocity);
        body.Velocity = home.Rotation.Rotate(velocity with { X = -offCentre * CentringRate });
        (body.AngularVelocity, _strayFor) = (Vector3.Zero, 0);
    }

    private void Topple()
    {
        var flight = crash.Table.Position + Vector3.UnitY * (DinnerTable.Height + Size / 2) - body.Position;
        body.Velocity = flight / FlightSeconds + Vector3.UnitY * (Gravity * FlightSeconds / 2);
        body.AngularVelocity = home.Rotation.Rotate(Vector3.UnitX) * TumbleRadiansPerSecond;
        crash.DropCamera.IsActive = true;
    }

    private void Stray()
    {
        _strayFor += Clock.PhysicsStep;
        var isHomeFree = Vector3.Distance(P_Controller.Instance.Position, home.Position) > Size;
        if (_strayFor < StraySeconds || !isHomeFree)
            return;

        (body.Position, body.Rotation) = (home.Position, home.Rotation);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        crash.DropCamera.IsActive = false;
        box.Tutorial.IsActive = box.Arrow.IsActive = _puff.IsActive = true;
        _puff.Require<Particles>().Play();
    }
}
