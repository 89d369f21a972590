namespace Mavo.Game.Play;

public static class PlayerContacts
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.Entity.Tag == Tags.Player;
    }
}
