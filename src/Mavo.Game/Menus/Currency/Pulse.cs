namespace Mavo.Game.Menus;

/// <summary>The throb of something that is waiting to be claimed.</summary>
internal static class Pulse
{
    private const float Seconds = 0.3f;

    public static void Start(Entity element, float scale = 1.1f)
    {
        Stop(element);
        element.TweenScale(new Vector3(scale), Seconds).Eased(Ease.Linear).Looped(LoopKind.BackAndForth);
    }

    public static void Stop(Entity element)
    {
        Tween.StopAll(element);
        element.LocalScale = Vector3.One;
    }
}
