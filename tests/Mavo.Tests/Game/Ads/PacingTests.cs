/*
 * Checks two rules that space out interstitials: the timed gate of AdsCapping and the turn-taking
 * of AdsShow. Both components sit on one entity in the second test, because a request takes its
 * turn only while the gate is open. The gate's answer is read from a static member, so it is
 * shared by whatever AdsCapping set it.
 */
namespace Mavo.Tests.Game;

public class PacingTests : AdsFixture
{
    [Fact]
    public void TheFirstWaitToEndOpensTheGateAndAResetEndsThemAll()
    {
        var gate = new AdsCapping { Time = 30, IsCappingWhenStart = true };
        Game.Open(() => new Entity("Gate").With(gate));
        Game.Wait(10);
        gate.Capping();
        // The wait begun at the start has used 10 of its 30 seconds, so it ends 20 seconds after
        // the second Capping, which does not prolong it.
        Assert.Equal(20, Game.WaitUntil(() => AdsCapping.IsCanShowInter, 40), 0.1f);

        gate.ResetCapping();
        gate.Capping();
        // The reset dropped both earlier waits, so the full 30 seconds count from the new call.
        Assert.Equal(30, Game.WaitUntil(() => AdsCapping.IsCanShowInter, 40), 0.1f);

        gate.IsIgnore = true;
        gate.Capping();
        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void InterspersedRequestsTakeTurns()
    {
        var show = new AdsShow { Type = AdsShowType.Interspersed };
        var gate = new AdsCapping { Time = 30 };
        Game.Open(() => new Entity("Gate").With(gate, show));

        Assert.Equal(AdsShowType.Event, DueAfter(AdsShowType.Direct));
        Assert.Equal(AdsShowType.Direct, DueAfter(AdsShowType.Event));
        Assert.Equal(AdsShowType.Event, DueAfter(AdsShowType.Direct));
        Assert.Equal(AdsShowType.Event, DueAfter(AdsShowType.Event));
        // After a reset the sequence may open with Event, as it opened with Direct above.
        show.ResetInterspersed();
        Assert.Equal(AdsShowType.Direct, DueAfter(AdsShowType.Event));

        // Neither a closed gate nor another kind of pacing takes a turn.
        gate.Capping();
        // Direct was already due, so a request that took its turn would have moved Due on to
        // Event.
        Assert.Equal(AdsShowType.Direct, DueAfter(AdsShowType.Direct));
        // The gate is opened again so that the changed Type alone can be what stops the turn.
        gate.ResetCapping();
        show.Type = AdsShowType.Direct;
        Assert.Equal(AdsShowType.Direct, DueAfter(AdsShowType.Direct));

        AdsShowType DueAfter(AdsShowType request)
        {
            show.ShowInterInterspersed(request, isWatchAds: false);
            return show.Due;
        }
    }
}
