/*
 * Builds the doll's whole scene out of meshes and small components. Build makes the body mesh once
 * and hands it to Figure twice, so the doll and her twirling twin share a mesh but have a turning
 * key each. Both hang from one turntable, so its turn and scale reach both of them, as well as the
 * eye and the lamp. Understudy then keeps just one of the two figures active, following whatever
 * switches the doll on or off. Laser is given to the Doll component as a method, so a beam is made
 * only when it is called.
 */
using Mavo.Content.Sounds;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>A tin roly-poly as tall as a house, with spectacles, a signal lamp on her hat and a key in her back.</summary>
internal static class WindUpDoll
{
    private const float Size = 1.15f;
    private static readonly Vector3 Head = new(0, 5.5f, 0);
    private static readonly Color Tin = 0xffe0c7;

    /// <summary>Her cloud, with her on it looking north; she is replaced by a twirling twin when the game is over.</summary>
    public static Entity Build(out MeshView hatLamp)
    {
        var cloud = new MeshBuilder().Pillar(3.4f, 0.6f, Purple, sides: 16).At(0, -0.6f, 0);
        SkyScenery.Puff(cloud, 2.2f, Color.White).At(3.2f, -1.3f, 0).Around(8);
        var root = new Entity("DollCloud").With(MeshView.Backdrop(cloud.Build()));
        // The doll turns between -90 and 90 degrees, so her turntable is set across the field.
        var turntable = root.AddChild("Turntable").At(default, 90);
        // Scaling here means that positions below the turntable are in unscaled units: Head at 5.5
        // ends up 6.325 above the cloud's origin.
        turntable.LocalScale = new(Size);

        var model = Model();
        // Her -90 cancels the turntable's 90, so she starts at a net yaw of 0. Change one and the
        // other must follow.
        var doll = turntable.AddChild(Figure("Doll", model).At(default, -90));
        doll.Add(new Doll { Laser = Laser, Eye = doll.AddChild("Eye", Head + new Vector3(0, 0.1f, 1.9f)) });
        hatLamp = doll.AddChild("Lamp", Head + Vector3.UnitY * 2.7f)
            .Add(
                new MeshView(new MeshBuilder().Ball(0.8f, Color.White, 10).Glow().Build()) { Shadow = ShadowKind.None }
            );
        var twin = turntable
            .AddChild(Figure("Twirling", model))
            .With(new Hovering { Height = 0.6f, DegreesPerSecond = 240 });
        return root.With(new Understudy(doll, twin.Hidden()));
    }

    private static Entity Figure(string name, Mesh model)
    {
        var figure = new Entity(name).With(Inked(model));
        var key = new MeshBuilder();
        key.Pillar(0.2f, 1.6f, Yellow, sides: 6);
        key.Torus(0.75f, 0.24f, Yellow, sides: 12).Turn(x: 90).At(0.9f, 1.9f, 0).Mirror();
        // The tilt is on the axle and the spin on the key below it, so the key turns about its
        // leaning shaft and not about the vertical.
        var axle = figure.AddChild("Axle", new(0, 2.8f, -2.1f));
        axle.LocalEuler = new(-75, 0, 0);
        axle.AddChild("Key").With(Inked(key.Build()), new Hovering { DegreesPerSecond = 110 });
        return figure;
    }

    private static MeshView Inked(Mesh mesh) =>
        new(mesh) { Material = { IsInked = true, Glow = 0.3f }, Shadow = ShadowKind.None };

    private static Mesh Model()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(2.7f, 2.2f, 2.5f, Blue, 16).At(0, 2.1f, 0);
        kit.Ball(0.42f, White, 6).At(0, 1.1f, 2.25f).Around(16);
        kit.Extrude(Polygon.Heart(1.7f), 0.4f, Red).Turn(x: -12).At(0, 2.6f, 2.35f);
        kit.Ball(0.5f, White, 6).At(0, 3.95f, 1.35f).Around(11);
        kit.Limb(new(2, 3.3f, 0), new(3.5f, 3.9f, 0.6f), 0.5f, Blue, sides: 8).Mirror();
        kit.Ball(0.62f, White, 8).At(3.8f, 4.1f, 0.7f).Mirror();
        // Face is built round its own origin and then lifted, so its coordinates count from the
        // middle of the head, as those of the eye and lamp do.
        kit.Group(Face).At(Head);
        return kit.Build();
    }

    private static void Face(MeshBuilder kit)
    {
        kit.Ellipsoid(2, 1.75f, 1.8f, Tin, 16);
        kit.Ellipsoid(2.1f, 1.8f, 1.6f, Pink, 12).At(0, 0.15f, -0.5f);
        kit.Ball(0.62f, Pink, 8).At(0, 1.15f, 1.35f).Around(9);
        kit.Ball(0.7f, Pink, 8).At(1.95f, 0.2f, -0.2f).Repeat(2, y: -0.9f).Mirror();
        kit.Ellipsoid(0.56f, 0.56f, 0.25f, White, 10).At(0.72f, 0.05f, 1.6f).Mirror();
        kit.Ellipsoid(0.27f, 0.3f, 0.12f, Slate, 8).At(0.68f, 0, 1.83f).Mirror();
        kit.Torus(0.62f, 0.09f, Red, sides: 14).Turn(x: 90).At(0.72f, 0.05f, 1.75f).Mirror();
        kit.Ellipsoid(0.34f, 0.24f, 0.12f, 0xff9aa8, 8).Turn(y: 35).At(1.2f, -0.7f, 1.26f).Mirror();
        kit.Ellipsoid(0.26f, 0.2f, 0.14f, 0xb01e48, 8).At(0, -0.9f, 1.52f);
        kit.Cylinder(1.6f, 0.2f, Teal, sides: 14).At(0, 1.65f, 0);
        kit.Pillar(1.05f, 0.6f, Teal, top: 0.7f, sides: 12).At(0, 1.7f, 0);
    }

    /// <summary>
    /// Each call makes a new entity with its own sound. The Line is added first, being the inner
    /// call, and so exists before the beam that refers to it.
    /// </summary>
    private static GreenLight_LaserBeam Laser()
    {
        var beam = new Entity("Laser").With(new Zapping());
        return beam.Add(new GreenLight_LaserBeam { lineRenderer = beam.Add(new Line()), laserWidth = 0.22f });
    }

    private sealed class Zapping : Component
    {
        protected override void Start() => SkySounds.Play(SkySounds.Laser);
    }

    /// <summary>
    /// It sits on the cloud's root, so switching off either figure does not switch off the
    /// component that must bring the other back.
    /// </summary>
    private sealed class Understudy(Entity doll, Entity twin) : Component
    {
        protected override void AfterMotion() => twin.IsActive = !doll.IsActive;
    }
}
