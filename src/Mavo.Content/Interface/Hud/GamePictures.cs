/*
 * Describes sprites by callbacks that build a small set of posed models, so the entities are made
 * when a callback runs and not when the sprite is declared. Lesson pictures go through Scene,
 * which adds a fixed camera to the models. The player's figures are made once for every skin and
 * picked by the equipped id.
 */
namespace Mavo.Content.Interface;

/// <summary>The pictures on the game scene's panels, photographed from the models.</summary>
public static class GamePictures
{
    private const int PupilSkin = 1;

    /// <summary>
    /// Static initialisers run in textual order, so both sizes must stay above the sprites that use
    /// them, or those would be built with a size of zero.
    /// </summary>
    private static readonly Vector2 LessonSize = new(246, 170);
    private static readonly Vector2 FigureSize = new(320, 320);
    /// <summary>
    /// Holds one sprite per entry of the skin list, in list order. The equipped id is used directly
    /// as the index, so a skin's id has to equal its position in that list.
    /// </summary>
    private static readonly Sprite[] Cheers = InEverySkin("Happy", phase: 0.25f);
    private static readonly Sprite[] Tears = InEverySkin("Cry", phase: 0.3f);

    public static Sprite Fetching { get; } =
        Scene(
            "fetching",
            () =>
                [
                    Pupil("Run").At(new(-1.1f, 0, 0), 125),
                    Player.Arrow().At(new(-2.4f, 0.4f, -0.1f), 90),
                    Ball().At(new(1.2f, 0, 0)),
                ]
        );

    public static Sprite Delivering { get; } =
        Scene(
            "delivering",
            () =>
                [
                    Pupil("Run").At(new(-1.1f, 0, -0.3f), 135),
                    Ball().At(new(-1.1f, 1.36f, -0.3f)),
                    Table().At(new(0.75f, 0, 0.3f)),
                    Ball().At(new(0.8f, 0.45f, 0.3f)),
                ]
        );

    public static Sprite Hiding { get; } =
        Scene(
            "hiding",
            () =>
                [
                    new Disguise().Root.At(new(0.85f, 0, -0.3f), 200),
                    Shrunk(Monsters.Sundae.Posed("Walk"), 0.62f).At(new(-0.75f, 0, 0.2f), 205),
                ]
        );

    /// <summary>The player, in the skin that he wears.</summary>
    public static Sprite Cheering => Cheers[SkinModels.GetData.EquipId];

    /// <inheritdoc cref="Cheering"/>
    public static Sprite Crying => Tears[SkinModels.GetData.EquipId];

    /// <summary>A lesson's picture of models within 1.8 m to either side and 2.2 m up, seen from the south.</summary>
    public static Sprite Scene(string name, Func<Entity[]> models) =>
        new($"lesson_{name}", LessonSize)
        {
            Model = () =>
            {
                // The models are built inside the callback, so each run parents fresh entities to
                // its own set.
                var set = new Entity(name);
                Array.ForEach(models(), model => set.AddChild(model));
                // The aimed point is about 6.3 m away, so 24 degrees show some 1.3 m above and
                // below it, and 1.9 m to either side at the 246 by 170 shape.
                set.AddChild("Camera", new(0, 2.8f, -6)).With(new Camera { FieldOfView = 24 }).LookAt(new(0, 0.9f, 0));
                return set;
            },
        };

    private static Sprite[] InEverySkin(string state, float phase) =>
        [
            .. SkinModels.DataList.Select(skin => new Sprite($"{state}_{skin.Id}", FigureSize)
            {
                Model = () => Portraits.Posed(skin.Id, state, phase).With(new Portrait { Yaw = 170, Pitch = 10 }),
            }),
        ];

    private static Entity Pupil(string state) => Portraits.Posed(PupilSkin, state, phase: 0.2f);

    private static Entity Ball()
    {
        const float Width = 0.62f;
        var model = Playthings.BeachBall();
        // Dividing the wanted width by the mesh's own gives the scale: a mesh 1.24 wide gets 0.5
        // and ends up 0.62 wide.
        return Shrunk(model.Create(isStatic: false), Width / model.Mesh.Bounds.Size.X);
    }

    private static Entity Table()
    {
        var table = DeliveryTable.Build(Paints.Orange);
        table.Require<MeshView>().IsStatic = false;
        return Shrunk(table, 0.45f);
    }

    /// <summary>
    /// Replaces the scale on all axes instead of multiplying it, and returns the same entity for
    /// chaining.
    /// </summary>
    public static Entity Shrunk(Entity model, float scale)
    {
        model.LocalScale = new(scale);
        return model;
    }
}
