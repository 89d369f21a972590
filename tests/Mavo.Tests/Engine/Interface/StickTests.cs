/*
 * Checks that the on-screen sticks turn touches and keys into the values in Sticks, with a left
 * and a right stick pinned in the lower corners. The right one also serves the open view, where a
 * swipe across the free screen feeds Sticks.Right.
 */
namespace Mavo.Tests.Engine;

public sealed class StickTests : InterfaceFixture
{
    private readonly OnScreenStick _left;
    private readonly OnScreenStick _right;

    public StickTests()
    {
        var view = Screen.OpenView();
        _left = Screen.Stick(StickSide.Left).Pin(Anchor.BottomLeft);
        _right = view.Stick = Screen.Stick(StickSide.Right).Pin(Anchor.BottomRight);
    }

    [Fact]
    public void OneFingerWalksWhileAnotherPressesAButton()
    {
        AddButton(Screen, "Jump").ActsOnPress = true;

        // The push is five long, but the stick must report a vector of length one.
        Game.PushStick(StickSide.Left, new(0, 5));
        // Pointer 7 is a second finger. The button acts on its press, so the release adds no
        // second click.
        Point(InputKind.PointerDown, 0, 0, pointer: 7);
        Assert.Equal(["Jump"], Clicked);
        Point(InputKind.PointerUp, 0, 0, pointer: 7);
        Assert.Single(Clicked);
        Assert.Equal((Vector2.UnitY, _left.KnobBusyColor), (Sticks.Left, _left.Knob.Color));

        LoseFocus();
        Assert.Equal((Vector2.Zero, _left.KnobIdleColor), (Sticks.Left, _left.Knob.Color));
    }

    [Fact]
    public void KeysPushAStickOnlyWhileItIsShownAndUncovered()
    {
        Game.Hold(Key.W);
        Game.Hold(Key.D);
        Game.Hold(Key.Left);
        Game.Step();
        // W and D together give a diagonal cut to length one, while the left arrow drives the
        // right stick.
        Assert.Equal((Vector2.Normalize(Vector2.One), -Vector2.UnitX), (Sticks.Left, Sticks.Right));

        _left.Entity.IsActive = false;
        Game.Step();
        Assert.Equal((Vector2.Zero, -Vector2.UnitX), (Sticks.Left, Sticks.Right));

        Screen.Sheet("Backdrop", Color.Black);
        Game.Step();
        Assert.Equal(Vector2.Zero, Sticks.Right);
    }

    [Fact]
    public void ASwipeTurnsByItsLengthWhateverItsSpeed()
    {
        var slow = Swipe(frames: 30);
        Assert.True(slow > 0);
        // Thirty moves of 10 or two moves of 150 must add up to the same turn.
        Assert.Equal(slow, Swipe(frames: 2), 0.001f);
        Assert.Equal(Vector2.Zero, Sticks.Right);

        _right.Entity.IsActive = false;
        Assert.Equal(0, Swipe(frames: 2));
    }

    private float Swipe(int frames)
    {
        var turned = 0f;
        Point(InputKind.PointerDown, 0, 0);
        for (var frame = 1; frame <= frames; frame++)
        {
            Point(InputKind.PointerMove, 300f * frame / frames, 0);
            // The stick gives a rate, so rate times frame time, summed over the swipe, is the
            // whole turn.
            turned += Sticks.Right.X * GameRig.FrameSeconds;
        }
        Point(InputKind.PointerUp, 300, 0);
        return turned;
    }
}
