namespace Mavo.Content.Interface;

/// <summary>Makes a label jump whenever its text changes, so that a count is noticed from the corner of the eye.</summary>
public sealed class PopOnChange : Component
{
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.3f;

    private Label _label = null!;
    private string _shown = "";

    protected override void OnCreate() => _label = Entity.Require<Label>();

    protected override void AfterMotion()
    {
        if (_shown != "" && _shown != _label.Text)
        {
            Entity.LocalScale = new(PopScale);
            Entity.TweenScale(Vector3.One, PopSeconds).Eased(Ease.OutBack);
        }
        _shown = _label.Text;
    }
}
