/*
 * Sets the named light to an intensity of 1.5, if there is one, and puts SkyNight on the active
 * stage.
 */
namespace Mavo.Game.Menus;

/// <summary>Gives its scene the night sky.</summary>
public sealed class UI_Environment : MonoBase
{
    private const float LightIntensity = 1.5f;

    public Sky SkyNight = null!;

    protected override void Start()
    {
        Stage.FindNamed(Light.EntityName)?.Get<Light>()?.Intensity = LightIntensity;
        Stage.Active.Sky = SkyNight;
    }
}
