namespace Mavo.Content.Characters;

/// <summary>The looks of a toddler on an entity: an animated body, with every skin at hand.</summary>
public sealed class Toddler
{
    /// <summary>Puts the animator on <paramref name="host"/> and the body under it.</summary>
    public Toddler(Entity host, int skin = 0, string state = ToddlerAnimations.Grounded)
    {
        Figure = new Biped(host, Proportions.Toddler, Wardrobe.Meshes[0].Value, ToddlerAnimations.Graph, state);
        Skins =
        [
            .. Wardrobe.Meshes.Select(
                (mesh, id) =>
                    Body.AddChild(
                        new Entity($"Skin{id}") { IsActive = id > 0 && id == skin }.With(
                            new MeshSwap(Figure.View, mesh)
                        )
                    )
            ),
        ];
    }

    public Biped Figure { get; }

    public Entity Body => Figure.Body;

    public Animator Animator => Figure.Animator;

    /// <summary>By skin id. The toddler wears the one that is active, and with none has the bare look.</summary>
    public IReadOnlyList<Entity> Skins { get; }

    /// <summary>A toddler who is nothing but a look: for menus, crowds and pictures.</summary>
    public static Entity Create(int skin = 0, string state = ToddlerAnimations.Grounded) =>
        new Toddler(new Entity("Toddler"), skin, state).Animator.Entity;
}
