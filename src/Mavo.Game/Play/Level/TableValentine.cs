/*
 * Waits for the first box to overlap or touch the table, then reports the crash to the mission and
 * throws the listed bodies up with a spin. Both kinds of contact lead to BreakUnder, which acts
 * once.
 */
namespace Mavo.Game.Play;

/// <summary>The suitor's table. A crate that lands on it wins the level.</summary>
public sealed class TableValentine : SingletonGame<TableValentine>
{
    private const float ThrowStrength = 100;

    public Entity PositionBreak = null!;
    public List<Body> ItemList = [];

    private bool _isBroken;

    protected override void OnOverlap(Collider other) => BreakUnder(other);

    protected override void OnTouch(Contact contact) => BreakUnder(contact.Other);

    private void BreakUnder(Collider other)
    {
        if (_isBroken || other.Entity.Tag != Tags.Box)
            return;

        // Set before the crash is reported, so a box that both overlaps and touches cannot break
        // the table twice.
        _isBroken = true;
        Mission.Instance.TableValentineCrash();
        foreach (var item in ItemList)
        {
            item.AddForce(Vector3.UnitY * ThrowStrength);
            item.AddTorque(-Vector3.UnitX * ThrowStrength);
        }
    }
}
