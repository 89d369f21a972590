namespace Mavo.Services.Device;

/// <summary>The device's vibration.</summary>
public interface IVibration
{
    void Vibrate();
}
