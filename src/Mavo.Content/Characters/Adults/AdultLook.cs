namespace Mavo.Content.Characters;

/// <summary>A grown-up's build and clothes, without any behaviour. Keep one in a static, so that its mesh is shared.</summary>
/// <param name="size">Start from one of <see cref="Builds"/>.</param>
/// <param name="outfit">Is given the size, to fit <see cref="AdultClothes"/> to.</param>
public sealed class AdultLook(string name, bool isMan, Proportions size, Func<Proportions, Outfit> outfit)
{
    private readonly Lazy<Mesh> _mesh = new(() => outfit(size).Model(size));

    public string Name => name;

    public bool IsMan => isMan;

    /// <summary>Puts the body under an entity and the animator on it.</summary>
    public Biped Dress(Entity host, AnimationGraph graph) => new(host, size, _mesh.Value, graph);

    /// <summary>The body alone, held at one moment of a clip, for pictures.</summary>
    public Entity Posed(Clip clip, float phase = 0) =>
        Portraits.Frozen(Dress(new Entity(name), new AnimationGraph().State("Run", clip)), phase);
}
