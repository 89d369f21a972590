namespace Mavo.Services.Adverts;

/// <summary>Shows the house poster that each holder was built with.</summary>
public sealed class LocalWorldAds : IWorldAds
{
    public Camera? Camera { get; private set; }

    /// <summary>Hidden holders stay empty.</summary>
    public bool HasNothingReady { get; set; }

    public void MeasureWith(Camera camera) => Camera = camera;

    public void Hide(WorldAdHolder holder) => holder.Poster.IsActive = false;

    public void Unhide(WorldAdHolder holder) => holder.Poster.IsActive = !HasNothingReady;
}
