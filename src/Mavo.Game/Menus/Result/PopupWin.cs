/*
 * Ends a level in one pass through Show: it notes the outcome, clears rival popups, pauses the
 * countdown, pays the base reward and records the result on the map or the mode. The player then
 * leaves for the menu by OnClickReward, which adds Claim after a video, or by OnClickNoThanks,
 * which adds nothing. Outcome guards the whole pass and is not reset here, so one instance handles
 * one ending.
 */
namespace Mavo.Game.Menus;

/// <summary>The screen on which every level ends, won or lost. It pays at once, then offers more for a video.</summary>
public sealed class PopupWin : SingletonGame<PopupWin>
{
    private const float DeclineAfterSeconds = 2.5f;
    private static readonly Vector2 GoldPositionOnLoss = new(-60, 116.65f);

    public PopupBase PopupBase = null!;
    public Entity ButtonNoThanks = null!;
    public Entity WinPanel = null!;
    public Rect GoldPanel = null!;
    public Label TxtGold = null!;
    public Label TxtGoldButton = null!;
    public Label TxtDiamond = null!;
    public WinArrow WinArrow = null!;

    private int _totalGold;

    /// <summary>How the level ended; nothing while it is still being played.</summary>
    public GameEnum.EndGameType? Outcome { get; private set; }

    /// <summary>
    /// This comes on top of the base gold that Pay has already given. With 50 base gold and the
    /// arrow on 3, the video adds 150 and the level brings 200 in all.
    /// </summary>
    private int Claim => _totalGold * WinArrow.Value;

    /// <summary>Closes the offers and the pause, whose buttons would hand the play back or help in it.</summary>
    public static void CloseInterruptions()
    {
        PopupLose.Instance.PopupBase.Exit();
        PopupTimeUp.Instance.PopupBase.Exit();
        PopupPause.Instance.PopupBase.Exit();
        PopupFreeBooster.Instance.PopupBase.Exit();
    }

    public void Show(GameEnum.EndGameType type)
    {
        // A death or a time-up can fall beside a win. The level ends once.
        if (Outcome is not null)
            return;

        Outcome = type;
        CloseInterruptions();
        CurrentGame.Countdown.Pause(true);

        // Pay sets _totalGold later in this same call, so Update finds it filled when it first
        // draws the claim on the shown popup.
        PopupBase.Show();
        SoundManager.Instance?.StopAllMusic();
        SoundUtils.Win();
        UI_Hud.Instance.ShowUi(false);
        UI_Hud.Instance.ShowCost(true);
        StartRoutine(NoThankRoutine());
        Pay(type == GameEnum.EndGameType.Win);
        if (CurrentGame.IsCollecting)
        {
            RecordMap(type);
        }
        else
        {
            RecordMode(type);
        }
        AdsManager.Instance.ShowMRect();
    }

    public void OnClickReward() =>
        RewardedVideo.Offer(
            AdsRewardID.WinReward,
            () =>
            {
                // The arrow stops first, because Claim reads its current value and a moving arrow
                // could still enter another square.
                WinArrow.StopTween();
                UI_Gold.Instance.UpdateGold(Claim);
                UI_Diamond.Instance.UpdateDiamond(Constants.DiamondBonusVideoAds);
                AdsManager.Instance.HideMRect();
                Stage.Load(Constants.MenuScene);
            }
        );

    public void OnClickNoThanks()
    {
        AdsManager.Instance.HideMRect();
        // Each step waits for the one before through its callback: the ad, then the fade, then the
        // menu.
        AdsManager.Instance.ShowInter(() => AdsFadeIn.Instance.Show(() => Stage.Load(Constants.MenuScene)));
    }

    public void CheckEventGame()
    {
        if (GameContext.MapId == (int)GameEnum.MapType.EventGame)
            EventModels.UpdateNumberPlay();
    }

    protected override void Update()
    {
        if (PopupBase.IsShow)
            TxtGoldButton.SetNumber(Claim);
    }

    /// <summary>
    /// Only a win moves the mode's progress. A loss just hides interface parts, and only three
    /// modes have such a step.
    /// </summary>
    private static void RecordMode(GameEnum.EndGameType type)
    {
        ModeBase.Instance.VisibleControl(false);
        if (type == GameEnum.EndGameType.Win)
        {
            ModeModels.PassLevel(GameContext.GameType);
        }
        else if (GameContext.GameType == GameEnum.GameType.Hollo)
        {
            Mode_Hollo.Instance.HideUiWhenWin(false);
        }
        else if (GameContext.GameType == GameEnum.GameType.Brenn)
        {
            Mode_Brenn.Instance.HideUiWhenWin(false);
        }
        else if (GameContext.GameType == GameEnum.GameType.Dovik)
        {
            Dovik.Mode_Dovik.Instance.HideUiWhenWin(false);
        }
    }

    /// <summary>
    /// Both outcomes are counted for the map, but a loss returns before the mission and the event
    /// count, which therefore advance on wins alone.
    /// </summary>
    private void RecordMap(GameEnum.EndGameType type)
    {
        GameModels.AddWinLose(GameContext.MapId, type);
        if (type == GameEnum.EndGameType.Lose)
        {
            GameAnalytic.Lose();
            return;
        }

        GameAnalytic.Win();
        Mission.Instance.PassLevel();
        CheckEventGame();
    }

    /// <summary>
    /// Credits the reward at once, so it does not depend on which button is pressed later. A loss
    /// pays its own gold amount and no diamonds.
    /// </summary>
    private void Pay(bool isWin)
    {
        WinPanel.IsActive = isWin;
        _totalGold = isWin ? Constants.GoldWin : Constants.GoldLose;
        TxtGold.Text = $"{_totalGold}";
        UI_Gold.Instance.UpdateGold(_totalGold);
        if (isWin)
        {
            TxtDiamond.Text = $"{Constants.DiamondWin}";
            UI_Diamond.Instance.UpdateDiamond(Constants.DiamondWin);
        }
        else
        {
            GoldPanel.AnchoredPosition = GoldPositionOnLoss;
        }
    }

    private IEnumerator<Wait> NoThankRoutine()
    {
        yield return Wait.Seconds(DeclineAfterSeconds);
        ButtonNoThanks.IsActive = true;
    }
}
