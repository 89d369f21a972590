namespace Mavo.Game.Play;

/// <summary>A weapon or prop that can be held and thrown.</summary>
public class P_ItemBase : MonoBase
{
    public GameEnum.ItemType Type;
    public float ThrowForce;
    public Body Rigid = null!;
    public BoxCollider Box = null!;

    /// <summary>Marks it while it lies about.</summary>
    public Entity Effect = null!;

    public virtual void Attach(Entity hand)
    {
        Entity.SetParent(hand);
        Entity.At(Vector3.Zero);
        SetHeld(true);
        SoundUtils.ClaimItem();
    }

    public virtual void Throw(Entity hand)
    {
        Entity.SetParent(null);
        SetHeld(false);
        Rigid.AddForce(hand.Forward * ThrowForce, ForceMode.Impulse);
    }

    private void SetHeld(bool isHeld)
    {
        Rigid.IsKinematic = Box.IsTrigger = isHeld;
        Effect.IsActive = !isHeld;
    }
}
