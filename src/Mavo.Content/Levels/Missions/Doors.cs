using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The waiting room's door: a striped shutter that slides up, or a toy gate that vanishes.</summary>
public static class Doors
{
    private const float Height = 2.7f;

    /// <summary>Beyond any jump from any furniture, and yet clear of the floor once it has slid.</summary>
    private const float BarHeight = 9;
    private const int Slats = 6;

    public static Entity Build(Opening opening, GameEnum.DoorType type)
    {
        var frame = new Entity("Doorway").At(opening.Position, opening.Yaw);
        var door = frame
            .AddChild("Door")
            .With(
                new Door { Type = type },
                new NavigationObstacle(),
                new BoxCollider
                {
                    Size = new(opening.Width + 0.4f, BarHeight, 0.4f),
                    Center = new(0, BarHeight / 2, 0),
                    BlocksCamera = false,
                }
            );
        var kit = new MeshBuilder();
        (type == GameEnum.DoorType.Slide ? Shutter(kit, opening.Width) : Gate(kit, opening.Width)).Group(Padlock);
        door.AddChild("Leaf").With(MeshView.Floating(kit.Build()), new OutOfSight());
        return frame;
    }

    private static MeshBuilder Shutter(MeshBuilder kit, float width)
    {
        for (var slat = 0; slat < Slats; slat++)
            kit.Block(width, Height / Slats, 0.24f, slat % 2 == 0 ? Red : White, 0.08f).At(0, slat * Height / Slats, 0);
        return kit;
    }

    private static MeshBuilder Gate(MeshBuilder kit, float width)
    {
        var bars = (int)(width / 0.5f);
        for (var bar = 0; bar < bars; bar++)
        {
            var x = (bar + 0.5f) * width / bars - width / 2;
            kit.Limb(new(x, 0.15f, 0), new(x, Height - 0.6f, 0), 0.13f, Toy(bar), sides: 6);
        }
        return kit.Box(width, 0.22f, 0.3f, White, 0.08f).At(0, 0.4f, 0).Repeat(2, y: 1.3f);
    }

    private static void Padlock(MeshBuilder kit)
    {
        kit.Torus(0.24f, 0.07f, Steel).Turn(x: 90).At(0, 1.6f, 0.24f).MirrorZ();
        kit.Box(0.8f, 0.65f, 0.66f, Yellow, 0.1f).At(0, 1.25f, 0);
        kit.Flat(Polygon.Oval(0.16f, 0.3f), Slate).At(0, 1.25f, 0.34f).MirrorZ();
    }

    /// <summary>There is no ceiling for a shutter to slide into, so it is not left hanging in the sky.</summary>
    private sealed class OutOfSight : Component
    {
        protected override void Update() => Entity.IsActive = Entity.Parent!.LocalPosition.Y < BarHeight;
    }
}
