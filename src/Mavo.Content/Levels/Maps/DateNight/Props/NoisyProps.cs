/*
 * Models the small things that the evenings hand to Evening as their noisy prop. None of them
 * calls Solid, so they can be walked into and do not block the way. Each method builds its own
 * mesh and gives it the Scattered stance. Duck() has a second use, as the rover that some levels
 * create in a colour of their own.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What lies in the red rings: things that would squeak, clatter, quack or yowl. None is solid.</summary>
public static class NoisyProps
{
    public static Prop DroppedDishes()
    {
        var kit = new MeshBuilder();
        // Five plates alternate between white and azure, each 0.12 above the last. The sideways
        // shift goes 0, 0.06, 0.12, 0, 0.06, so the pile looks uneven without any random numbers.
        for (var plate = 0; plate < 5; plate++)
            kit.Pillar(0.3f, 0.1f, plate % 2 == 0 ? White : Azure, top: 0.45f, sides: 8)
                .At(plate % 3 * 0.06f, 0.06f + plate * 0.12f, 0);
        kit.Add(Tableware.Goblet().Mesh).Turn(z: 80).At(0.2f, 0.2f, 0.8f).Around(3);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>
    /// The colour, yellow when null, covers body, tail and head; beak and eyes keep theirs. A grey
    /// one can thus pass for a pigeon.
    /// </summary>
    public static Prop Duck(Color? feathers = null)
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.42f, 0.36f, 0.55f, feathers ?? Yellow, 8).At(0, 0.4f, 0);
        kit.Cone(0.2f, 0.4f, feathers ?? Yellow, 5).Turn(x: -50).At(0, 0.5f, -0.4f);
        kit.Ball(0.3f, feathers ?? Yellow, 8).At(0, 0.92f, 0.3f);
        kit.Ellipsoid(0.16f, 0.06f, 0.2f, Orange, 6).At(0, 0.86f, 0.6f);
        kit.Ball(0.05f, Slate, 4).At(0.15f, 1.02f, 0.53f).Mirror();
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop SleepingCat()
    {
        var kit = new MeshBuilder();
        kit.Dome(0.62f, 0.55f, 0.5f, Orange, sides: 8).At(0, 0.05f, -0.1f);
        kit.Ellipsoid(0.36f, 0.3f, 0.3f, Orange, 8).At(0.2f, 0.33f, 0.42f);
        // The head is off centre at x 0.2, so Mirror, which works about 0, would misplace the
        // ears. Repeat sets them at 0 and 0.4, and the eyes at 0.07 and 0.33, both pairs even
        // about 0.2.
        kit.Cone(0.12f, 0.26f, Cream, 4).At(0, 0.54f, 0.42f).Repeat(2, x: 0.4f);
        kit.Box(0.13f, 0.035f, 0.05f, Slate).At(0.07f, 0.4f, 0.69f).Repeat(2, x: 0.26f);
        kit.Tube([new(-0.5f, 0.15f, -0.2f), new(-0.8f, 0.15f, 0.2f), new(-0.4f, 0.15f, 0.65f)], 0.1f, Cream, sides: 5);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop Frog()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.48f, 0.38f, 0.45f, Green, 8).At(0, 0.38f, 0);
        kit.Ellipsoid(0.2f, 0.2f, 0.34f, Leaf, 5).At(0.48f, 0.2f, -0.05f).Mirror();
        kit.Ball(0.15f, White, 6).At(0.22f, 0.73f, 0.2f).Mirror();
        // The pupils sit further forward than the eyeballs, 0.32 against 0.2, or the larger white
        // balls would swallow them.
        kit.Ball(0.07f, Slate, 4).At(0.22f, 0.76f, 0.32f).Mirror();
        kit.Pillar(0.1f, 0.22f, Yellow, top: 0.18f, sides: 5).At(0, 0.74f, -0.1f);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop Cymbals()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.45f, 0.55f, Blue, sides: 10);
        kit.Disc(0.4f, White, sides: 10).At(0, 0.56f, 0);
        kit.Pillar(0.03f, 0.9f, Steel, sides: 4).At(0.7f, 0, 0).Mirror();
        // Mirror comes after the tilt, so the two cymbals lean in opposite directions.
        kit.Cone(0.42f, 0.12f, Yellow, 10).Turn(z: 15).At(0.7f, 0.88f, 0).Mirror();
        return Prop.Model(kit, Stance.Scattered);
    }
}
