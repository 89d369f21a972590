namespace Mavo.Content.Levels;

/// <summary>The advertising posters on the walls of a place.</summary>
public static class Posters
{
    private const float Width = 2.1f;
    private const float Height = 1.9f;

    /// <summary>Finds the wall for a poster, and keeps windows and pictures off it.</summary>
    public static readonly Prop Hook = new(
        "Poster hook",
        new MeshBuilder().Quad(Width, Width * 0.8f, Paints.Slate).At(0, Height, 0.02f).Build(),
        Stance.Hung
    );

    /// <summary>Puts a poster on every <see cref="Hook"/>.</summary>
    public static Place Hang(Place place)
    {
        var hooks = place
            .Root.GetAllInChildren<MeshView>(includeInactive: true)
            .FindAll(view => view.Mesh == Hook.Mesh);
        foreach (var (index, hook) in hooks.Index())
            hook.Entity.AddChild(AdPoster.Build(place.Root.Name.Length + index, Width)).At(new(0, Height, 0.06f));
        return place;
    }
}
