/*
 * Sets IsActive on each entity in turn, so an empty sequence changes nothing.
 */
namespace Mavo.Game.Play;

/// <summary>Switches several entities at once.</summary>
public static class EntityLists
{
    public static void SetActive(this IEnumerable<Entity> entities, bool status)
    {
        foreach (var entity in entities)
            entity.IsActive = status;
    }
}
