namespace Mavo.Game.Play;

/// <summary>Tells the player's collider from the others in a contact.</summary>
public static class PlayerContacts
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.Entity.Tag == Tags.Player;
    }
}
