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
    public static Entity Posed(int skin, string state, float phase = 0) =>
        Frozen(
            new Biped(
                new Entity("Toddler"),
                Proportions.Toddler,
                Wardrobe.Meshes[skin].Value,
                ToddlerAnimations.Graph,
                state
            ),
            phase
        );

    /// <summary>Holds a figure at one moment of the state that it is in.</summary>
    public static Entity Frozen(Biped figure, float phase)
    {
        figure.Animator.Phase = phase;
        figure.Animator.Step(0);
        figure.Animator.IsEnabled = false;
        return figure.Animator.Entity;
    }

    private static Entity Skin(int id) => Posed(id, "Smile", phase: 0.5f).With(new Portrait { Yaw = 194, Pitch = 19 });

    private static Entity Box(int id) => new Disguise(id).Root.With(new Portrait { Yaw = 205 });
}
