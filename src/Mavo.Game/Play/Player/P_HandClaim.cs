/*
 * Parents a claimed item to the hand point at zero offset, and remembers it so that Drop can
 * deactivate it.
 */
namespace Mavo.Game.Play;

/// <summary>The hand that carries a prank item.</summary>
public sealed class P_HandClaim : MonoBase
{
    public Entity HandPoint = null!;

    private Entity? _item;

    public void Claim(Entity item)
    {
        _item = item;
        item.SetParent(HandPoint);
        item.LocalPosition = Vector3.Zero;
    }

    public void Drop() => _item?.IsActive = false;
}
