namespace Mavo.Game.Play;

/// <summary>The speed booster. It never wears off, and each use multiplies again.</summary>
public sealed class P_Speed : MonoBase
{
    public Entity SpeedUi = null!;
    public Entity SpeedEffect = null!;

    private bool _isSpeed;

    public void ActiveSpeed()
    {
        _isSpeed = true;
        SpeedUi.IsActive = SpeedEffect.IsActive = true;
        P_Controller.Instance.BoosterSpeed();
    }

    protected override void Update()
    {
        if (_isSpeed)
            SpeedEffect.Position = Entity.Position;
    }
}
