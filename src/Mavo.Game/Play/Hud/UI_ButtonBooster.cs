/*
 * Sells three boosters for rewarded videos, each click passing through Sell. ConfigBooster fits
 * the buttons to a mode scene, while a collecting level gets its suggestion from Start; both point
 * a hand, through ShowBoosterFree, at the booster that the level's configuration names.
 */
namespace Mavo.Game.Play;

/// <summary>The three boosters, each bought with a video, and the hand that suggests one.</summary>
public sealed class UI_ButtonBooster : SingletonGame<UI_ButtonBooster>
{
    private const float SuggestAfterSeconds = 0.5f;

    public Entity ButtonMagnet = null!;
    public Entity HandMagnet = null!;
    public Entity MagnetAdsIcon = null!;
    public Entity ButtonSpeed = null!;
    public Entity HandSpeed = null!;
    public Entity SpeedAdsIcon = null!;
    public Entity ButtonGps = null!;
    public Entity HandGps = null!;

    private static P_Controller Player => P_Controller.Instance;

    /// <summary>
    /// The booster is looked up at the click, so the boost goes to the player who was there before
    /// the video.
    /// </summary>
    public void OnClickMagnet() =>
        Sell(AdsRewardID.BoosterMagnet, ButtonMagnet, Player.CharacterBoosterMagnet.ActiveMagnet);

    public void OnClickSpeed() => Sell(AdsRewardID.BoosterSpeed, ButtonSpeed, Player.CharacterBoosterSpeed.ActiveSpeed);

    public void OnClickGps() => Sell(AdsRewardID.BoosterGps, ButtonGps, OutlineGoals);

    /// <summary>Fits the buttons to a mode game.</summary>
    public void ConfigBooster()
    {
        if (!CurrentGame.HasModeScene)
            return;

        // No mode scene keeps the magnet button; the cases below deal with what differs between
        // them.
        ButtonMagnet.IsActive = false;
        switch (GameContext.GameType)
        {
            case GameEnum.GameType.Hollo:
                ShowBoosterFree(Mode_Hollo.Instance.Config.BoosterType);
                break;
            case GameEnum.GameType.Brenn:
                ShowBoosterFree(Mode_Brenn.Instance.Config.BoosterType);
                break;
            case GameEnum.GameType.Dovik:
                // The prank has nothing to outline, so the video would buy nothing.
                ButtonGps.IsActive = false;
                break;
        }
    }

    public void ShowBoosterFree(GameEnum.BoosterType type)
    {
        var hand = type switch
        {
            GameEnum.BoosterType.Magnet => HandMagnet,
            GameEnum.BoosterType.Speed => HandSpeed,
            GameEnum.BoosterType.Gps => HandGps,
            _ => null,
        };
        // A type without a hand gives null, and the assignment is then skipped.
        hand?.IsActive = true;
    }

    protected override void Start()
    {
        // The level's configuration is read when the delay ends, not here.
        if (CurrentGame.IsCollecting)
            After(SuggestAfterSeconds, () => ShowBoosterFree(Mission.Instance.GetLevelConfig.BoosterType));
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.V))
        {
            Player.CharacterBoosterMagnet.ActiveMagnet();
        }
        else if (Keyboard.WasPressed(Key.B))
        {
            Player.CharacterBoosterSpeed.ActiveSpeed();
        }
    }

    /// <summary>
    /// The button goes and the boost starts only when the callback runs, so an offer that never
    /// reaches it leaves the button in place.
    /// </summary>
    private static void Sell(string rewardKey, Entity button, Action boost) =>
        RewardedVideo.Offer(
            rewardKey,
            () =>
            {
                button.IsActive = false;
                boost();
            }
        );

    private static void OutlineGoals()
    {
        // Items are outlined whatever the game type, adults or babies only in their own. The
        // search finds those on the stage at this moment, so later arrivals are not included.
        ItemBase.OutlineAll();
        if (GameContext.GameType == GameEnum.GameType.Hollo)
        {
            Stage.FindAll<PellamAI>().ForEach(adult => adult.VisibleOutLine(true));
        }
        else if (GameContext.GameType == GameEnum.GameType.Brenn)
        {
            Stage.FindAll<BabyAI>().ForEach(baby => baby.VisibleOutLine(true));
        }
    }
}
