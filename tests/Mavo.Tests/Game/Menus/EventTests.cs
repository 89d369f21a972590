/*
 * Plays the reward events of the menu: a hat for two videos, a variant that counts games, and a
 * track of ten videos with three skins. Progress is read from the popup, the menu button and the
 * saved models, which have to agree. The clock is moved on and back between videos to show that
 * progress depends on neither the day nor the session.
 */
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class EventTests
{
    private readonly GameRig _game = GameRig.InMenu();

    private static PopupRewardEvent Offer => PopupRewardEvent.Instance;

    private static UI_ButtonEventReward MenuButton => UI_ButtonEventReward.Instance;

    [Fact]
    public void TwoVideosGrantTheHatAndTakeItsButtonAwayForGood()
    {
        Assert.Equal("0/2", MenuButton.TxtNumberPlay.Text);
        _game.Click("Event");
        _game.WaitUntil(() => _game.Sees("FREE CHRISTMAS HAT") && _game.Sees("WATCH 0/2"));
        _game.Watch("Watch");
        Assert.Equal(("WATCH 1/2", "1/2"), (Offer.TxtNumberWatchAds.Text, MenuButton.TxtNumberPlay.Text));

        _game.ReturnAfter(TimeSpan.FromDays(1)).Click("Event");
        _game.Watch("Watch");
        Assert.Equal(("s_17", 17, (0, 0)), (Announced, SkinModels.GetData.EquipId, Wallet));
        Assert.False(Offer.PopupBase.IsShow || MenuButton.Panel.IsActive);
        // Going back to a date before the grant must not bring the button back.
        Assert.False(_game.ReturnAfter(TimeSpan.FromDays(-2)).CanClick("Event"));
    }

    /// <summary>
    /// With the skin bought beforehand, one video of two is enough: the popup closes and the count
    /// stays at 1/2.
    /// </summary>
    [Fact]
    public void AHatAlreadyOwnedIsAnnouncedAfterTheFirstVideo()
    {
        SkinModels.Buy(17);
        _game.Click("Event");
        _game.Watch("Watch");
        Assert.Equal(("s_17", "1/2", false), (Announced, MenuButton.TxtNumberPlay.Text, Offer.PopupBase.IsShow));
    }

    [Fact]
    public void APlayEventCountsGamesUntilItCanBeClaimed()
    {
        // Has to be set before the popup opens, since the title and the buttons follow from it.
        Offer.RewardId = 0;
        _game.Click("Event");
        Assert.Equal("WIN <color=green>5</color> GAMES", Offer.TxtTitle.Text);
        _game.Wait(0.5f);
        Assert.Equal((true, false, false), (_game.Sees("0/5"), _game.CanClick("Claim"), _game.CanClick("Watch")));

        _game.Click("Close");
        // Five games are entered directly instead of being played; closing and opening the popup
        // makes it read the new count.
        EventModels.GetData.Owners.Add(new EventOwner { Id = 0, NumberPlay = 5 });
        _game.Click("Event");
        _game.Click("Claim");
        Assert.Equal(("s_16", 16, true), (Announced, SkinModels.GetData.EquipId, EventModels.IsClaim(0)));
    }

    [Fact]
    public void TheTrackGrantsItsSkinsOnTheFirstFourthAndTenthVideo()
    {
        var granted = new List<string>();
        for (var videos = 1; videos <= 10; videos++)
        {
            // Odd rounds go back one day and even rounds go on two, so a count tied to the date
            // would go wrong.
            _game.ReturnAfter(TimeSpan.FromDays(videos % 2 == 0 ? 2 : -1)).Click("NewYear");
            _game.Watch("Watch");
            // Announced is empty while no reward popup is open, so the position in this list tells
            // which video granted a skin.
            granted.Add(Announced);
            Assert.Equal(videos / 10f, UI_EventRewards.Instance.Bar.LocalScale.X);
            Assert.Equal(
                [true, videos >= 4, videos == 10],
                UI_EventRewards.Instance.Slots.Select(rung => rung.Tick.IsActive)
            );
        }
        Assert.Equal(["s_18", "", "", "s_19", "", "", "", "", "", "s_20"], granted);
        Assert.All([18, 19, 20], skin => Assert.True(SkinModels.IsBuy(skin)));
        Assert.Equal((0, 0), Wallet);

        _game.Restart().EnterMenu().Click("NewYear");
        Assert.False(UI_EventRewards.Instance.ButtonReward.IsActive);
    }
}
