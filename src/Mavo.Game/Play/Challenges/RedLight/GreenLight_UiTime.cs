namespace Mavo.Game.Play;

/// <summary>Two bars that show how much of the current light is left.</summary>
public sealed class GreenLight_UiTime : SingletonGame<GreenLight_UiTime>
{
    public Slider GreenSlider = null!;
    public Slider RedSlider = null!;

    public void UpdateGreenLightTime(float maxTime) => Drain(GreenSlider, maxTime);

    public void UpdateRedLightTime(float maxTime) => Drain(RedSlider, maxTime);

    public void Stop() => GreenSlider.Entity.IsActive = RedSlider.Entity.IsActive = false;

    private void Drain(Slider bar, float seconds)
    {
        Stop();
        bar.Entity.IsActive = true;
        bar.Value = 1;
        // Evenly: the player's life depends on reading this bar.
        bar.TweenValue(0, seconds).Eased(Ease.Linear);
    }
}
