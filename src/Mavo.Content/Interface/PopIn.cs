namespace Mavo.Content.Interface;

/// <summary>Makes an element spring to its size each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.25f;

    public float From = 1.6f;

    protected override void OnEnable()
    {
        Entity.LocalScale = new Vector3(From);
        Entity.TweenScale(Vector3.One, Seconds).Eased(Ease.OutBack);
    }
}
