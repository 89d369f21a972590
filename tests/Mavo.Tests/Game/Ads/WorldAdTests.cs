/*
 * Checks how posters placed in a level, the camera they need and the full-screen fade behave once
 * the ads scene is open. A poster spawned with a level moves under the Ads entity within two
 * steps, and from there it is hidden and shown according to the popups that are up. The tests step
 * the game after each change, since these reactions come with the next steps and not within the
 * call itself.
 */
namespace Mavo.Tests.Game;

public class WorldAdTests : AdsFixture
{
    [Fact]
    public void ALevelsPostersHideWhileAnyPopupIsUpAndReturnHalfASecondAfterTheLast()
    {
        List<PopupBase> popups = [];
        Open(adjust: scene =>
        {
            var screen = scene.AddChild("Screen").With(new Canvas());
            foreach (var name in (string[])["First", "Second"])
            {
                var panel = screen.Block(name);
                panel.IsActive = false;
                // Static popups have no opening or closing motion, so the times measured below
                // belong to the posters alone.
                popups.Add(screen.Add(new PopupBase { PanelMain = panel, TweenType = PopupTweenType.Static }));
            }
        });
        var (first, second) = (popups[0], popups[1]);
        var place = new Vector3(3, 2, 1);
        var poster = Spawn(place);
        Game.Step(2);
        Assert.Equal(place, poster.Position);
        Assert.True(poster.IsWithin(Stage.FindNamed("Ads")!));

        first.Show();
        Game.Step();
        Assert.False(poster.IsActiveInScene);
        second.Show();
        first.Exit();
        Game.Wait(1);
        // The first popup has been gone for a full second, but the second still holds the poster
        // back.
        Assert.False(poster.IsActiveInScene);

        second.Exit();
        Game.Wait(0.3f);
        first.Show();
        Game.Step();
        first.Exit();
        // The popup reopened 0.3 seconds into the delay, so the count starts over: the poster
        // needs the full 0.5 seconds from the last exit, not the remaining 0.2.
        Assert.Equal(0.5f, Game.WaitUntil(() => poster.IsActiveInScene), 0.04f);

        // One that arrives behind a popup is hidden too.
        first.Show();
        var late = Spawn(-place);
        Game.Step(2);
        Assert.False(late.IsActiveInScene);
        first.Exit();
        Game.WaitUntil(() => late.IsActiveInScene && poster.IsActiveInScene);
    }

    private static Entity Spawn(Vector3 place)
    {
        var level = new Entity("Level");
        // The poster is fetched through its holder before the spawn, because it leaves the level
        // for the Ads entity soon afterwards.
        var poster = level.AddChild(AdPoster.Build(0).At(place)).Require<WorldAdHolder>().Poster;
        Stage.Spawn(level);
        return poster;
    }

    [Fact]
    public void ACameraThatComesLateIsHandedOver()
    {
        Open();
        var camera = Stage.Spawn(new Entity("Camera")).Add(new Camera());
        Game.Step(2);
        Assert.Same(camera, Local.WorldAds.Camera);
    }

    [Fact]
    public void TheFadeCoversTheScreenInASecond()
    {
        Open();
        var fade = AdsFadeIn.Instance.Fade;
        Assert.False(fade.Entity.IsActiveInScene);
        AdsFadeIn.Instance.Show(() => Calls.Add("faded"));

        Assert.Equal(1, Game.WaitUntil(() => Calls.Count > 0), 0.04f);
        // The fade stays up and opaque after its callback, so the caller can change what lies
        // behind it.
        Assert.True(fade.Entity.IsActiveInScene);
        Assert.Equal(1, fade.Color.A);
    }
}
