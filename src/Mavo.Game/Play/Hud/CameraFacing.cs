/*
 * Copies the viewing direction of the player's camera after each frame's motion; if no player was
 * found on enabling, the rotation is left alone.
 */
namespace Mavo.Game.Play;

/// <summary>Stays parallel to the player's screen.</summary>
public abstract class CameraFacing : MonoBase
{
    private Entity? _cam;

    protected override void OnEnable() => _cam = Stage.Find<P_Controller>()?.CameraPlayer;

    protected override void AfterMotion()
    {
        if (_cam.Exists())
            Entity.Rotation = Maths.LookRotation(_cam.Forward);
    }
}
