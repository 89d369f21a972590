namespace Mavo.Tests.Engine;

/// <summary>Writes down the contact notices of its entity.</summary>
internal sealed class Witness : Component
{
    public List<string> Seen { get; } = [];
    public int Stays { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.Entity.Name}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.Entity.Name}");

    protected override void OnCollisionEnter(Contact contact) => Seen.Add($"hit {contact.Other.Entity.Name}");

    protected override void OnCollisionExit(Contact contact) => Seen.Add($"left {contact.Other.Entity.Name}");

    protected override void OnTriggerEnter2D(Collider2D other) => Seen.Add($"enter {other.Entity.Name}");

    protected override void OnTriggerExit2D(Collider2D other) => Seen.Add($"exit {other.Entity.Name}");

    protected override void OnCollisionEnter2D(Contact2D contact) => Seen.Add($"hit {contact.Other.Entity.Name}");
}
