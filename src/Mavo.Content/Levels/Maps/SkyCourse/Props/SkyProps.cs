/*
 * Models the things that stand on sky islands, out of simple shapes gathered in a MeshBuilder.
 * Each method starts a fresh builder, adds and places its shapes, and wraps the result with
 * Prop.Model, so no state is shared between calls. Where a solid is given, it is a plain box that
 * often covers just the lower or central part of the model. Moving parts, such as the pinwheel and
 * its post, are separate props.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What stands on the islands of a sky course.</summary>
public static class SkyProps
{
    /// <summary>
    /// PinwheelPost makes its pole this tall. Pinwheel is modelled around its own origin, so it
    /// must be lifted by this much to sit on top.
    /// </summary>
    public const float PinwheelHeight = 2.2f;

    /// <summary>A round flask of orange fizz with a star on its belly and a straw through its cap.</summary>
    public static Prop FizzBottle()
    {
        var kit = new MeshBuilder();
        kit.Lathe(
                [
                    new(0, 0),
                    new(0.26f, 0),
                    new(0.38f, 0.16f),
                    new(0.4f, 0.45f),
                    new(0.32f, 0.72f),
                    new(0.14f, 0.9f),
                    new(0.13f, 1.1f),
                ],
                0xff6a1f,
                12
            )
            .Gradient(0xffc53f);
        // The flask's profile is 0.4 in radius at its widest, so a band of 0.415 stands just clear
        // of the glass.
        kit.Cylinder(0.415f, 0.32f, Teal, sides: 12).At(0, 0.38f, 0);
        kit.Extrude(Polygon.Star(0.19f), 0.05f, White).At(0, 0.38f, 0.41f).Around(3);
        kit.Ball(0.05f, White, 5).At(0.1f, 0.68f, 0.31f).Around(5);
        // The profile stops at radius 0.13 without closing at the axis; the wider cap hides that
        // opening.
        kit.Cylinder(0.18f, 0.13f, Purple, sides: 10).At(0, 1.12f, 0);
        kit.Tube([new(0, 1.1f, 0), new(0, 1.35f, 0), new(0.2f, 1.45f, 0)], 0.045f, Pink, sides: 5);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>A stepping stone, with its top at the origin.</summary>
    public static Prop Drum(Color? color = null)
    {
        const float Radius = 1.5f;
        var kit = new MeshBuilder();
        kit.Cylinder(Radius - 0.05f, 0.8f, color ?? Red, sides: 16).At(0, -0.45f, 0);
        // The upper rim is 0.16 thick and centred at -0.08, which brings its top to exactly zero.
        // The repeat puts a second rim at -0.83.
        kit.Cylinder(Radius, 0.16f, Cream, sides: 16).At(0, -0.08f, 0).Repeat(2, y: -0.75f);
        // The ring and the star lie 0.015 above the rim, as surfaces in the same plane would
        // flicker.
        kit.Disc(Radius - 0.2f, color ?? Red, hole: Radius - 0.42f, sides: 16).At(0, 0.015f, 0);
        kit.Flat(Polygon.Star(0.6f), color ?? Red).Turn(x: -90).At(0, 0.015f, 0);
        kit.Ball(0.1f, White, 5).At(0, -0.45f, Radius - 0.04f).Around(12);
        SkyScenery.Puff(kit, 1.3f, Color.White).At(0, -1.3f, 0);
        // Centred at -0.45 and 0.9 high, a board reaches from -0.9 up to 0, flush with the visible
        // top.
        Bounds Board(float width, float depth) => Bounds.Around(new(0, -0.45f, 0), new(width, 0.9f, depth));
        // Three overlapping boxes stand in for the round top. Their corners lie about 1.59 from
        // the centre, so the footing reaches some 0.09 past the visible radius of 1.5 there and
        // falls short of it between them.
        return Prop.Model(kit, Stance.Free) with
        {
            Solids = [Board(2.9f, 1.3f), Board(1.3f, 2.9f), Board(2.25f, 2.25f)],
        };
    }

    public static Prop BalloonBunch()
    {
        var kit = new MeshBuilder();
        kit.Block(0.6f, 0.5f, 0.6f, Purple, 0.08f);
        for (var i = 0; i < 5; i++)
        {
            // Four knots go round in quarter turns at heights of 1.9 and 2.1 by turns. The fifth
            // stands on the axis at 2.6, where the turn has no effect.
            var knot = Maths
                .Euler(0, i * 90, 0)
                .Rotate(i == 4 ? new(0, 2.6f, 0) : new(0.5f, 1.9f + i % 2 * 0.2f, 0.1f));
            kit.Rod(new(0, 0.5f, 0), knot, 0.015f, White, sides: 3);
            // The balloon's centre is 0.4 above the knot but its half height is 0.48, so the
            // string ends inside it.
            kit.Ellipsoid(0.4f, 0.48f, 0.4f, Toy(i), 8).At(knot + Vector3.UnitY * 0.4f).Glow(0.25f);
        }
        return Prop.Model(kit, Stance.Free).Solid(0.6f, 0.5f, 0.6f);
    }

    public static Prop FlossTree(Color? floss = null)
    {
        var color = floss ?? Pink;
        var kit = new MeshBuilder();
        kit.Pillar(0.1f, 1.8f, White, top: 0.3f, sides: 6);
        kit.Ball(0.85f, color, 8).At(0, 2.5f, 0).Gradient(color.Lighter(0.5f));
        kit.Ball(0.55f, color, 7).At(0.65f, 2, 0).Around(4);
        kit.Dome(0.45f, 0.2f, 0.45f, Leaf, sides: 8);
        // The solid is 0.4 wide, about the trunk, so the player can walk beneath the floss, whose
        // main ball is 0.85 in radius.
        return Prop.Model(kit, Stance.Scattered).Solid(0.4f, 2.5f, 0.4f);
    }

    public static Prop FizzStall()
    {
        var kit = new MeshBuilder();
        kit.Block(1.7f, 1, 1.2f, Teal, 0.08f);
        kit.Extrude(Polygon.Star(0.34f), 0.06f, White).At(0, 0.5f, 0.61f);
        kit.Pillar(0.05f, 2.1f, White, sides: 4).At(0.75f, 0, 0.5f).Corners();
        // Five boards of 0.39 make an awning 1.95 wide, which overhangs the counter of 1.7 by
        // 0.125 at either side.
        for (var i = 0; i < 5; i++)
            kit.Box(0.39f, 0.14f, 1.5f, i % 2 == 0 ? Orange : White).Turn(x: 14).At((i - 2) * 0.39f, 2.1f, 0);
        kit.Pillar(0.11f, 0.32f, Pink, top: 0.16f, sides: 6).At(-0.45f, 1, 0.25f).Repeat(3, x: 0.45f);
        return Prop.Model(kit, Stance.Free).Solid(1.7f, 2.2f, 1.2f);
    }

    public static Prop Deckchair()
    {
        var kit = new MeshBuilder();
        // Seat and back share one loop so that their stripes line up. Five slats of 0.18 give the
        // 0.9 that the solid uses as its width.
        for (var i = 0; i < 5; i++)
        {
            var color = i % 2 == 0 ? Blue : White;
            kit.Box(0.18f, 0.08f, 1, color).At((i - 2) * 0.18f, 0.4f, 0.3f);
            kit.Box(0.18f, 0.08f, 0.9f, color).Turn(x: 50).At((i - 2) * 0.18f, 0.72f, -0.46f);
        }
        kit.Pillar(0.05f, 0.4f, Wood, sides: 4).At(0.42f, 0, 0.45f).Corners();
        kit.Pillar(0.04f, 2.1f, White, sides: 4).At(0.7f, 0, -0.6f);
        kit.Cone(1.05f, 0.5f, Yellow, 8).At(0.7f, 1.9f, -0.6f);
        return Prop.Model(kit, Stance.Free).Solid(0.9f, 0.6f, 1.5f);
    }

    /// <summary>It takes itself for a cloud, and has brought a balloon in case it is not.</summary>
    public static Prop Sheep()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.52f, 0.46f, 0.66f, White, 8).At(0, 0.75f, 0);
        kit.Ball(0.3f, White, 6).At(0.28f, 0.92f, 0.28f).Corners();
        kit.Pillar(0.08f, 0.45f, Slate, sides: 5).At(0.25f, 0, 0.32f).Corners();
        kit.Ellipsoid(0.25f, 0.27f, 0.3f, Slate, 7).At(0, 0.98f, 0.72f);
        kit.Ellipsoid(0.17f, 0.06f, 0.08f, Slate, 5).At(0.33f, 1.05f, 0.66f).Mirror();
        kit.Ball(0.085f, White, 5).At(0.12f, 1.1f, 0.92f).Mirror();
        // The pupil reaches z 1.03 and the white of the eye 1.005, so the pupil shows through by
        // 0.025.
        kit.Ball(0.04f, Slate, 4).At(0.12f, 1.11f, 0.99f).Mirror();
        kit.Rod(new(0, 1.1f, 0), new(0.1f, 2, 0), 0.015f, White, sides: 3);
        kit.Ellipsoid(0.32f, 0.38f, 0.32f, Red, 8).At(0.1f, 2.3f, 0);
        // The box ends at 1.1, about the height of the body, and leaves the balloon out of
        // collision.
        return Prop.Model(kit, Stance.Free).Solid(1, 1.1f, 1.3f);
    }

    public static Prop Telescope()
    {
        var kit = new MeshBuilder();
        // One leg is modelled and turned to make three, which meet at the axis at height 1.2.
        kit.Rod(new(0, 0, 0.55f), new(0, 1.2f, 0), 0.06f, DarkWood, sides: 4).Around(3);
        kit.Rod(new(-0.55f, 1.1f, 0), new(0.65f, 1.6f, 0), 0.12f, Blue, end: 0.24f, sides: 8);
        kit.Rod(new(0.6f, 1.58f, 0), new(0.8f, 1.66f, 0), 0.29f, Yellow, sides: 8);
        return Prop.Model(kit, Stance.Free).Solid(0.7f, 1.4f, 0.7f);
    }

    public static Prop Windsock()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.07f, 2.6f, White, sides: 6);
        kit.Dome(0.35f, 0.2f, 0.35f, Slate, sides: 8);
        // The sock droops with the square of the distance: point 1 hangs 0.02 below the start,
        // point 5 a full 0.5.
        Vector3 Along(int i) => new(i * 0.34f, 2.4f - i * i * 0.02f, 0);
        // A ring's end radius equals the next one's start: ring 0 ends at 0.3 and ring 1 begins at
        // 0.34 - 0.04 = 0.3. Change both numbers together, or steps appear between the rings.
        for (var i = 0; i < 5; i++)
            kit.Rod(
                Along(i),
                Along(i + 1),
                0.34f - i * 0.04f,
                i % 2 == 0 ? Orange : White,
                end: 0.3f - i * 0.04f,
                sides: 8
            );
        return Prop.Model(kit, Stance.Free).Solid(0.3f, 2.6f, 0.3f);
    }

    public static Prop LightningRod()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.5f, 0.4f, Slate, top: 0.35f, sides: 8);
        kit.Pillar(0.08f, 1.7f, Steel, sides: 6);
        kit.Cylinder(0.26f, 0.1f, Orange, sides: 8).At(0, 0.7f, 0).Repeat(3, y: 0.25f);
        kit.Extrude(Polygon.Bolt(0.8f, 1.3f), 0.16f, Yellow).At(0, 2.2f, 0).Glow();
        return Prop.Model(kit, Stance.Free).Solid(0.7f, 1.7f, 0.7f);
    }

    public static Prop Umbrella(Color? color = null)
    {
        var kit = new MeshBuilder();
        kit.Limb(new(0.15f, 0.15f, 0), new(0.15f, 0.55f, 0), 0.14f, Yellow, sides: 6).Mirror();
        kit.Ellipsoid(0.14f, 0.13f, 0.27f, Yellow, 6).At(0.15f, 0.12f, 0.12f).Mirror();
        // The shaft leans from one boot to the middle and ends at 2.3, so its tip pokes out of the
        // canopy, which tops out at 2.15.
        kit.Rod(new(0.15f, 0.5f, 0), new(0, 2.3f, 0), 0.04f, Slate, sides: 4);
        kit.Dome(1, 0.55f, 1, color ?? Red, sides: 10).At(0, 1.6f, 0);
        kit.Ball(0.09f, White, 5).At(0, 1.6f, 1).Around(10);
        // The solid goes round the boots alone; the canopy's edge is at 1.6, well above it.
        return Prop.Model(kit, Stance.Free).Solid(0.6f, 0.7f, 0.5f);
    }

    /// <summary>Somebody likes this weather.</summary>
    public static Prop DuckTub()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.65f, 0.6f, Wood, top: 0.8f, sides: 10);
        // The water lies 0.01 above the tub's top at 0.6, and its radius of 0.7 leaves 0.1 of wood
        // showing as a rim. The duck's body reaches down to 0.48, so it seems to float.
        kit.Disc(0.7f, Blue, sides: 10).At(0, 0.61f, 0);
        kit.Ellipsoid(0.36f, 0.27f, 0.45f, Yellow, 8).At(0, 0.75f, 0);
        kit.Ball(0.25f, Yellow, 8).At(0, 1.13f, 0.22f);
        kit.Ellipsoid(0.14f, 0.06f, 0.16f, Orange, 6).At(0, 1.08f, 0.48f);
        kit.Ball(0.04f, Slate, 4).At(0.12f, 1.21f, 0.42f).Mirror();
        return Prop.Model(kit, Stance.Free).Solid(1.3f, 0.6f, 1.3f);
    }

    public static Prop PinwheelPost()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.06f, PinwheelHeight, White, sides: 6);
        kit.Pillar(0.28f, 0.45f, Orange, top: 0.38f, sides: 8);
        return Prop.Model(kit, Stance.Free).Solid(0.6f, 0.45f, 0.6f);
    }

    public static Prop Pinwheel()
    {
        var kit = new MeshBuilder();
        // Six colours at 60 degrees close the circle, so another colour in Spectrum needs another
        // angle here. The blades are laid flat first and then turned about Y, which makes Y the
        // axle.
        foreach (var (index, color) in SkyScenery.Spectrum.Index())
            kit.Extrude([new(0, 0), new(0.5f, 0.5f), new(0, 0.9f)], 0.04f, color)
                .Turn(x: 90)
                .Turn(y: index * 60)
                .Glow(0.4f);
        kit.Ball(0.13f, White, 6);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>The legs of a poster.</summary>
    public static Prop Hoarding()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.08f, 2.2f, White, sides: 5).At(0.65f, 0, -0.6f).Mirror();
        // The solid is moved back with the legs, which stand at z -0.6, and leaves the space at
        // the origin open.
        return Prop.Model(kit, Stance.Free).Solid(1.5f, 2.3f, 0.25f, z: -0.55f);
    }

    /// <summary>A chequered line between two towers of balloons.</summary>
    public static Prop FinishArch(float width = 8)
    {
        const float Square = 0.5f;
        var kit = new MeshBuilder();
        // A width of 8 gives 16 columns with centres from -3.75 to 3.75. A width that is no
        // multiple of 0.5 gets one more whole column, which sticks out at the positive end.
        for (var column = 0; column < width / Square; column++)
        for (var row = 0; row < 3; row++)
            kit.Tile(Square, Square, (column + row) % 2 == 0 ? Slate : White)
                .At((column + 0.5f) * Square - width / 2, 0.03f, (row - 1) * Square);
        // The balls shrink from 0.45 to 0.3 while rising in steps of 0.62, so the top one is at
        // 3.5, under the star at 4.2.
        for (var i = 0; i < 6; i++)
            kit.Ball(0.45f - i * 0.03f, Toy(i), 8).At(width / 2 - 0.3f, 0.4f + i * 0.62f, 0).Glow(0.3f).Mirror();
        kit.Extrude(Polygon.Star(0.6f), 0.2f, Yellow).At(width / 2 - 0.3f, 4.2f, 0).Glow().Mirror();
        return Prop.Model(kit, Stance.Free);
    }
}
