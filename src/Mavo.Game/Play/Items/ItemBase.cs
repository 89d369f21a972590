/*
 * Keeps the state of one collectable in two flags: it is free while both are unset, Catch sets
 * IsCatch and Complete sets IsComplete. OnOverlap offers the item to the carrier of the player or
 * bot that touched it, and that Carrier picks a slot and calls Catch here. Release makes it free
 * to take again.
 */
namespace Mavo.Game.Play;

/// <summary>Something to collect: it lies free, rides on a carrier, and ends on the table.</summary>
public sealed class ItemBase : MonoBase
{
    private const float PuffSeconds = 1;

    public Action<GameEnum.ItemCatchType>? ItemCatchCallback;

    private Body _rigid = null!;
    private BoxCollider _box = null!;
    private Outline _outLiner = null!;

    /// <summary>Being carried, or carried onto the table.</summary>
    public bool IsCatch { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsFree => !IsCatch && !IsComplete;

    public static void OutlineAll() => Stage.FindAll<ItemBase>().ForEach(item => item.BoosterGps(true));

    public void Catch(Entity slot)
    {
        // Only completion is checked here; Carrier.Catch has already turned away an item that
        // someone is carrying.
        if (IsComplete)
            return;

        IsCatch = true;
        Entity.SetParent(slot);
        Entity.LocalPosition = Vector3.Zero;
        SetLoose(false);
        ItemCatchCallback?.Invoke(GameEnum.ItemCatchType.Catch);
        PoolUtils.Spawn(PoolConstants.ClaimItem, Entity.Position, Quaternion.Identity, PuffSeconds);
    }

    public void Release()
    {
        // The callback feeds Mission's count of taken items, so a release without a catch before
        // it must stay silent or the count would fall too low.
        if (!IsCatch)
            return;

        IsCatch = false;
        Entity.SetParent(null);
        SetLoose(true);
        ItemCatchCallback?.Invoke(GameEnum.ItemCatchType.Release);
    }

    public void Complete(Entity slot)
    {
        IsComplete = true;
        slot.AddChild(Entity).At(Vector3.Zero).LocalScale = Vector3.One;
    }

    public void Complete()
    {
        IsComplete = true;
        SetActive(false);
    }

    public void BoosterGps(bool status) => _outLiner.IsEnabled = status;

    protected override void Start()
    {
        _rigid = Entity.Require<Body>();
        _box = Entity.Require<BoxCollider>();
        _outLiner = Entity.Require<Outline>();
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.IsPlayer)
        {
            P_Controller.Instance.CharacterCatchItem.Catch(this);
        }
        else if (other.Entity.Tag == Tags.AI)
        {
            other.Entity.Get<BotCatch>()?.Catch(this);
        }
    }

    /// <summary>
    /// A carried item is kinematic, without gravity and with a trigger for its box, so it stays on
    /// its slot and pushes nobody; a loose one falls and collides.
    /// </summary>
    private void SetLoose(bool isLoose)
    {
        _rigid.UsesGravity = isLoose;
        _rigid.IsKinematic = !isLoose;
        _box.IsTrigger = !isLoose;
    }
}
