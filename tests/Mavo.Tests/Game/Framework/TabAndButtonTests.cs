/*
 * Checks the tab bar and the two kinds of press feedback on buttons. The tab test builds a bar
 * with two pages that count how often they are drawn, then taps the headers. The button tests go
 * through OpenButton, which separates the scale a button was created with from the scale it has
 * when pressed. What a button returns to after a press thus reveals which of the two the feedback
 * remembers.
 */
namespace Mavo.Tests.Game;

public sealed class TabAndButtonTests
{
    private readonly GameRig _game = new();
    private readonly Entity _screen = new Entity("Screen").With(new Canvas());

    [Fact]
    public void ATabBarShowsOnePageAndRedrawsItAtEveryTap()
    {
        Sprite on = new("on", Vector2.One),
            off = new("off", Vector2.One);
        var bar = _screen.Add(new TabManager());
        Page[] pages = [new(), new()];
        foreach (var (index, page) in pages.Index())
        {
            // Headers are 100 wide and 200 apart, so a tap can hit only one.
            var header = _screen.Block($"Tab{index}", x: 200 * index);
            bar.ContentList.Add(_screen.AddChild("Page").With(page));
            bar.TabButtonList.Add(
                header.Add(
                    new TabButton
                    {
                        TabImage = header.Require<Image>(),
                        TabActiveSprite = on,
                        TabDeActiveSprite = off,
                        TabContent = page.Entity,
                    }
                )
            );
        }
        _game.Open(() => _screen);
        Assert.Equal([true, false], pages.Select(page => page.Entity.IsActive));

        // Opening the screen may have drawn the page already, so counting starts here.
        pages[1].Redraws = 0;
        _game.Click("Tab1");
        _game.Click("Tab1");
        Assert.Equal([false, true], pages.Select(page => page.Entity.IsActive));
        Assert.Equal([off, on], bar.TabButtonList.Select(tab => tab.TabImage.Sprite));
        // The second tap hits the tab that is already open and still draws its page again.
        Assert.Equal(2, pages[1].Redraws);
    }

    /// <summary>
    /// The button returns to the scale it had when the scene opened, unless that was 0, which would
    /// leave it invisible; then it returns to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.8f, 0.8f)]
    public void AHeldButtonShrinksUntilItIsLetGoOrHidden(float createdAt, float restsAt)
    {
        var button = OpenButton(new Vessa_ButtonEvents(), createdAt);
        // Hiding comes last because the button stays inactive afterwards and could not be pressed
        // again.
        foreach (
            var end in new Action[] { () => _game.Point(InputKind.PointerUp, default), () => button.IsActive = false }
        )
        {
            _game.Point(InputKind.PointerDown, default);
            _game.Wait(1);
            Assert.Equal(0.9f, button.LocalScale.X);
            end();
            _game.Step();
            Assert.Equal(restsAt, button.LocalScale.X);
        }
    }

    /// <summary>
    /// A creation scale below 1 is raised to 1 here, while a larger one is kept.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1f)]
    [InlineData(1.2f, 1.2f)]
    public void ATappedButtonSpringsBackATenthOfASecondAfterTheLastTap(float createdAt, float restsAt)
    {
        var button = OpenButton(new Vessa_ButtonNoEvents(), createdAt);
        _game.ClickAt(default);
        _game.Step();
        _game.ClickAt(default);
        Assert.Equal(0.9f, button.LocalScale.X);
        // The tenth of a second is measured from the second tap, so an earlier tap must not end
        // the press sooner.
        Assert.Equal(0.1f, _game.WaitUntil(() => button.LocalScale.X == restsAt), 0.02f);
    }

    [Fact]
    public void AButtonThatHidesItselfComesBackAtFullSize()
    {
        var button = _screen.Block("Button");
        button.With(new Button { OnClick = () => button.IsActive = false }, new Vessa_ButtonNoEvents());
        _game.Open(() => _screen).Click("Button");
        // The click hides the button before it could spring back over time, so its scale must
        // already be full or it would reappear shrunken.
        Assert.Equal((false, Vector3.One), (button.IsActive, button.LocalScale));
    }

    private Entity OpenButton(PressFeedback feedback, float createdAt)
    {
        var button = _screen.Block("Button").With(feedback);
        button.LocalScale = new(createdAt);
        _game.Open(() => _screen);
        // Changed only after opening, so that the current scale differs from the one the feedback
        // saw at the start.
        button.LocalScale = Vector3.One;
        return button;
    }

    private sealed class Page : TabContent
    {
        public int Redraws;

        public override void ShowContent() => Redraws++;
    }
}
