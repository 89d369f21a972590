/*
 * Follows the purchase of a locked map from its tile through the question to payment, refusal or a
 * top-up by video. AtTheQuestion gives the player diamonds and opens the question; the tests then
 * click on and compare the tile's text with the saved balance. The last test opens the gold top-up
 * directly, without a map.
 */
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public class MapUnlockTests
{
    /// <summary>
    /// Id and price have to match the game's own data, as the tile texts such as 5/5 and the
    /// balances are worked out from them.
    /// </summary>
    private const int MapId = 2;
    private const int Price = 5;

    private static MapSlot Tile => MenuScene.Instance.MapSlots[MapId];

    /// <summary>
    /// With 15 diamonds a second or third payment would go through and show; with exactly 5 it
    /// would fail unseen. One payment leaves 10.
    /// </summary>
    [Theory]
    [InlineData(Price)]
    [InlineData(3 * Price)]
    public void AMapIsPaidForOnceHoweverFastOneClicksAndStaysOpen(int diamonds)
    {
        var game = AtTheQuestion(diamonds);

        Hammer(game, CentreOf(Stage.FindNamed("Unlock")!));
        game.Wait(1);

        Assert.False(Tile.PanelLock.IsActive);
        Assert.Equal($"{diamonds - Price}", UI_Diamond.Instance.TxtDiamond.Text);
        game.Restart().EnterMenu();
        Assert.False(Tile.PanelLock.IsActive);
        Assert.Equal(diamonds - Price, GameModels.GetData.Diamond);
    }

    [Theory]
    [InlineData("No")]
    [InlineData("Close")]
    public void DecliningChargesNothing(string button)
    {
        var game = AtTheQuestion(Price);
        game.Click(button);
        game.Wait(1);

        Assert.Equal("5/5", Tile.TxtDiamond.Text);
        Assert.True(Tile.PanelLock.IsActive && game.CanClick("Map0"));
    }

    [Fact]
    public void ADoubleClickOnATileDoesNotAnswerTheQuestionThatOpensUnderIt()
    {
        var game = AtTheQuestion(Price);
        // The centre of Unlock also lies on the map's tile. The first click there opens the
        // question, and the second, 0.2 seconds later, lands on Unlock and must be ignored.
        var point = CentreOf(Stage.FindNamed("Unlock")!);
        game.Click("No");
        game.Wait(1);

        game.ClickAt(point);
        game.Wait(0.2f);
        game.ClickAt(point);

        Assert.True(PopupUnLockMap.Instance.PopupBase.IsShow);
        Assert.Equal(Price, GameModels.GetData.Diamond);
    }

    [Fact]
    public void OneDiamondTooFewLeadsToATopUpThatOnlyAWholeVideoPays()
    {
        var game = AtTheQuestion(Price - 1);
        game.Click("Unlock");
        game.Click("TopUp");
        game.SkipVideo();
        game.Wait(1);
        Assert.True(game.Sees("Not enough diamond!") && game.Sees("GET +3"));
        // The skipped video pays nothing: the balance is still 4.
        Assert.Equal("4/5", Tile.TxtDiamond.Text);

        Hammer(game, CentreOf(Stage.FindNamed("TopUp")!));
        game.WatchVideo();
        game.Wait(1);
        // Eight quick clicks lead to one payment of 3, so 4 becomes 7, and 2 remain once the map
        // is bought for 5.
        Assert.Equal("7/5", Tile.TxtDiamond.Text);
        Assert.Equal("diamond_icon 3", Announced);

        game.Click("Collect");
        game.Click($"Map{MapId}");
        game.Click("Unlock");
        Assert.False(Tile.PanelLock.IsActive);
        Assert.Equal(2, GameModels.GetData.Diamond);
    }

    [Fact]
    public void TheGoldTopUpPaysGoldAndStaysOpenWhileThereIsNoVideo()
    {
        var game = GameRig.InMenu();
        PopupClaimCost.Instance.Show(GameEnum.ItemType.Gold);
        game.Click("TopUp");
        // The video already running still pays 500; it is the next request that finds none and
        // must leave the top-up open.
        StandIns.Current.PrimaryAds.HasNothingReady = StandIns.Current.SecondaryAds.HasNothingReady = true;
        game.WatchVideo();
        Assert.Equal("gold_icon 500", Announced);
        game.Click("Collect");

        PopupClaimCost.Instance.Show(GameEnum.ItemType.Gold);
        game.Click("TopUp");
        game.Wait(1);

        Assert.True(game.Sees("Ads Unavailable") && game.Sees("Not enough gold!"));
        Assert.Equal((500, 0), Wallet);
    }

    private static GameRig AtTheQuestion(int diamonds)
    {
        var game = GameRig.InMenu();
        UI_Diamond.Instance.UpdateDiamond(diamonds);
        game.Click($"Map{MapId}");
        // Lets the question finish opening, since clicks that come too soon are ignored.
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Clicks by point, not by name, so the clicks go on after the button has disappeared. Each
    /// round makes two, one of them without a frame between press and release.
    /// </summary>
    private static void Hammer(GameRig game, Vector2 point)
    {
        for (var i = 0; i < 4; i++)
        {
            game.Point(InputKind.PointerDown, point);
            game.Point(InputKind.PointerUp, point);
            game.ClickAt(point);
        }
    }
}
