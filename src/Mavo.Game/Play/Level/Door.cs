/*
 * Opens the way out when Mission starts a level that is not an Action one, by vanishing or by
 * sliding to a local height of 9.8.
 */
namespace Mavo.Game.Play;

/// <summary>Keeps everyone in the waiting room until play starts.</summary>
public sealed class Door : SingletonGame<Door>
{
    private const float OpenHeight = 9.8f;
    private const float SlideSeconds = 0.5f;

    public GameEnum.DoorType Type;

    public void Open()
    {
        if (Type == GameEnum.DoorType.Hidden)
        {
            SetActive(false);
            return;
        }

        SoundUtils.DoorOpen();
        Entity.TweenLocalPosition(Entity.LocalPosition with { Y = OpenHeight }, SlideSeconds);
    }
}
