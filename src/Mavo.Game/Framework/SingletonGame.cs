namespace Kestin;

/// <summary>A component that is reached from anywhere as <c>T.Instance</c>.</summary>
public abstract class SingletonGame<T> : MonoBase
    where T : SingletonGame<T>, new()
{
    /// <summary>
    /// The last one returned while it lives; else the first on an active object; else a new one, which has none of
    /// the values that content sets and goes with the scene.
    /// </summary>
    public static T Instance
    {
        get
        {
            var cached = PerRun<Cache>.Value._instance;
            if (!cached.TryGetTarget(out var instance) || !instance.Exists())
                cached.SetTarget(instance = Stage.Find<T>() ?? Create());
            return instance;
        }
    }

    private static T Create() => Stage.Spawn(new Entity($"(singleton) {typeof(T).FullName}")).Add(new T());

    private sealed class Cache
    {
        // Weak, or each kind of singleton would keep the whole of the last scene that had one.
        public readonly WeakReference<T> _instance = new(null!);
    }
}
