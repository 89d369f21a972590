namespace Mavo.Content.Levels;

/// <summary>The advice at the table and at the stairs, each shown only while it is of use.</summary>
internal sealed class Signposts(Entity warning, Entity climb) : Component
{
    protected override void AfterMotion()
    {
        var player = P_Controller.Instance.Position;
        var isBelow = player.Y < Feel.JumpHeight + Feel.StepHeight && !Mission.Instance.CameraWin.IsActive;
        climb.IsActive = MissionTarget.Instance.Tutorial.IsActive = isBelow;
        // Once he is past it, it would hang between him and the camera.
        warning.IsActive = isBelow && player.Z < warning.Position.Z;
    }
}
