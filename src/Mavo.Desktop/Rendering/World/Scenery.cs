/*
 * Sorts the components of the world or of one tree into lists by kind, for a painter to read.
 * GatherWorld and GatherTree both empty the lists first, then pass each component to Add, which
 * picks its list. The lists only refer to components; the baked level is what this owns and
 * disposes of.
 */
namespace Mavo.Desktop.Rendering;

/// <summary>What one picture may show, gathered afresh each frame: the whole world, or one tree.</summary>
internal sealed class Scenery(GL gl) : IDisposable
{
    /// <summary>
    /// Scratch list for GatherTree, kept so that its storage is used again.
    /// </summary>
    private readonly List<Component> _tree = [];

    public BakedLevel Level { get; } = new(gl);

    /// <summary>The views that are drawn one by one.</summary>
    public List<MeshView> Views { get; } = [];
    public List<Outline> Outlines { get; } = [];
    public List<Silhouette> Silhouettes { get; } = [];
    public List<Particles> Particles { get; } = [];
    public List<Line> Lines { get; } = [];

    public void GatherWorld()
    {
        Clear();
        AddAll(MeshView.All);
        AddAll(Outline.All);
        AddAll(Silhouette.All);
        // Written with its namespace because the Particles property hides the type's name here.
        AddAll(Engine.Visuals.Particles.All);
        AddAll(Line.All);
    }

    public void GatherTree(Entity root)
    {
        Clear();
        foreach (var component in root.GetAllInChildren(includeInactive: false, _tree))
        {
            // Inactive entities are left out by the search, but a disabled component on an active
            // entity has to be skipped here.
            if (component.IsEnabled)
                Add(component);
        }
    }

    public void Dispose() => Level.Dispose();

    private void Clear()
    {
        _tree.Clear();
        Level.Members.Clear();
        Views.Clear();
        Outlines.Clear();
        Silhouettes.Clear();
        Particles.Clear();
        Lines.Clear();
    }

    private void AddAll<T>(ComponentSet<T> components)
        where T : Component
    {
        foreach (var component in components)
            Add(component);
    }

    private void Add(Component component)
    {
        // Components of other kinds fall through and are ignored.
        switch (component)
        {
            case MeshView view:
                var isBaked = BakedLevel.Takes(view);
                if (isBaked)
                    Level.Members.Add(view);
                // A baked view with see-through parts goes into both lists, since it must also be
                // drawn one by one.
                if (!isBaked || view.Mesh.HasSeeThroughParts)
                    Views.Add(view);
                break;
            case Outline outline:
                Outlines.Add(outline);
                break;
            case Silhouette silhouette:
                Silhouettes.Add(silhouette);
                break;
            case Particles particles:
                Particles.Add(particles);
                break;
            case Line line:
                Lines.Add(line);
                break;
        }
    }
}
