/*
 * Lays out a bridge of glass panes between sky islands and adds the rules and lights of its
 * challenge. Build hands the drawing to a Course, which makes the islands but hides the letters g
 * and c from the plan, since they hang over the void. Span therefore gets those cells from the
 * course itself once the place exists, and makes one GlassPane for each. The order of the cells
 * from south to north sets both a pane's number and how fine its cracks are.
 */
namespace Mavo.Content.Levels;

/// <summary>
/// The fourth course: rows of panes, <c>g</c> sound and <c>c</c> cracked, with three islands to rest on. The sound
/// panes always make a way across, and the cracks grow finer toward the end.
/// </summary>
internal static class GlassBridge
{
    /// <summary>
    /// The player starts at P, at the bottom, and goes up. Each of the 24 rows of panes has a sound
    /// one, and from row to row a sound pane lies in the same column or the next one over; keep to
    /// this when editing, or the way across may need too long a jump.
    /// </summary>
    private const string Drawing = """
                     C

                Y.......Y     B
           W    ....G....
                L.......L
                ........f
                f........
                .........
                S...o...E

                  c g c     B

                  g c c
           W
                  c g c
                             R
                  c c g

                  c c g     W

                  c g c

                V.......U
                ....k....
                L.......H

                  c c g
          B                   R
                  c g c

                  g c c

                  g c c     W

                  c g c
         R
                  g c c

                  c g c

                H.......L
                ....k....    B
                Z.......Q

                  c g c
          B
                  g c c

                  c g c
                             B
                  c c g

                  c c g
         R
                  c g c

                Q.......Q     W
                ....k....
                U.......V

                  c g c
          B
                  g c c
                            B
                  g c c

           W      c g g

                  c g c

                s...k...s
                L.......L     R
                ####D####
                #Y.r.r.A#
                #.r.P.r.#
                #U.r.r.H#
                #########
        """;

    public static Entity Build()
    {
        var course = new Course("Glass Bridge", Skies.Twilight, Drawing, seconds: 150) { Clouds = 0x7466c9 };
        return course
            .Level.Goal('G')
            .Trigger('s', new GlassBridge_StartTrigger())
            .Trigger('f', new Bridge_Finish())
            .Then(place => Span(place.Root, course.Cells('g'), course.Cells('c')))
            .Build();
    }

    private static void Span(Entity level, List<Vector3> sound, List<Vector3> cracked)
    {
        // South to north is the way the player goes, so numbers rise along the bridge: the first
        // row gets 0 to 2, the last 69 to 71.
        List<Vector3> cells = [.. sound.Concat(cracked).OrderBy(cell => cell.Z)];
        // The cells are unchanged copies from the two lists, so Contains can match them exactly.
        // The cast avoids integer division, which would make every subtlety 0.
        foreach (var (id, cell) in cells.Index())
            level.AddChild(GlassPane.Build(id, cracked.Contains(cell), subtlety: id / (float)cells.Count).At(cell));
        // Finds the trigger by its class name, so it must already be in the level, as it is when
        // Then runs.
        ChallengeFinish.Dress(level.Named(nameof(Bridge_Finish)));
        level.With(
            new Mode_GlassBridge(),
            new ChallengeGoal { Caption = "CROSS THE BRIDGE", Hint = "Never step on cracked glass" }
        );
        level.AddChild("Lights").Add(MeshView.Backdrop(FairyLights(cells)));
    }

    /// <summary>Strung along both sides, well out of the way.</summary>
    private static Mesh FairyLights(List<Vector3> cells)
    {
        const float Spacing = 1;
        const int BulbsPerSwag = 8;
        var kit = new MeshBuilder();
        var area = cells.Aggregate(Bounds.Empty, (box, cell) => box.Including(cell));
        // X is measured from the bridge's middle, but Z is already in the level's terms. Height
        // dips by a half sine over eight bulbs: 1.6 at bulb 0, 0.6 at bulb 4, and 1.6 again at
        // bulb 8, where the next star hangs.
        Vector3 Bulb(int i) =>
            new(
                area.Size.X / 2 + 5.3f,
                1.6f - float.SinPi(i % BulbsPerSwag / (float)BulbsPerSwag),
                area.Min.Z - 2 + i * Spacing
            );
        kit.Group(side =>
            {
                for (var i = 0; i * Spacing < area.Size.Z + 4; i++)
                {
                    side.Rod(Bulb(i), Bulb(i + 1), 0.025f, Paints.Steel, sides: 3);
                    if (i % BulbsPerSwag == 0)
                        side.Extrude(Polygon.Star(0.6f), 0.15f, Paints.Lamplight).At(Bulb(i)).Glow();
                    else
                        side.Ball(0.16f, Paints.Toy(i), 5).At(Bulb(i)).Glow();
                }
            })
            .Mirror();
        // The second builder shifts the finished pair of strings sideways. Mirroring works about X
        // = 0, so it has to come before the shift.
        return new MeshBuilder().Add(kit.Build()).At(area.Center.X, 0, 0).Build();
    }
}
