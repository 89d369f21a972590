/*
 * Makes wall styles: each public factory returns a WallStyle whose two delegates draw a straight
 * run and a post, with colours and sizes captured in them. Runs lie along X, centred on the
 * origin; posts are wider than the run is thick, so they cover its ends. Hedge, picket fence and
 * railing cut a run into even pieces through Along, while papered and brick walls draw it whole.
 */
namespace Mavo.Content.Levels;

/// <summary>Kinds of wall, hedge and fence.</summary>
public static class Walls
{
    /// <summary>A house wall that wears the wallpaper of the room on each side.</summary>
    public static WallStyle Papered(Color? coping = null, Color? posts = null)
    {
        const float Height = 3;
        const float Thickness = 0.28f;
        var top = coping ?? 0xcdbdf0;
        return new(Height, Thickness, top, DrawRun, DrawPost) { IsHung = true };

        void DrawRun(MeshBuilder kit, WallRun run)
        {
            // Spans 2.85 to 2.99 and so hides the upper edge of the paper at 2.9. The coping tile
            // lies 0.01 above it and 0.06 in from either side.
            kit.Box(run.Length, 0.14f, Thickness + 0.08f, posts ?? Paints.White).At(0, Height - 0.08f, 0);
            kit.Tile(run.Length, Thickness - 0.04f, top).At(0, Height, 0);
            DrawFace(kit, run.Front, run.Length, 1);
            DrawFace(kit, run.Back, run.Length, -1);
        }

        void DrawFace(MeshBuilder kit, WallFace? face, float length, int side)
        {
            if (face is not null)
            {
                // The paper starts at the lower floor and still ends at 2.9: with a drop of 0.5 it
                // is 3.4 high, from -0.5 up. It is drawn facing +Z, so side 1 turns it by 0
                // degrees and side -1 by 180.
                kit.Group(paper => face.Wallpaper.Draw(paper, length, Height + face.Drop - 0.1f))
                    .Turn(y: 90 - 90 * side)
                    .At(0, -face.Drop, side * Thickness / 2);
            }
        }

        void DrawPost(MeshBuilder kit, float postHeight)
        {
            kit.Block(0.44f, postHeight, 0.44f, posts ?? Paints.White);
            kit.Box(0.54f, 0.18f, 0.54f, top, round: 0.07f).At(0, postHeight + 0.02f, 0);
        }
    }

    public static WallStyle Hedge(Color? leaves = null, float height = 2.3f, Color? blossom = null)
    {
        const float Thickness = 1.1f;
        const float Puff = 0.62f;
        var green = leaves ?? Paints.Leaf;
        var (shade, crown) = (green.Darker(0.2f), green.Lighter(0.2f));
        var sprig = blossom is null ? Polygon.Oval(0.34f, 0.18f, 4) : Polygon.Circle(0.13f, 5);
        return new(height, Thickness, green, (kit, run) => Along(kit, run, 1, DrawMetre), DrawPost);

        void DrawMetre(MeshBuilder kit, float width, int index)
        {
            // At the default height of 2.3 the flat sides end at 1.866, where the leafy domes take
            // over.
            var shoulder = height - Puff * 0.7f;
            kit.Quad(width, shoulder, shade).At(0, shoulder / 2, Thickness / 2).Gradient(green).Around(2);
            kit.Tile(width, Thickness, green).At(0, shoulder, 0);
            kit.Dome(0.85f, Puff + Speckle.At(index, 0) * 0.25f, 0.72f, green.Darker(0.08f), 135, 7)
                .Gradient(crown)
                .At(0, shoulder, 0);
            // Lies 0.02 in front of the side, so that the two surfaces do not coincide. The index
            // varies its height, and Along restarts that count at 0 in each run.
            var spot = new Vector3(0, shoulder * (0.2f + Speckle.At(index, 1) / 2), Thickness / 2 + 0.02f);
            kit.Flat(sprig, blossom ?? crown).Turn(z: index * 70 + 30).At(spot).Around(2);
        }

        void DrawPost(MeshBuilder kit, float top)
        {
            kit.Pillar(0.76f, top - Puff, shade, sides: 8).Gradient(green);
            kit.Dome(0.95f, 0.9f, 0.95f, green.Darker(0.08f), 140, 9).Gradient(crown).At(0, top - 0.4f, 0);
        }
    }

    public static WallStyle PicketFence()
    {
        const float Height = 1.5f;
        var color = Paints.White;
        Vector2[] picket =
        [
            new(-0.2f, 0),
            new(0.2f, 0),
            new(0.2f, Height - 0.22f),
            new(0, Height),
            new(-0.2f, Height - 0.22f),
        ];
        return new(Height, 0.3f, color, DrawRun, (kit, top) => KnobbedPost(kit, top, color, color));

        void DrawRun(MeshBuilder kit, WallRun run)
        {
            kit.Box(run.Length, 0.16f, 0.07f, color.Darker(0.12f)).At(0, Height * 0.25f, 0).Repeat(2, y: Height * 0.4f);
            // Pickets stay 0.4 wide whatever width Along gives them; the gaps take up the
            // difference.
            Along(kit, run, 2 / 3f, (piece, _, _) => piece.Extrude(picket, 0.12f, color));
        }
    }

    /// <summary>A handrail on balusters, for landings, terraces and bridges.</summary>
    public static WallStyle Railing(Color? rail = null, Color? balusters = null)
    {
        const float Height = 1.15f;
        var (top, bars) = (rail ?? Paints.Red, balusters ?? Paints.White);
        return new(Height, 0.24f, bars, DrawRun, (kit, postTop) => KnobbedPost(kit, postTop, bars, top))
        {
            IsSeeThrough = true,
        };

        void DrawRun(MeshBuilder kit, WallRun run)
        {
            // At moves only the handrail, so the block added after it stays at the foot.
            kit.Box(run.Length, 0.14f, 0.22f, top).At(0, Height - 0.07f, 0).Block(run.Length, 0.12f, 0.24f, bars);
            // The balusters are 1.05 high and end inside the handrail, which begins at 1.01.
            Along(kit, run, 0.5f, (piece, _, _) => piece.Block(0.1f, Height - 0.1f, 0.1f, bars));
        }
    }

    /// <summary>Brick or stone under a coping; low by default.</summary>
    public static WallStyle Brick(Color brick, Color coping, float height = 1.3f)
    {
        const float Thickness = 0.6f;
        return new(height, Thickness, coping, DrawRun, DrawPost);

        void DrawRun(MeshBuilder kit, WallRun run)
        {
            // A floor pattern serves as brickwork; it keeps Paving's shift of half a tile per row.
            var courses = Floors.Paving(brick.Lighter(0.12f), brick.Darker(0.1f)) with
            {
                TileWidth = 1,
                TileDepth = 0.43f,
            };
            // Turned by 90 degrees about X, the area stands upright with its Z = 0 edge at the
            // foot. Courses count from that edge, so whole ones start at the ground and a cut one
            // falls at the top: at height 1.3 three courses reach 1.29, and the coping, from 1.12
            // up, covers the sliver.
            var face = new Bounds(new(-run.Length / 2, 0, -height), new(run.Length / 2, 0, 0));
            kit.Group(side => courses.Draw(side, face)).Turn(x: 90).At(0, 0, Thickness / 2).Around(2);
            kit.Box(run.Length, 0.2f, Thickness + 0.16f, coping).At(0, height - 0.08f, 0);
        }

        void DrawPost(MeshBuilder kit, float top) =>
            kit.Block(0.82f, top + 0.1f, 0.82f, brick).Box(1, 0.24f, 1, coping, round: 0.08f).At(0, top + 0.2f, 0);
    }

    /// <summary>Fills a run with pieces of about a width; <paramref name="draw"/> gets the true width and a count.</summary>
    public static void Along(MeshBuilder kit, WallRun run, float width, Action<MeshBuilder, float, int> draw)
    {
        // Rounds to the nearest count, halves to even and never below 1, then resizes the pieces
        // to fill the run exactly: a run of 2.5 at width 1 gives 2 pieces of 1.25, centred at
        // -0.625 and 0.625.
        var count = Math.Max(1, (int)MathF.Round(run.Length / width));
        width = run.Length / count;
        // The lambda captures the loop variable itself, so this relies on Group running it before
        // the loop moves on.
        for (var i = 0; i < count; i++)
            kit.Group(piece => draw(piece, width, i)).At((i + 0.5f) * width - run.Length / 2, 0, 0);
    }

    /// <summary>
    /// The knob's centre is 0.24 above top and its radius 0.21, so it sinks 0.07 into the post,
    /// which ends at top + 0.1.
    /// </summary>
    private static void KnobbedPost(MeshBuilder kit, float top, Color post, Color knob) =>
        kit.Block(0.32f, top + 0.1f, 0.32f, post).Ball(0.21f, knob, sides: 8).At(0, top + 0.24f, 0);
}
