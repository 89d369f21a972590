using System.Runtime.CompilerServices;

namespace Mavo.Content.Props;

/// <summary>A piece of scenery: a mesh that faces +Z and stands on the origin, and the boxes that make it solid.</summary>
public sealed record Prop(string Name, Mesh Mesh, Stance Stance)
{
    public Bounds[] Solids { get; init; } = [];

    /// <summary>Whether agents may walk over it, as over a bridge or a stage; otherwise they go round.</summary>
    public bool IsWalkedOn { get; init; }

    /// <summary>Makes a prop of a model, named after the method that calls this. It is not solid yet.</summary>
    public static Prop Model(MeshBuilder kit, Stance stance, [CallerMemberName] string name = "") =>
        new(name, kit.Build(), stance);

    /// <summary>Adds a solid box as large as the mesh, or as large up to a height.</summary>
    public Prop Solid(float? height = null) =>
        WithSolid(new Bounds(Mesh.Bounds.Min with { Y = 0 }, Mesh.Bounds.Max with { Y = height ?? Mesh.Bounds.Max.Y }));

    /// <summary>Adds a solid box standing on the floor.</summary>
    public Prop Solid(float width, float height, float depth, float x = 0, float z = 0) =>
        WithSolid(Bounds.Around(new(x, height / 2, z), new(width, height, depth)));

    /// <summary>The same prop with another set down on it, for the look only: a lamp on a table.</summary>
    public Prop Carrying(Prop other, float x, float y, float z) =>
        this with
        {
            Mesh = new MeshBuilder().Add(Mesh).Add(other.Mesh).At(x, y, z).Build(),
        };

    public Prop Scaled(float factor) =>
        this with
        {
            Mesh = new MeshBuilder().Add(Mesh).Scale(factor).Build(),
            Solids = Array.ConvertAll(Solids, box => new Bounds(box.Min * factor, box.Max * factor)),
        };

    /// <summary>Builds it as an entity. One that will move, fade or hide must not be static, and is inked.</summary>
    public Entity Create(bool isStatic = true)
    {
        var entity = new Entity(Name).With(
            new MeshView(Mesh) { IsStatic = isStatic, Material = { IsInked = !isStatic } }
        );
        foreach (var box in Solids)
            entity.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        return entity;
    }

    private Prop WithSolid(Bounds box) => this with { Solids = [.. Solids, box] };
}
