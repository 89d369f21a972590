namespace Mavo.Game.Ads;

/// <summary>Hands the scene's camera to the in-world ad service, waiting for one if need be.</summary>
public sealed class WorldAdCamera : Component
{
    public Camera? mainCamera;

    protected override void Start() => StartRoutine(HandOverRoutine());

    private IEnumerator<Wait> HandOverRoutine()
    {
        mainCamera ??= Camera.Main;
        while (mainCamera is null)
        {
            yield return Wait.NextFrame;
            mainCamera = Camera.Main;
        }
        Outside.WorldAds.MeasureWith(mainCamera);
    }
}
