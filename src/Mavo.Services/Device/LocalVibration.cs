namespace Mavo.Services.Device;

/// <summary>A desktop cannot vibrate, so this only counts.</summary>
public sealed class LocalVibration : IVibration
{
    public int Count { get; private set; }

    public void Vibrate() => Count++;
}
