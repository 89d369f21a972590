namespace Mavo.Content.Levels;

/// <summary>The start line. It begins the challenge, and holds the lights while the player lies dead.</summary>
internal sealed class FieldReferee : PlayerTrigger
{
    private bool _hasBegun;

    private static GreenLight_TimeManager Lights => GreenLight_TimeManager.Instance;

    protected override void Start() => UI_PlayerCount.Instance.Init(Mode_GreenLightRedLight.Instance.AiList.Count + 1);

    protected override void OnPlayerEnter()
    {
        if (_hasBegun)
            return;
        _hasBegun = true;
        Mode_GreenLightRedLight.Instance.Play();
        // So that the HUD and the field's own clock, which rounds down, agree.
        UI_TimerGame.Instance.Show((int)Lights.totalGameTime - 1);
        P_Callback.Instance.PlayerDeathCallback += Hold;
        P_Callback.Instance.PlayerRebornCallback += Resume;
    }

    private static void Hold()
    {
        Lights.Stop();
        Mode_GreenLightRedLight.Instance.UiList.SetActive(false);
    }

    /// <summary>A revived player always gets a whole green light.</summary>
    private static void Resume()
    {
        Mode_GreenLightRedLight.Instance.UiList.SetActive(true);
        Lights.Continue();
        do Lights.SwitchLightState();
        while (Lights.CurrentState != GreenLight_TimeManager.LightState.Green);
    }
}
