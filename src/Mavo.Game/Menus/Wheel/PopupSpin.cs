/*
 * Draws the prize first and turns the wheel to it afterwards. Spin hands the prize to WheelModels
 * before the tween starts, and FinishSpin pays it when the tween ends or, for a prize left
 * pending, from Start. While _isSpin is set, neither a new spin nor Hide is accepted from the
 * buttons. The free spin hangs on WheelModels' IsCanSpin, which the daily timer and the countdown
 * open again. Show must come before Spin, because LoadItemInWheel fills the lists to draw from.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Menus;

/// <summary>The lucky wheel: free once a day and half an hour after each free spin, and at any time for a video.</summary>
public sealed class PopupSpin : SingletonGame<PopupSpin>
{
    private const string FreeText = "Free Spin";
    private const float SpinSeconds = 5;
    private const float SpinDegrees = 7 * 360;

    // Upper ends on a draw from 0 to 100; above them any segment may win.
    private const float GoldDraw = 70;
    private const float DiamondDraw = 85;

    public PopupBase PopupBase = null!;
    public Entity Wheel = null!;
    public Curve Curve = null!;
    public Label TxtFreeSpin = null!;

    /// <summary>In the order of the wheel's table.</summary>
    public List<WheelSlot> Slots = [];

    /// <summary>
    /// Degrees by table row: row 0 sits at 90, row 1 at 270, row 2 at 0. Together they are the
    /// eight multiples of 45, so no two segments share a place.
    /// </summary>
    private readonly List<int> _angles = [90, 270, 0, 225, 45, 135, 315, 180];
    private bool _isSpin;
    private int _angleIndex;
    private int _timeFreeSpin;
    private List<WheelSlot> _wheelBaseList = [];
    private List<WheelSlot> _goldList = [];
    private List<WheelSlot> _diamondList = [];

    public bool IsSpinning => _isSpin;

    public void Show()
    {
        PopupBase.Show();
        LoadItemInWheel();
        MenuScene.Instance.VisibleUiWhenPopupShow(false);
        if (WheelModels.GetData.IsCanSpin)
        {
            TxtFreeSpin.Text = FreeText;
        }
        else
        {
            CheckCountDownTime();
        }
        UI_SpinPrize.Instance.Refresh();
    }

    public void Hide()
    {
        if (!_isSpin)
        {
            MenuScene.Instance.VisibleUiWhenPopupShow(true);
            PopupBase.Hide();
        }
    }

    public void OnClickSpinFree()
    {
        if (!_isSpin && WheelModels.GetData.IsCanSpin)
        {
            Spin();
            // The free spin is closed before the countdown that opens it again is looked up.
            WheelModels.CanSpin(false);
            CheckCountDownTime();
        }
    }

    public void OnClickVideo()
    {
        if (!_isSpin)
            RewardedVideo.Offer(AdsRewardID.LuckyWheel, SpinWithBonus);
    }

    public void LoadItemInWheel()
    {
        _wheelBaseList = Slots;
        _angleIndex = 0;
        // Zip stops at the shorter of the two lists, so surplus slots or rows are left out. More
        // than eight pairs would run past the angles.
        foreach (var (slot, row) in Slots.Zip(WheelModels.DataList))
            slot.Config(row, _angles[_angleIndex++]);
        _goldList = Slots.FindAll(slot => slot.WheelConfig.Type == ItemType.Gold);
        _diamondList = Slots.FindAll(slot => slot.WheelConfig.Type == ItemType.Diamond);
    }

    /// <summary>Draws a segment, keeps its prize, and turns it to angle 0, where the pointer is.</summary>
    public void Spin()
    {
        _isSpin = true;
        var winner = Dice.Pick(Dice.Shuffled(DrawPool()));
        var row = winner.WheelConfig;
        // Data means an amount for a currency and the row's DataTemp for an item, and FinishSpin
        // passes it on in the same sense.
        var prize = new WheelPrize { Type = row.Type, Data = row.Type.IsCurrency() ? row.Amount : row.DataTemp };
        WheelModels.DrawPrize(prize);
        // Folded into one turn, so that rounds left from the last spin do not shorten this one.
        // For a winner at 90 the wheel ends at 2520 - 90 = 2430, which is six turns and 270; the
        // segment's own 90 then brings it to 360, the pointer's place. Each spin makes more than
        // five full turns.
        var from = Maths.Repeat(Wheel.LocalEuler.Z, 360);
        Tween
            .Value(Wheel, from, SpinDegrees - winner.Angle, SpinSeconds, z => Wheel.LocalEuler = new Vector3(0, 0, z))
            .Eased(Curve)
            .Then(() => FinishSpin(prize));
    }

    public void CheckCountDownTime() =>
        TimerUtils.CountDownTime(
            Constants.SpinFreeTimeKey,
            Constants.TimeSpinFreeKey,
            (_, secondsLeft) => CountDownFrom(secondsLeft),
            _ => AllowFreeSpin()
        );

    protected override void Start()
    {
        // This opens a free spin independently of the countdown.
        TimerUtils.DailyGift(Constants.DailyFreeWheelKey, _ => WheelModels.CanSpin(true));
        // The game was left while the wheel turned: the spin pays now what it had drawn.
        if (WheelModels.GetData.PendingPrize is { } prize)
            FinishSpin(prize);
    }

    /// <summary>
    /// A spin for a video leaves IsCanSpin and the countdown alone, so it does not use up the free
    /// spin.
    /// </summary>
    private void SpinWithBonus()
    {
        Spin();
        UI_Diamond.Instance.UpdateDiamond(Constants.DiamondBonusVideoAds);
    }

    /// <summary>
    /// A draw of 42 picks from the gold segments, 80 from the diamond ones and 93 from the whole
    /// wheel, where gold and diamonds can win as well. Exactly 0 misses the first range and also
    /// falls to the whole wheel.
    /// </summary>
    private List<WheelSlot> DrawPool() =>
        Dice.Range(0f, 100f) switch
        {
            > 0 and <= GoldDraw => _goldList,
            > GoldDraw and <= DiamondDraw => _diamondList,
            _ => _wheelBaseList,
        };

    /// <summary>
    /// Works from the prize alone, because after a restart there is no winning slot to ask.
    /// </summary>
    private void FinishSpin(WheelPrize prize)
    {
        _isSpin = false;
        WheelModels.AddNumberWheel();
        UI_SpinPrize.Instance.Refresh();
        if (prize.Type.IsCurrency())
        {
            Prizes.Announce(prize.Type, prize.Data);
            Prizes.Grant(prize.Type, prize.Data);
        }
        else
        {
            Prizes.Grant(prize.Type, prize.Data);
            Prizes.Announce(prize.Type, prize.Data);
            // The slots are configured again once the item has been granted, so that they follow
            // the table as it stands then.
            LoadItemInWheel();
        }
    }

    private void CountDownFrom(int seconds)
    {
        // Also when the time is up: a count that has fallen behind the clock would write over the free spin's label.
        StopRoutine(nameof(FreeSpinCountDownRoutine));
        _timeFreeSpin = seconds;
        StartRoutine(FreeSpinCountDownRoutine(), nameof(FreeSpinCountDownRoutine));
    }

    private IEnumerator<Wait> FreeSpinCountDownRoutine()
    {
        // From 3 the label shows 3, 2 and 1 seconds, one second each, and then the free text. A
        // start at 0 skips the loop and frees the spin at once.
        for (; _timeFreeSpin > 0; _timeFreeSpin--)
        {
            TxtFreeSpin.Text = StringUtils.ConvertSecondTo_H_M_S(_timeFreeSpin);
            yield return Wait.Seconds(1);
        }
        AllowFreeSpin();
    }

    /// <summary>
    /// Reached from the end of the routine and from the timer's own callback, so label, permission
    /// and stored countdown change together in either case.
    /// </summary>
    private void AllowFreeSpin()
    {
        TxtFreeSpin.Text = FreeText;
        WheelModels.CanSpin(true);
        TimerUtils.DeleteCountDown(Constants.SpinFreeTimeKey);
    }
}
