namespace Mavo.Tests.Game;

/// <summary>Bare elements for tests of interface behaviour.</summary>
internal static class BareElements
{
    public static Entity Block(this Entity parent, string name, float x = 0, float size = 100) =>
        parent.AddChild(name, new(x, 0, 0)).With(new Rect { Size = new(size) }, new Image());
}
