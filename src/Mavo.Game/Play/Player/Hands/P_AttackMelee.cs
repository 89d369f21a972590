/*
 * Attack only sets off a clip; the killing is done in Update, in the frames between Hit and
 * HitOff. P_ItemManager is shared with the throw: its IsHandAction lets one hand action run at a
 * time, and End frees it. Without End, neither a strike nor a throw could start again.
 */
namespace Mavo.Game.Play;

/// <summary>The player's strike. The clip's events open and close the sphere in which it hits.</summary>
public sealed class P_AttackMelee : Component
{
    private const float FlashSeconds = 2;

    /// <summary>The sphere's centre; it hits while this is active.</summary>
    public Entity AttackPoint = null!;
    public float AttackRadius;
    public LayerMask AttackLayer;
    public Template HitEffect = null!;

    private readonly List<Collider> _struck = [];
    private Animator _anim = null!;
    private P_ItemManager _itemManager = null!;

    public void Attack()
    {
        // Empty hands give null, which does not equal Weapon, so they punch, as does a held item
        // of another type.
        var isArmed = _itemManager.CurrentItem?.Type == GameEnum.ItemType.Weapon;
        _itemManager.Begin(_anim, isArmed ? "AttackSword" : "AttackPunch");
    }

    public void Hit()
    {
        Log.Info("Attack Active");
        AttackPoint.IsActive = true;
    }

    public void HitOff() => AttackPoint.IsActive = false;

    public void End() => _itemManager.IsHandAction = false;

    protected override void Start()
    {
        _anim = Entity.Require<Animator>();
        _itemManager = Entity.GetInParents<P_ItemManager>()!;
        // A throw closes the sphere too, even if the clip has not called HitOff.
        _itemManager.OnThrow += HitOff;
    }

    protected override void Update()
    {
        if (!AttackPoint.IsActive)
            return;

        Probe.Overlap(AttackPoint.Position, AttackRadius, AttackLayer, _struck);
        foreach (var collider in _struck)
        {
            Log.Info("Attack to target");
            if (collider.Entity.Get<PellamAI>() is not { } adult)
                continue;

            adult.Dead();
            // Bare hands kill as well but leave no flash, since its place is reckoned from the
            // held item.
            if (_itemManager.CurrentItem is { } item)
            {
                var where = collider.Bounds.ClosestPoint(item.Entity.Position);
                Stage.Spawn(HitEffect, where, Quaternion.Identity).Destroy(FlashSeconds);
            }
        }
    }
}
