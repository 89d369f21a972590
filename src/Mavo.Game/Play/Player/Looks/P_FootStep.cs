/*
 * Plays the step sound on a clip event only while the player moves faster than the quiet speed,
 * and plays the same sound for his landings and jumps.
 */
namespace Mavo.Game.Play;

/// <summary>Sounds the player's steps, jumps and landings.</summary>
public sealed class P_FootStep : MonoBase
{
    private const float QuietSpeed = 0.1f;

    /// <summary>A clip event.</summary>
    public void FootStep()
    {
        if (P_Controller.Instance.CharacterMovement.Velocity.Length() > QuietSpeed)
            SoundUtils.FootStep();
    }

    protected override void Start()
    {
        P_Controller.Instance.Character.Landed += SoundUtils.FootStep;
        P_Controller.Instance.Character.Jumped += SoundUtils.FootStep;
    }
}
