/*
 * Checks which element a pointer or a bound key reaches, and when a press becomes a click. The
 * tests build a small canvas, send input at canvas or pixel positions, and read the outcome from
 * Clicked. Buttons are 100 by 100 and centred on (0, 0) unless moved, so a click at zero hits
 * whatever lies on top there.
 */
namespace Mavo.Tests.Engine;

public sealed class PointerTests : InterfaceFixture
{
    [Theory]
    [InlineData(1280, 720, 1212, 68)]
    [InlineData(1024, 768, 970, 54)]
    [InlineData(2560, 1080, 2458, 102)]
    public void APinnedButtonKeepsItsCornerInAnyWindow(int width, int height, int x, int y)
    {
        // The centre's inset from the top and right edges scales by the smaller of width / 1280
        // and height / 720. It is 68 at the first size, 68 × 0.8 = 54.4 at 1024 by 768, and 68 ×
        // 1.5 = 102 at 2560 by 1080.
        Viewport.Size = new(width, height);
        var button = AddButton(Screen, "Pause").Pin(Anchor.TopRight);

        Assert.Equal(new Vector2(x, y), Vector2.Round(Canvas.ToPixels(Placement.Of(button.Entity).Bounds.Centre)));
        // Press and release are both queued before a single step, so a tap shorter than a frame
        // must still count.
        InputQueue.Push(new(InputKind.PointerDown) { Position = new(x, y) });
        InputQueue.Push(new(InputKind.PointerUp) { Position = new(x, y) });
        Game.Step();
        Assert.Equal(["Pause"], Clicked);
    }

    [Fact]
    public void ThePointerFollowsTurnsScalesAndMasks()
    {
        var arm = Screen.Box("Arm", 500, 500);
        var button = AddButton(arm, "Tip").Put(100, 0).Entity;
        (arm.LocalEuler, arm.LocalScale) = (new(0, 0, 90), new(2));
        // Scale 2 and the quarter turn carry the tip from (100, 0) to (0, 200) and double its
        // size, so it covers x from -100 to 100 and y from 100 to 300.
        Assert.Equal(button, Canvas.ElementAt(new(90, 290)));
        Assert.Null(Canvas.ElementAt(new(200, 0)));

        // The mask is 200 wide before scaling, so it shows 200 to either side of the centre: y =
        // 290 is cut off, y = 150 is not.
        arm.With(new Mask()).Require<Rect>().Size = new(200);
        Assert.Null(Canvas.ElementAt(new(90, 290)));
        Assert.Equal(button, Canvas.ElementAt(new(0, 150)));

        // A zero scale leaves no area to hit, so even the arm's own centre must give null.
        arm.LocalScale = Vector3.Zero;
        Assert.Null(Canvas.ElementAt(Vector2.Zero));
    }

    [Fact]
    public void ABackdropBlocksThePointerAndTheKeyOfWhatIsUnderIt()
    {
        // The sheet is fully transparent yet still has to block, so blocking can't depend on its
        // colour.
        var backdrop = Screen.Screen("Popup", Ui.PopupOrder).Sheet("Backdrop", Color.Clear).Entity;
        AddButton(Screen, "Jump").Key = Key.Space;

        Game.Press(Key.Space);
        Game.ClickAt(Vector2.Zero);
        Assert.Contains("Backdrop", Assert.Throws<InvalidOperationException>(() => Game.Click("Jump")).Message);
        Assert.Empty(Clicked);

        backdrop.IsActive = false;
        Game.Press(Key.Space);
        Game.Click("Jump");
        // One entry comes from the key and one from the pointer.
        Assert.Equal(["Jump", "Jump"], Clicked);

        Screen.Named("Jump").IsActive = false;
        Game.Press(Key.Space);
        Assert.Throws<InvalidOperationException>(() => Game.Click("Jump"));
        Assert.Equal(2, Clicked.Count);
    }

    [Fact]
    public void AClickIsAPressAndAReleaseOnTheSameButton()
    {
        var button = AddButton(Screen, "A").Entity;
        AddButton(Screen, "B").Put(200, 0);

        Point(InputKind.PointerDown, 0, 0);
        Point(InputKind.PointerUp, 200, 0);
        Point(InputKind.PointerDown, 0, 0);
        // Losing focus cancels the press: the button springs back to full size, and the release
        // that follows finds nothing to complete.
        LoseFocus();
        Assert.Equal(Vector3.One, button.LocalScale);
        Point(InputKind.PointerUp, 0, 0);
        Assert.Empty(Clicked);

        // The button shrinks from under a pointer on its very edge.
        Game.ClickAt(new(49, 0));
        Assert.Equal(["A"], Clicked);
    }

    [Theory]
    [InlineData(0, true, true, "Over")]
    [InlineData(1, false, true, null)]
    [InlineData(1, true, false, "Under")]
    public void AGroupDecidesWhoIsClicked(float alpha, bool interactable, bool takesPointer, string? expected)
    {
        AddButton(Screen, "Under");
        var group = new CanvasGroup
        {
            Alpha = alpha,
            Interactable = interactable,
            TakesPointer = takesPointer,
        };
        // Over is added after Under at the same place, so it gets the click first. A group with no
        // alpha still takes it, one that is not interactable swallows it, and one that doesn't
        // take the pointer lets it through to Under.
        AddButton(Screen.Group("Group").With(group), "Over");

        Game.ClickAt(Vector2.Zero);
        Assert.Equal(expected, Clicked.SingleOrDefault());
    }

    [Fact]
    public void DuringASuspensionOnlyTheOverlayAnswers()
    {
        AddButton(Screen, "Game").Key = Key.Space;
        AddButton(Stage.Spawn(new Entity("Advert"), Stage.Overlay).Screen("Advert", order: -5), "Close").Put(300, 0);
        // This press starts before the suspension and is released after it, and must not end as a
        // click on Game.
        Point(InputKind.PointerDown, 0, 0);

        Runtime.Suspend();
        Game.Press(Key.Space);
        Game.ClickAt(Vector2.Zero);
        Game.Click("Close");
        Runtime.Resume();
        Point(InputKind.PointerUp, 0, 0);
        Assert.Equal(["Close"], Clicked);
    }

    [Fact]
    public void ABarIsDraggedOnlyWhenSomeoneListens()
    {
        var bar = AddButton(Screen, "Tile").Entity.Bar("Bar", Tone.Green, 400);
        Game.ClickAt(Vector2.Zero);
        Assert.Equal(("Tile", 1), (Clicked.Single(), bar.Value));

        var heard = 0f;
        bar.OnChanged = value => heard = value;
        // A point 98 left of the middle of a 400 wide bar stands at 102 / 400 = 0.255, within 0.01
        // of a quarter.
        Game.Drag("Bar", new(-98, 0));
        Assert.Equal(0.25, heard, 0.01);
    }
}
