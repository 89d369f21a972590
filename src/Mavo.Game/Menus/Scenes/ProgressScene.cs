/*
 * After 0.1 seconds a tween raises _ratio over the subclass's Seconds and then calls OnFilled,
 * while Update copies _ratio to the bar's horizontal scale.
 */
namespace Mavo.Game.Menus;

/// <summary>A scene that fills a bar and moves on.</summary>
public abstract class ProgressScene : MonoBase
{
    private const float FillAfterSeconds = 0.1f;

    public Image Bar = null!;

    private float _ratio;

    protected abstract float Seconds { get; }

    protected abstract void OnFilled();

    protected override void Start() =>
        After(FillAfterSeconds, () => Tween.Over(Entity, Seconds, ratio => _ratio = ratio).Then(OnFilled));

    protected override void Update() => Bar.Entity.LocalScale = new(_ratio, 1, 1);
}
