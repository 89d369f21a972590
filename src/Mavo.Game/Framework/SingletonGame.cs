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
            var cache = PerRun<Cache>.Value;
            if (!cache._instance.Exists())
            {
                cache._instance = Stage.Find<T>() ?? Create();
            }
            return cache._instance;
        }
    }

    private static T Create() => Stage.Spawn(new Entity($"(singleton) {typeof(T).FullName}")).Add(new T());

    private sealed class Cache
    {
        public T? _instance;
    }
}
