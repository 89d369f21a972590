namespace Mavo.Game.Play;

/// <summary>Once switched on, pulls every item within reach to the player for the rest of the level.</summary>
public sealed class P_Magnet : MonoBase
{
    public float Radius;
    public LayerMask Mask;
    public Entity MagnetUi = null!;
    public Entity MagnetEffect = null!;

    private readonly List<Collider> _inReach = [];
    private bool _isMagnet;

    public void ActiveMagnet()
    {
        _isMagnet = true;
        MagnetUi.IsActive = MagnetEffect.IsActive = true;
    }

    protected override void Update()
    {
        if (!_isMagnet)
            return;

        Probe.Overlap(Entity.Position, Radius, Mask, _inReach);
        foreach (var collider in _inReach)
            collider.Entity.Require<MagnetComponent>().IsMagnet = true;
        MagnetEffect.Position = Entity.Position;
    }
}
