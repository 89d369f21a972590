namespace Mavo.Services.Adverts;

/// <summary>Puts adverts on holders that stand in the 3D scene.</summary>
public interface IWorldAds
{
    /// <summary>Names the camera by which the service judges what the player sees.</summary>
    void MeasureWith(Camera camera);

    void Hide(WorldAdHolder holder);

    void Unhide(WorldAdHolder holder);
}
