namespace Mavo.Game.Framework;

/// <summary>Shrinks a button while it counts as pressed.</summary>
public abstract class PressFeedback : Component
{
    private const float ZeroScaleSquared = 1e-10f;

    /// <summary>The local scale while pressed; not a factor.</summary>
    public Vector3 Scale = new(0.9f);

    public bool NoSound;

    private Vector3 _currentScale;
    private Entity _rectTransform = null!;

    /// <summary>Whether a button that was created at this scale goes back to it, rather than to full size.</summary>
    protected virtual bool IsRestingScale(Vector3 scale) => scale.LengthSquared() >= ZeroScaleSquared;

    protected void Press() => _rectTransform.LocalScale = Scale;

    protected void Release() => _rectTransform.LocalScale = _currentScale;

    protected override void OnCreate()
    {
        _rectTransform = Entity;
        _currentScale = IsRestingScale(Entity.LocalScale) ? Entity.LocalScale : Vector3.One;
    }

    protected override void OnDisable() => Release();
}
