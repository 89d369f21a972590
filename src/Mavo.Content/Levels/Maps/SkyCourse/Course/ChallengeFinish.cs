namespace Mavo.Content.Levels;

/// <summary>Celebrates at a challenge's finish line, and lets nothing spoil the win while the result is on its way.</summary>
internal sealed class ChallengeFinish : PlayerTrigger
{
    /// <summary>Adds the celebration and a chequered arch to the finish trigger, which lies on the ground.</summary>
    public static void Dress(Entity trigger)
    {
        var area = trigger.With(new ChallengeFinish()).Require<BoxCollider>().Size;
        trigger.AddChild(SkyProps.FinishArch(area.X).Create().At(new(0, -area.Y / 2, 0.6f - area.Z / 2)));
    }

    protected override void OnPlayerEnter()
    {
        P_Controller.Instance.IsImmortal = true;
        UI_TimerGame.Instance.Pause(true);
        UI_Hud.Instance.ShowUi(false);
        Mission.Instance.CameraWin.Position = P_Controller.Instance.Position;
        Mission.Instance.CameraWin.IsActive = true;
    }
}
