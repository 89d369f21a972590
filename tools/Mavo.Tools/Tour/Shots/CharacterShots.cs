/*
 * Builds contact sheets of the game's characters, so that many models can be compared in one
 * picture. Most shots come from Sheet, which opens a scene made by Grid and waits a moment; the
 * picture is then the one taken at the end of the shot. The effects are photographed at three
 * moments instead, and the portraits one by one without a scene. Models are made inside the shots,
 * not when the list of shots is made.
 */
using Mavo.Content.Characters;

namespace Mavo.Tools.Tour;

/// <summary>Sheets of every skin, box, clip and effect.</summary>
internal sealed class CharacterShots : IShots
{
    private const float FacingCamera = 165;
    private const float FacingAway = -20;
    /// <summary>
    /// Both the stills taken of a clip and the columns of its sheet, so each clip fills exactly one
    /// row. Stills sit in the middle of equal slices: 0.5 / 8 = 0.0625 for the first, 7.5 / 8 =
    /// 0.9375 for the last.
    /// </summary>
    private const int FilmFrames = 8;

    /// <summary>
    /// Ids are indexes into the wardrobe, so a new mesh there appears on the skin sheets by itself.
    /// </summary>
    private static IEnumerable<int> SkinIds => Enumerable.Range(0, Wardrobe.Meshes.Count);

    /// <summary>
    /// The number after each name is the count of columns. On the adults sheet the clips go round
    /// the adults by remainder, so the adults start over when there are more clips than adults.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            Sheet("models-skins-front", 7, () => SkinIds.Select(id => Toddler.Create(id)), FacingCamera),
            Sheet("models-skins-back", 7, () => SkinIds.Select(WithFoldedBox), FacingAway, pitch: Feel.CameraPitch),
            Sheet(
                "models-boxes",
                6,
                () => [.. Boxes(FacingCamera - 10, speed: 0), .. Boxes(FacingAway, speed: 3)],
                pitch: Feel.CameraPitch
            ),
            Sheet(
                "models-states",
                8,
                () => ToddlerAnimations.Graph.States.Select(state => Portraits.Posed(0, state, 0.3f)),
                FacingCamera
            ),
            Sheet(
                "models-moves",
                FilmFrames,
                () => Film(MoveClips.Walk, MoveClips.Run, MoveClips.Land, MoveClips.Die),
                yaw: 115
            ),
            Sheet(
                "models-actions",
                FilmFrames,
                () => Film(ActionClips.Sword, ActionClips.Punch, ActionClips.Throw),
                yaw: 125
            ),
            Sheet("models-dances", FilmFrames, () => Film(DanceClips.All), FacingCamera),
            Sheet(
                "models-adults",
                6,
                () =>
                    new[]
                    {
                        MoveClips.Idle,
                        MoveClips.Walk,
                        MoveClips.Run,
                        MoveClips.Flee,
                        MoveClips.Sneak,
                        ActionClips.Punch,
                        MoodClips.Hide,
                        MoodClips.Angry,
                        MoodClips.Cry,
                        MoodClips.Sit,
                        MoodClips.Cheer,
                        DanceClips.All[1],
                    }.Select((clip, index) => Shrunk(Adults.All[index % Adults.All.Count].Posed(clip, 0.3f))),
                yaw: 150
            ),
            Sheet(
                "models-adults-standing",
                5,
                () => Adults.All.Select(adult => Shrunk(adult.Posed(MoveClips.Idle))),
                FacingCamera
            ),
            new("models-effects", PlayEffects),
            new(
                "models-portraits",
                (_, photographer) =>
                {
                    // Each sprite in this list must have a model to build; its name becomes the
                    // ending of the file name.
                    foreach (var sprite in Portraits.Sprites)
                        photographer.Take(sprite.Model!(), sprite.Name);
                }
            ),
        ];

    /// <summary>
    /// The toddler and the folded box are both put on the host, so returning the host hands over
    /// the whole figure.
    /// </summary>
    private static Entity WithFoldedBox(int skin)
    {
        var host = new Entity("Toddler");
        Disguise.FoldedOn(new Toddler(host, skin));
        return host;
    }

    private static IEnumerable<Entity> Boxes(float yaw, float speed)
    {
        for (var id = 0; id < Disguise.Count; id++)
        {
            var box = new Disguise(id).Root.At(default, yaw);
            // With locomotion off, the speed is given to the animator by hand: a box shows its
            // walk without going anywhere.
            box.Require<Locomotion>().IsEnabled = false;
            box.Require<Animator>().SetFloat(Locomotion.Speed, speed);
            yield return box;
        }
    }

    /// <summary>A row of stills for each clip.</summary>
    private static IEnumerable<Entity> Film(params Clip[] clips) =>
        from clip in clips
        from frame in Enumerable.Range(0, FilmFrames)
        let still = Clip.Still(pose => pose.Add(clip, (frame + 0.5f) / FilmFrames))
        select new Biped(
            new("Still"),
            Proportions.Toddler,
            Wardrobe.Meshes[0].Value,
            new AnimationGraph().State("Still", still)
        )
            .Animator
            .Entity;

    private static void PlayEffects(GameRig game, Photographer photographer)
    {
        Template[] effects =
        [
            Effects.Catch,
            Effects.ClaimItem,
            Effects.GlassBreak,
            Effects.CardboardPuff,
            Effects.ReviveFlash,
            Effects.ShieldBubble,
            Effects.Magnet,
            Effects.Speed,
            Effects.HitFlash,
            Effects.Sparkle,
            Effects.Confetti,
            Effects.RescueHearts,
        ];
        // Twelve effects in four columns make three rows. The wide spacing keeps one effect from
        // spilling over its neighbour.
        game.Open(() => Grid(4, effects.Select(ShownOnToddler), FacingCamera, Feel.CameraPitch, spacing: 4));
        foreach (var moment in (string[])["early", "middle", "late"])
        {
            // The waits add up: the pictures are taken about 0.1, 0.35 and 0.6 seconds after the
            // scene opens.
            game.Wait(moment == "early" ? 0.1f : 0.25f);
            photographer.Take(moment);
        }
    }

    private static Entity ShownOnToddler(Template template)
    {
        // The effect hangs on the toddler, so moving it below is relative to him, and Root leads
        // from it back to the whole figure.
        var effect = Toddler.Create().AddChild(template());
        // These start at a point rather than at someone's feet.
        if (effect.Name is nameof(Effects.HitFlash) or nameof(Effects.Sparkle) or nameof(Effects.RescueHearts))
            effect.At(new(0, 1, 0.6f));
        return effect.Root;
    }

    /// <summary>
    /// Adults are scaled down to fit the same spacing as toddlers.
    /// </summary>
    private static Entity Shrunk(Entity adult) => GamePictures.Shrunk(adult, 0.6f);

    /// <summary>
    /// Takes a function rather than the models, because they must be built within the opening of
    /// the shot's own game. The pitch must not be zero, as Grid divides by its sine.
    /// </summary>
    internal static Shot Sheet(
        string name,
        int columns,
        Func<IEnumerable<Entity>> models,
        float yaw = 0,
        float pitch = 16,
        float spacing = 1.8f
    ) => new(name, (game, _) => game.Open(() => Grid(columns, models(), yaw, pitch, spacing)).Wait(0.3f));

    /// <summary>Lays models out on a floor, so far apart and seen from so far off that each is seen alike.</summary>
    private static Entity Grid(int columns, IEnumerable<Entity> models, float yaw, float pitch, float spacing)
    {
        // From this far off perspective all but vanishes, so models at the edge show neither
        // smaller nor from another side.
        const float distance = 400;
        var sheet = new Entity("Sheet");
        // A floor seen at a low angle looks squeezed by the sine of the pitch, so rows are set
        // further apart to make up for it. With spacing 1.8 and pitch 16 that is 1.98 / 0.276,
        // about 7.2 units, which look like 1.98.
        var rowStep = spacing * 1.1f / float.SinPi(pitch / 180);
        // Put into a list because the count is needed before the first place can be worked out,
        // and a second pass would build the models again.
        var all = models.ToList();
        // Rounds up, so a last row that is not full counts too: 9 models in 8 columns give (9 + 7)
        // / 8 = 2 rows.
        var rows = (all.Count + columns - 1) / columns;
        foreach (var (index, model) in all.Index())
        {
            // Centres the sheet on the origin. With 7 columns and spacing 1.8, x runs from -5.4 to
            // 5.4; with 2 rows, z is half a row step to either side.
            var place = new Vector3(
                (index % columns - (columns - 1) / 2f) * spacing,
                0,
                ((rows - 1) / 2f - index / columns) * rowStep
            );
            // The yaw goes on a parent, so that the model keeps whatever place and turn it came
            // with.
            sheet.AddChild("Place").At(place, yaw).AddChild(model);
        }
        // Fog has to go, or 400 units of it would lie between the camera and the models.
        sheet.AddChild(Light.Create(Sky.Day with { FogDensity = 0 }));
        sheet
            .AddChild("Floor")
            .Add(new MeshView(new MeshBuilder().Tile(60, 160, 0xffe9c4).Build()) { IsStatic = true });

        // Takes the larger of what the rows need and what the columns need at the window's shape.
        // At 1280 by 720, 8 columns need 8.4 * 0.5625 = 4.7 against 2.3 for 2 rows, so the width
        // decides.
        var height = Math.Max(rows * 1.15f, (columns + 0.4f) * Viewport.Size.Y / Viewport.Size.X) * spacing;
        // For so narrow an angle, height over distance is the angle in radians: 8.5 / 400 is about
        // 1.2 degrees. What lies more than 80 units before or behind the middle is cut off.
        var camera = sheet
            .AddChild("Camera")
            .With(
                new Camera
                {
                    FieldOfView = height / distance * Maths.ToDegrees,
                    Near = distance - 80,
                    Far = distance + 80,
                }
            );
        camera.Rotation = Maths.Euler(pitch, 0, 0);
        // Needs the rotation set first, as Forward follows from it. Backs away from a point a
        // little above the middle of the floor, which thus stays in the centre of the picture.
        camera.Position = new Vector3(0, spacing * 0.4f, 0) - camera.Forward * distance;
        return sheet;
    }
}
