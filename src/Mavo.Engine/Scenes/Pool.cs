/*
 * Reuses entities by deactivating them on return and reactivating them on the next loan. Spawn
 * takes a spare of the template or builds a copy under the pool's entity, and records it in _lent;
 * Despawn uses that record to find the stack in _spares it goes back to.
 */
namespace Mavo.Engine.Scenes;

/// <summary>Lends out copies of its templates and takes them back. It goes by its entity's name.</summary>
public sealed class Pool : Component
{
    public Dictionary<string, Template> Templates { get; } = [];

    private readonly Dictionary<Template, Stack<Entity>> _spares = [];
    private readonly Dictionary<Entity, Template> _lent = [];

    public static Pool? Named(string name)
    {
        var known = PerRun<Dictionary<string, Pool?>>.Value;
        // A remembered pool is searched for again once destroyed, and a failed search is not final
        // either.
        if (!known.TryGetValue(name, out var pool) || !pool.Exists())
            known[name] = pool = Stage.FindAll<Pool>().Find(candidate => candidate.Entity.Name == name);
        return pool;
    }

    public Entity? Spawn(string templateName, Vector3 position, Quaternion rotation)
    {
        if (Templates.TryGetValue(templateName, out var template))
            return Spawn(template, position, rotation);
        Log.Fault(Entity, $"the pool has no template named \"{templateName}\"");
        return null;
    }

    public Entity Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = TakeSpare(template);
        if (copy is null)
        {
            copy = template();
            // Switched off before it joins the pool's tree, so that no hook runs until the copy is
            // placed and recorded as lent.
            copy.IsActive = false;
            Entity.AddChild(copy);
        }
        (copy.Position, copy.Rotation) = (position, rotation);
        _lent[copy] = template;
        copy.IsActive = true;
        return copy;
    }

    public void Despawn(Entity copy)
    {
        copy.IsActive = false;
        // Succeeds once per loan, so a second Despawn cannot push the copy twice. An entity not on
        // loan is only deactivated.
        if (_lent.Remove(copy, out var template))
        {
            if (!_spares.TryGetValue(template, out var spares))
                _spares[template] = spares = new();
            spares.Push(copy);
        }
    }

    /// <summary>Takes the copy back after scaled seconds, unless it is deactivated before.</summary>
    public void Despawn(Entity copy, float seconds)
    {
        // Tells this loan from a later one: if the count was 3 and the copy has since been
        // returned and lent again, it is 4 and the timer does nothing.
        var deactivations = copy.Deactivations;
        After(
            seconds,
            () =>
            {
                if (copy.IsActiveInScene && copy.Deactivations == deactivations)
                    Despawn(copy);
            }
        );
    }

    private Entity? TakeSpare(Template template)
    {
        // Spares destroyed while waiting are dropped here.
        while (_spares.TryGetValue(template, out var spares) && spares.TryPop(out var spare))
        {
            if (spare.Exists())
                return spare;
        }
        return null;
    }
}
