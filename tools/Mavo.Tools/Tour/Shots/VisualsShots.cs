/*
 * Builds small scenes that put the renderer's features side by side. TestCard sets the same
 * objects under a given sky, with Fixed as the static surroundings, and the hall comes from Bench.
 * The shots that open a scene take no picture themselves and rely on TourCommand to take one at
 * the end; the picture shot hands entities straight to the photographer without opening a game.
 */
namespace Mavo.Tools.Tour;

/// <summary>The renderer's own test cards.</summary>
internal sealed class VisualsShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [
            new("visuals-day", (game, _) => game.Open(() => TestCard(Sky.Day)).Wait(1)),
            new("visuals-dusk", (game, _) => game.Open(() => TestCard(Sky.Dusk)).Wait(1)),
            new("visuals-night", (game, _) => game.Open(() => TestCard(Sky.Night)).Wait(1)),
            new("visuals-hall", (game, _) => game.Open(() => Bench.Hall.Create()).Wait(6)),
            new(
                "visuals-picture",
                (_, photographer) =>
                {
                    photographer.Take(Content.Characters.Toddler.Create(skin: 3), "model");
                    photographer.Take(Bench.Hall.Create(), "place", width: 384);
                }
            ),
        ];

    private static Entity TestCard(Sky sky)
    {
        var card = new Entity("Card");
        card.AddChild(Light.Create(sky));
        card.AddChild("Camera", new(0, 4, -10)).With(new Camera()).LookAt(new(0, 2, 2));
        card.AddChild("Fixed").With(new MeshView(Fixed()) { IsStatic = true });

        var doll = new MeshBuilder()
            .Ball(0.4f, 0xffd2ad)
            .At(0, 1, 0)
            .Block(0.5f, 0.7f, 0.4f, 0x3f8cff, round: 0.15f)
            .Build();
        // Every doll shares one mesh but gets a material of its own, so the alpha of 0.5 fades a
        // single doll and leaves the others solid.
        Entity Doll(Vector3 at, float alpha = 1) =>
            card.AddChild("Doll", at)
                .With(new MeshView(doll) { Material = { IsInked = true, Color = Color.White.WithAlpha(alpha) } });
        Doll(new(0, 0, -1));
        Doll(new(2, 1.5f, -1));
        Doll(new(-2, 0, -1), alpha: 0.5f);
        Doll(new(4, 0, -1)).Add(new Outline());
        // Stands at z = 8, behind the wall at z = 6 as seen from the camera at z = -10, so the
        // card shows what an outline does when its owner is covered. The outlined doll before it
        // stands in the open for comparison.
        Doll(new(-3, 0, 8)).Add(new Outline());

        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var emitter = new Emitter
            {
                Shape = shape,
                Rate = 3,
                Loop = true,
                Size = 0.4f,
                Colors = [0xff5c8a, 0x58c7ff],
            };
            // The enum's number sets the place in the row, one unit apart: value 0 stands at x =
            // -3.5 and value 7 at 3.5.
            card.AddChild($"{shape}", new((int)shape - 3.5f, 0.3f, -2.5f))
                .Add(new Particles(emitter with { Spread = 20 }));
        }
        card.Add(
            new Line
            {
                From = new(-6, 3, 5),
                To = new(0, 1, -1),
                StartColor = 0xff0000,
                EndColor = 0xff0000,
            }
        );
        return card;
    }

    /// <summary>
    /// An At places the shape before it, so the closing At(7, 0, 3) moves the see-through pane, and
    /// a new shape must go after the At of the last one. Inside the group the legs are 1.1 high to
    /// meet the table top, which is raised by the same 1.1.
    /// </summary>
    private static Mesh Fixed() =>
        new MeshBuilder()
            .Tile(24, 20, 0xffe9c4)
            .At(0, 0, 4)
            .Block(12, 3, 0.4f, 0x8fd3d8)
            .At(-2, 0, 6)
            .Block(0.4f, 3, 8, 0x8fd3d8)
            .At(-8, 0, 2)
            .Block(1.4f, 1.4f, 1.4f, 0xff5c72, round: 0.2f)
            .At(-5, 0, 1)
            .Ball(0.8f, 0x62d26f)
            .At(-1.5f, 0.8f, 3)
            .Group(table =>
                table
                    .Block(3, 0.2f, 2, 0xff9040, round: 0.08f)
                    .At(0, 1.1f, 0)
                    .Pillar(0.12f, 1.1f, 0xff9040)
                    .At(1.2f, 0, 0.7f)
                    .Corners()
            )
            .At(3, 0, 3)
            .Block(2, 2.5f, 0.1f, new Color(0.6f, 0.85f, 1, 0.4f))
            .At(7, 0, 3)
            .Build();
}
