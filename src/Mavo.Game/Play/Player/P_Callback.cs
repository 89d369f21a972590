/*
 * Start hooks OnDeath and OnReborn onto two delegates, which P_Controller invokes at the end of
 * Death and Reborn. A death pauses the countdown at once, and LoseRoutine shows the lose popup
 * after a wait; a rebirth lets the countdown run again. Each step asks for the game mode itself,
 * and outside the two modes the level is left alone.
 */
namespace Mavo.Game.Play;

/// <summary>Holds the level around the player's death, opens the revive offer, and lets the level go on after it.</summary>
public sealed class P_Callback : SingletonGame<P_Callback>
{
    private const float OfferAfterSeconds = 2;

    public Action? PlayerDeathCallback;
    public Action? PlayerRebornCallback;

    /// <summary>
    /// Adds the handler anew at each call, so a second call would make one death run OnDeath twice.
    /// </summary>
    public void PlayerDeath() => PlayerDeathCallback += OnDeath;

    public void PlayerReborn() => PlayerRebornCallback += OnReborn;

    protected override void Start()
    {
        PlayerDeath();
        PlayerReborn();
    }

    private static void OnReborn()
    {
        if (CurrentGame.IsCollecting)
        {
            CurrentGame.Countdown.Pause(false);
            CountOut(false);
        }
        else if (CurrentGame.HasModeScene)
        {
            HoldMode(false);
        }
    }

    private static void HoldMode(bool isHeld)
    {
        CurrentGame.Countdown.Pause(isHeld);
        ModeBase.Instance.VisibleControl(!isHeld);
    }

    /// <summary>
    /// Takes the player off the count and stops bots and monsters, or adds him back and passes them
    /// false.
    /// </summary>
    private static void CountOut(bool isOut)
    {
        UI_PlayerCount.Instance.UpdatePlayerCount(isOut ? -1 : 1);
        Mission.Instance.StopAllBot(isOut);
        Mission.Instance.StopAllMonster(isOut);
    }

    private static IEnumerator<Wait> LoseRoutine()
    {
        yield return Wait.Seconds(OfferAfterSeconds);
        if (CurrentGame.IsCollecting)
        {
            CountOut(true);
            PopupLose.Instance.Show();
        }
        else if (CurrentGame.HasModeScene)
        {
            HoldMode(true);
            PopupLose.Instance.Show();
        }
    }

    private void OnDeath()
    {
        if (CurrentGame.IsCollecting)
        {
            CurrentGame.Countdown.Pause(true);
            UI_Hud.Instance.ShowUi(false);
        }
        else if (CurrentGame.HasModeScene)
        {
            HoldMode(true);
        }
        StartRoutine(LoseRoutine());
    }
}
