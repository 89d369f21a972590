/*
 * Gives interface tests a running GameRig, one root canvas and a click log. A test adds buttons,
 * sends pointer input, and compares Clicked with the names it expects, in order.
 */
namespace Mavo.Tests.Engine;

/// <summary>An empty canvas in a running game, with bare buttons that note their clicks.</summary>
public abstract class InterfaceFixture
{
    /// <summary>
    /// Property initializers run before this body, so the GameRig already exists when the root
    /// entity is spawned.
    /// </summary>
    protected InterfaceFixture() => Screen = Stage.Spawn(new Entity("Root")).Screen("Screen");

    protected GameRig Game { get; } = new();
    protected Entity Screen { get; }
    protected List<string> Clicked { get; } = [];

    protected Button AddButton(Entity parent, string name) =>
        parent
            .Box(name, 100, 100)
            .With(new Image(), new Vessa_ButtonEvents())
            .Add(new Button { OnClick = () => Clicked.Add(name) });

    protected void Point(InputKind kind, float x, float y, long pointer = 0)
    {
        Game.Point(kind, new Vector2(x, y), pointer);
        Game.Step();
    }

    protected void LoseFocus()
    {
        InputQueue.Push(new(InputKind.FocusLost));
        Game.Step();
    }
}
