/*
 * Tests the popups in two ways: one is answered by clicks and a key in an open scene, the other is
 * built without a scene and its parts are measured.
 */
namespace Mavo.Tests.Content;

public sealed class KitTests
{
    private readonly GameRig _game = new();

    [Fact]
    public void TheConfirmPopupIsAnsweredByPointerOrKeyAndThenGetsOutOfTheWay()
    {
        List<string> heard = [];
        _game.Open(() =>
        {
            var root = new Entity("Root");
            root.Screen("Menu").Pill("Ask", Tone.Blue, "Ask", "question", Ask);
            ConfirmPopup.Add(root);
            return root;
        });

        // Each round has to click Ask again, which proves that the previous answer cleared the
        // popup away. Close calls neither callback, so these rounds add "no" and "yes", and Enter
        // adds the last "yes".
        foreach (var answer in new[] { "No", "Yes", "Close" })
        {
            _game.Click("Ask");
            Assert.False(_game.CanClick("Ask"));
            _game.Click(answer);
        }
        _game.Click("Ask");
        _game.Wait(0.5f);
        Assert.True(_game.Sees("Sure?"));
        _game.Press(Key.Enter);
        _game.Wait(1);

        Assert.Equal(["no", "yes", "yes"], heard);
        Assert.False(_game.Sees("Sure?"));

        void Ask() => PopupConfirm.Instance.Show("Notice", "Sure?", () => heard.Add("yes"), () => heard.Add("no"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheTallestPopupStaysInTheWindowAndOffTheBanner(int width, int height)
    {
        Viewport.Size = new(width, height);
        var popup = Popup.Framed(new Entity("Root"), "Tall", "Title", 1000, Popup.MaxHeight);
        popup.CloseButton(popup.Base.Hide);

        // A part equals its intersection with the screen just when it lies wholly inside. The
        // three sizes cover an ordinary, a narrow and a very wide window.
        Assert.All(
            popup.Panel.Tree().Select(part => Placement.Of(part).Bounds),
            bounds =>
            {
                Assert.Equal(bounds, bounds.Intersect(Canvas.Screen));
                Assert.False(bounds.Overlaps(Ui.BannerArea));
            }
        );
    }
}
