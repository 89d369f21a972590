namespace Mavo.Tests.Game;

/// <summary>A fresh game with scenes that hold nothing but their outside services.</summary>
public abstract class AdsFixture
{
    protected readonly GameRig Game = new();

    /// <summary>The keys of the rewards paid, and "failed" and "closed" for the other callbacks, in order.</summary>
    protected readonly List<string> Calls = [];

    protected static StandIns Local => StandIns.Current;

    protected static AdsManager Ads => AdsManager.Instance;

    /// <summary>Opens the scene, adjusted before anything in it runs, and lets the services answer.</summary>
    protected void Open(SceneRole role = SceneRole.Level, Action<Entity>? adjust = null)
    {
        Game.Open(() =>
        {
            var scene = new Entity("Scene");
            SceneServices.AddTo(scene, role);
            adjust?.Invoke(scene);
            return scene;
        });
        Game.Step(5);
    }

    protected bool AskForVideo() =>
        Ads.ShowRewardVideo(AdsRewardID.Revive, Calls.Add, _ => Calls.Add("failed"), "revive");

    protected bool AskForInterstitial() => Ads.ShowInter(() => Calls.Add("closed"));

    protected int Logged(string start) =>
        Game.Logged.Count(entry => entry.Line.StartsWith(start, StringComparison.Ordinal));
}
