namespace Mavo.Game.Ads;

/// <summary>Covers the screen after a level's last advert. It stays covered: the caller loads another scene.</summary>
public sealed class AdsFadeIn : SingletonGame<AdsFadeIn>
{
    private const float FadeSeconds = 1;

    public Image Fade = null!;

    public void Show(Action? onComplete)
    {
        Fade.Entity.IsActive = true;
        Fade.TweenOpacity(1, FadeSeconds).Then(() => onComplete?.Invoke());
    }
}
