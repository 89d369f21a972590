namespace Mavo.Game.Play;

/// <summary>Flies its item to the player once the magnet has reached it.</summary>
public sealed class MagnetComponent : MonoBase
{
    public float SpeedFly = 15;

    private ItemBase _itemBase = null!;

    public bool IsMagnet { get; set; }

    protected override void Start() => _itemBase = Entity.Require<ItemBase>();

    // Dropped by a rival who stood beside the player, it never enters his reach: it would hover in him for good.
    protected override void WhileOverlapping(Collider other)
    {
        if (IsMagnet && other.IsPlayer)
            P_Controller.Instance.CharacterCatchItem.Catch(_itemBase);
    }

    protected override void Update()
    {
        if (IsMagnet && !_itemBase.IsCatch)
        {
            var target = P_Controller.Instance.TargetPoint.Position;
            Entity.Position = Maths.MoveTowards(Entity.Position, target, SpeedFly * Clock.Delta);
        }
    }
}
