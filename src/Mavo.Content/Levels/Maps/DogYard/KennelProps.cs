/*
 * Builds the dogs' belongings and the marks they leave, each as a `Prop` from its own
 * `MeshBuilder`. `Bone` is a prop in its own right and also lends its mesh to the sign on `Kennel`
 * and to `BonePile`, so reshaping it changes all three. Holes, paw prints and the pile share
 * `Soil`. Only the kennel and the pile are given a solid size.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What belongs to the dogs, and what they have done to the lawn.</summary>
public static class KennelProps
{
    internal static readonly Color Soil = 0x9a6242;

    public static Prop Kennel(Color? roof = null)
    {
        var kit = new MeshBuilder();
        kit.Extrude([new(-1.1f, 0), new(1.1f, 0), new(1.1f, 1.5f), new(0, 2.35f), new(-1.1f, 1.5f)], 2.1f, Cream);
        // The gable rises 0.85 over a half width of 1.1, a slope of about 38 degrees, which is the
        // turn given here. Change the gable points and the angle must follow.
        kit.Box(1.85f, 0.16f, 2.5f, roof ?? Red, 0.06f).Turn(z: -38).At(0.68f, 1.9f, 0).Mirror();
        // The front wall is at z 1.05, so 1.06 is just clear of it. The circle's radius is half
        // the quad's width, and its centre is on the quad's top edge, which makes a round arch.
        kit.Quad(1.1f, 0.8f, Slate).At(0, 0.4f, 1.06f).Flat(Polygon.Circle(0.55f), Slate).At(0, 0.8f, 1.06f);
        kit.Add(Bone().Mesh).Scale(0.5f).Paint(_ => roof ?? Red).Turn(x: 90).At(0, 1.65f, 1.02f);
        return Prop.Model(kit, Stance.Backed).Solid(2.2f, 2.2f, 2.1f);
    }

    public static Prop Bone()
    {
        var kit = new MeshBuilder();
        kit.Rod(new(-0.55f, 0.16f, 0), new(0.55f, 0.16f, 0), 0.12f, White, sides: 5);
        kit.Ball(0.18f, White, 5).At(0.6f, 0.16f, 0.13f).Corners();
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop BonePile()
    {
        var kit = new MeshBuilder();
        var bone = Bone().Mesh;
        kit.Dome(1, 0.6f, 1, Soil, sides: 8);
        kit.Add(bone).Turn(z: 35).At(0, 0.35f, 0.6f).Around(4);
        kit.Add(bone).Turn(z: 70).At(0, 0.9f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.5f, 0.7f, 1.5f);
    }

    public static Prop DogBowl()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.65f, 0), new(0.52f, 0.32f), new(0.44f, 0.32f), new(0.4f, 0.15f), new(0, 0.15f)], Red, 10);
        kit.Ball(0.14f, DarkWood, 4).At(0, 0.26f, 0.2f).Around(5);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Shallow enough to be run across.</summary>
    public static Prop DugHole()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(1.15f, 0), new(0.9f, 0.16f), new(0.66f, 0.02f)], Soil, 9);
        // Nothing is cut from the lawn: a dark disc inside a raised rim looks like a hole. Its
        // radius of 0.7 reaches past the rim's inner 0.66, so no grass shows between them.
        kit.Disc(0.7f, Soil.Darker(0.55f), sides: 9).At(0, 0.025f, 0);
        kit.Dome(0.7f, 0.4f, 0.5f, Soil, sides: 7).Gradient(Wood).At(0, 0, 1.25f);
        kit.Dome(0.14f, 0.12f, 0.14f, Soil, sides: 4).At(0, 0, 1.95f).Around(4, stepDegrees: 22);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>A muddy trail along +Z.</summary>
    public static Prop PawPrints()
    {
        var kit = new MeshBuilder();
        for (var step = 0; step < 7; step++)
            kit.Group(paw =>
                {
                    paw.Disc(0.2f, Soil, sides: 7);
                    // The first toe is about 42 degrees to one side, so two more steps of 42 put
                    // one straight ahead and one on the other side.
                    paw.Disc(0.09f, Soil, sides: 5).At(-0.22f, 0, 0.24f).Around(3, stepDegrees: 42);
                })
                .At(step % 2 * 0.7f - 0.35f, 0.03f, step * 1.1f - 3.3f);
        return Prop.Model(kit, Stance.Free);
    }
}
