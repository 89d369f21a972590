/*
 * Lends out pooled copies of templates and takes them back, with one named pool for effects and
 * another for sound sources. The pooled calls all end in the ByKey methods, which look the pool up
 * by name each time and pass the request on. If there is no such pool, a spawn gives null and a
 * despawn does nothing. A copy has to go back under the key that it was spawned with. Effects on
 * the temp list go back together in ClearTemp, while SpawnInstantiate bypasses the pools.
 */
namespace Kestin;

/// <summary>Borrows effects and sound sources from the scene's pools. A missing pool or template is a fault.</summary>
public static class PoolUtils
{
    public const string POOL_KEY = "Pools";
    public const string POOL_SOUND_KEY = "Pool_Sound";

    /// <summary>What the next <see cref="ClearTemp"/> gives back.</summary>
    public static List<Entity> PoolSpawnTempList => PerRun<TempList>.Value;

    public static Entity? Spawn(string prefapName, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_KEY, prefapName, position, rotation);

    public static Entity? Spawn(Template transform, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_KEY, transform, position, rotation);

    public static T? Spawn<T>(string prefapName, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_KEY, prefapName, position, rotation);

    public static T? Spawn<T>(Template transform, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_KEY, transform, position, rotation);

    /// <summary>Spawns an effect that goes back after its lifetime; with a lifetime of 0 or less it stays out.</summary>
    public static void Spawn(string prefapName, Vector3 position, Quaternion rotation, float timeDestroy)
    {
        // Null when nothing could be spawned; the despawn below accepts that and does nothing.
        var instance = Spawn(prefapName, position, rotation);
        if (timeDestroy > 0)
            Despawn(instance, timeDestroy);
    }

    public static void Despawn(Entity? instance) => DespawnByKey(POOL_KEY, instance);

    public static void Despawn(Entity? instance, float time) => DespawnByKey(POOL_KEY, instance, time);

    public static Entity? SpawnSound(string prefapName, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_SOUND_KEY, prefapName, position, rotation);

    public static Entity? SpawnSound(Template transform, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_SOUND_KEY, transform, position, rotation);

    public static T? SpawnSound<T>(string prefapName, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_SOUND_KEY, prefapName, position, rotation);

    public static T? SpawnSound<T>(Template transform, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_SOUND_KEY, transform, position, rotation);

    public static void DespawnSound(Entity? instance) => DespawnByKey(POOL_SOUND_KEY, instance);

    public static void DespawnSound(Entity? instance, float time) => DespawnByKey(POOL_SOUND_KEY, instance, time);

    public static Entity? SpawnByKey(string key, string prefapName, Vector3 position, Quaternion rotation) =>
        PoolNamed(key)?.Spawn(prefapName, position, rotation);

    public static Entity? SpawnByKey(string key, Template transform, Vector3 position, Quaternion rotation) =>
        PoolNamed(key)?.Spawn(transform, position, rotation);

    /// <summary>
    /// Null if nothing was spawned or if the copy carries no T, so ask only for a component that
    /// the template has.
    /// </summary>
    public static T? SpawnByKey<T>(string key, string prefapName, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey(key, prefapName, position, rotation)?.Get<T>();

    public static T? SpawnByKey<T>(string key, Template transform, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey(key, transform, position, rotation)?.Get<T>();

    public static void DespawnByKey(string key, Entity? instance)
    {
        // An inactive instance is taken as already given back and is left alone, as null is, so a
        // late second call does no harm.
        if (instance is { IsActive: true })
            PoolNamed(key)?.Despawn(instance);
    }

    /// <summary>Gives the instance back after scaled seconds, unless it is deactivated before.</summary>
    public static void DespawnByKey(string key, Entity? instance, float time)
    {
        if (instance is { IsActive: true })
            PoolNamed(key)?.Despawn(instance, time);
    }

    /// <summary>A plain copy that no pool owns, destroyed after a duration above 0.</summary>
    public static Entity SpawnInstantiate(Template prefap, Vector3 position, Quaternion rotation, float duration = 0)
    {
        var copy = Stage.Spawn(prefap, position, rotation);
        if (duration > 0)
            copy.Destroy(duration);
        return copy;
    }

    /// <summary>
    /// Only effects from the POOL_KEY pool belong on the list, because ClearTemp gives everything
    /// back to that pool.
    /// </summary>
    public static void AddTemp(Entity t) => PoolSpawnTempList.Add(t);

    public static void ClearTemp()
    {
        // This picks the overload without a time, so the effects go back at once. Nothing may call
        // AddTemp while the loop runs, since ForEach throws when its list changes.
        PoolSpawnTempList.ForEach(Despawn);
        PoolSpawnTempList.Clear();
    }

    private static Pool? PoolNamed(string key)
    {
        var pool = Pool.Named(key);
        if (pool is null)
            Log.Fault(null, $"The scene has no pool named \"{key}\"");
        return pool;
    }

    /// <summary>
    /// A type of its own gives this list its own PerRun slot, which no other class can name.
    /// </summary>
    private sealed class TempList : List<Entity>;
}
