namespace Mavo.Content.Adverts;

/// <summary>A framed house poster for a level. It faces +Z, with the middle of its back at the origin.</summary>
public sealed class AdPoster : Component
{
    private const float Depth = 0.12f;
    private const float Border = 0.07f;

    private static readonly Vector2 Size = new(300, 250);

    /// <summary>A poster for a wall; any number picks one of the campaigns.</summary>
    public static Entity Build(int variant, float metresWide = 3)
    {
        var (width, height) = (metresWide, metresWide * Size.Y / Size.X);
        var board = new MeshBuilder()
            .Box(width + 2 * Border, height + 2 * Border, Depth, Tone.Yellow.Face, round: 0.05f)
            .At(0, 0, Depth / 2)
            .Quad(width - Border, height - Border, Tone.Night.Face)
            .At(0, 0, Depth + 0.005f)
            .Flat(Polygon.Star(height / 4), Tone.Night.Light)
            .At(0, 0, Depth + 0.012f);
        var frame = new Entity("AdPoster").With(new MeshView(board.Build()), new AdPoster());

        var poster = frame.AddChild("Poster");
        var sign = poster.Sign("Sign", default, Size, metresWide).Entity.At(new Vector3(0, 0, Depth + 0.03f), yaw: 180);
        PanelAdvert.AddPlacard(sign, Campaign.All[Math.Abs(variant % Campaign.All.Count)]);
        return frame.With(new WorldAdHolder { Poster = poster });
    }

    // A level is built apart from the game scene, so each poster joins the scene's own when it starts.
    protected override void Start()
    {
        if (Stage.Find<WorldAdUnits>() is not { } units)
            return;
        units.Add(Entity.Require<WorldAdHolder>());
        Entity.SetParent(units.Entity.Named(SceneServices.PostersName));
    }
}
