namespace Mavo.Content.Characters;

/// <summary>The pictures of skins and boxes that the interface shows, photographed from the models.</summary>
public static class Portraits
{
    private static readonly Vector2 Size = new(192, 192);

    /// <summary>"s_0" and onward, then "box_0" and onward.</summary>
    public static IEnumerable<Sprite> Sprites =>
        [
            .. Enumerable
                .Range(0, Wardrobe.Meshes.Count)
                .Select(id => new Sprite($"s_{id}", Size) { Model = () => Skin(id) }),
            .. Enumerable
                .Range(0, Disguise.Count)
                .Select(id => new Sprite($"box_{id}", Size) { Model = () => Box(id) }),
        ];

    /// <summary>A toddler held at one moment of a state. It needs no scene, so it can sit for any picture.</summary>
    public static Entity Posed(int skin, string state, float phase = 0)
    {
        var host = new Entity("Toddler");
        var figure = new Biped(host, Proportions.Toddler, Wardrobe.Meshes[skin].Value, ToddlerAnimations.Graph, state);
        figure.Animator.Phase = phase;
        figure.Animator.Step(0);
        figure.Animator.IsEnabled = false;
        return host;
    }

    private static Entity Skin(int id) => Framed(Posed(id, "Smile", phase: 0.02f), middle: 0.92f, distance: 4.7f);

    private static Entity Box(int id) => Framed(new Disguise(id).Root, middle: 0.84f, distance: 4.7f);

    /// <summary>Every subject of a kind is seen from the same place, so that the tiles match.</summary>
    private static Entity Framed(Entity subject, float middle, float distance)
    {
        var studio = new Entity("Portrait");
        studio.AddChild(subject);
        var camera = studio.AddChild("Camera").With(new Camera { FieldOfView = 25 });
        camera.Rotation = Maths.Euler(12, 200, 0);
        camera.Position = new Vector3(0, middle, 0) - camera.Forward * distance;
        return studio;
    }
}
