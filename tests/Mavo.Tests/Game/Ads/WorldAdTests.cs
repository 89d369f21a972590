namespace Mavo.Tests.Game;

public class WorldAdTests : AdsFixture
{
    [Fact]
    public void ALevelsPostersHideAtOnceAndReturnHalfASecondAfterTheLastShow()
    {
        Open();
        var place = new Vector3(3, 2, 1);
        var level = new Entity("Level");
        var poster = level.AddChild(AdPoster.Build(0).At(place)).Require<WorldAdHolder>().Poster;
        Stage.Spawn(level);
        Game.Step(2);
        Assert.Equal(place, poster.Position);
        Assert.True(poster.IsWithin(Stage.FindNamed("Ads")!));

        var units = WorldAdUnits.Instance;
        units.Show();
        units.Hide();
        Game.Wait(1);
        Assert.False(poster.IsActiveInScene);

        units.Show();
        Game.Wait(0.3f);
        units.Show();
        Assert.Equal(0.5f, Game.WaitUntil(() => poster.IsActiveInScene), 0.04f);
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
        Assert.True(fade.Entity.IsActiveInScene);
        Assert.Equal(1, fade.Color.A);
    }
}
