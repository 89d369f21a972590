/*
 * Turns contact notices into short lines such as "enter Zone", in the order they arrive, so that a
 * test can compare a whole sequence at once. Flat and solid contacts share the same words.
 */
namespace Mavo.Tests.Engine;

/// <summary>Writes down the contact notices of its entity.</summary>
internal sealed class Witness : Component
{
    public List<string> Seen { get; } = [];
    /// <summary>
    /// Counted and not written to Seen, since this notice repeats for as long as an overlap lasts
    /// and would swamp the list.
    /// </summary>
    public int Stays { get; private set; }

    protected override void OnOverlap(Collider other) => Seen.Add($"enter {other.Entity.Name}");

    protected override void WhileOverlapping(Collider other) => Stays++;

    protected override void OnOverlapEnded(Collider other) => Seen.Add($"exit {other.Entity.Name}");

    protected override void OnTouch(Contact contact) => Seen.Add($"hit {contact.Other.Entity.Name}");

    protected override void OnTouchEnded(Contact contact) => Seen.Add($"left {contact.Other.Entity.Name}");

    protected override void OnFlatOverlap(Collider2D other) => Seen.Add($"enter {other.Entity.Name}");

    protected override void OnFlatOverlapEnded(Collider2D other) => Seen.Add($"exit {other.Entity.Name}");

    protected override void OnFlatTouch(Contact2D contact) => Seen.Add($"hit {contact.Other.Entity.Name}");
}
