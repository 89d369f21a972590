namespace Kestin;

/// <summary>The base of the game's components: it remembers where its object stood when it was created.</summary>
public class MonoBase : Component
{
    protected Entity trans = null!;
    public Vector3 BeginPosition;
    public Vector3 BeginLocalPosition;
    public Vector3 BeginScale;

    public void SetActive(bool status) => Entity.IsActive = status;

    public void ResetPositionToBegin() => Entity.Position = BeginPosition;

    public void ResetLocalPositionToBegin() => Entity.LocalPosition = BeginLocalPosition;

    public void ResetScale() => Entity.LocalScale = BeginScale;

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        trans = Entity;
        BeginPosition = trans.Position;
        BeginLocalPosition = trans.LocalPosition;
        BeginScale = trans.LocalScale;
    }
}
