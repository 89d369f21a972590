namespace Mavo.Content.Levels;

/// <summary>The little scene on a menu tile: a toddler running for an item, with someone after him.</summary>
public static class Postcard
{
    private const float Width = 16;
    private const float WallZ = 4;
    private const float PropSpacing = 2.7f;

    /// <param name="props">Three or four, which stand in a row at the back.</param>
    public static Entity Of(Theme theme, int skin, Entity? chaser, Prop? item, params Prop[] props)
    {
        var card = Set(theme, props);
        card.AddChild(Portraits.Posed(skin, "Run2", phase: 0.2f).At(new(0.25f, 0, -1.3f), 155));
        if (chaser is not null)
            card.AddChild(chaser.At(new(-1.35f, 0, 0.9f), 150));
        if (item is not null)
        {
            var size = item.Mesh.Bounds.Size;
            card.AddChild(item.Create(isStatic: false).At(new(1.6f, 0.2f, -1.2f), 190)).LocalScale = new(
                1.25f / MathF.Max(size.X, size.Y)
            );
        }
        return card;
    }

    /// <summary>The floor, wall, props, light and camera, for a cast of one's own.</summary>
    public static Entity Set(Theme theme, params Prop[] props)
    {
        var kit = new MeshBuilder();
        theme.Room.Floor.Draw(kit, new Bounds(new(-Width, 0, -WallZ), new(Width, 0, Width)));
        var face = new WallFace(theme.Room.Wallpaper, 0);
        kit.Group(wall => theme.Wall.DrawRun(wall, new WallRun(Width, face, face))).At(0, 0, WallZ);

        var card = new Entity("Postcard").With(new MeshView(kit.Build()) { IsStatic = true });
        card.AddChild(Light.Create(theme.Sky));
        foreach (var (index, prop) in props.Index())
            card.AddChild(prop.Create().At(new((index - (props.Length - 1) / 2f) * PropSpacing, 0, WallZ - 1.1f), 180));
        card.AddChild("Camera", new(0, 2.6f, -6.7f)).With(new Camera { FieldOfView = 38 }).LookAt(new(0, 1.5f, 0));
        return card;
    }
}
