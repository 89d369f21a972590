namespace Mavo.Engine.Scenes;

/// <summary>A piece of behaviour on an entity. Override the hooks that it needs.</summary>
public abstract class Component
{
    private bool _isEnabled = true;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>Among components that are created or started together, lower ranks go first; then tree order.</summary>
    public int Rank { get; set; }

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (Entity is not null)
                Lifecycle.Refresh(this);
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    /// <summary>Runs the routine's first step now. It ends when the entity is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Routine.Start(this, steps, name);

    public Routine RestartRoutine(IEnumerator<Wait> steps, string name)
    {
        StopRoutine(name);
        return StartRoutine(steps, name);
    }

    public void StopRoutine(string name) => Routine.StopOf(this, name);

    public void StopAllRoutines() => Routine.StopOf(this, null);

    /// <summary>A routine that waits scaled seconds and then acts.</summary>
    public Routine After(float seconds, Action action, string? name = null)
    {
        return StartRoutine(Steps(), name);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Once, when the entity is first active in a scene. The whole tree exists by then.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Start() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void PhysicsUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>After everything has moved and been posed.</summary>
    protected internal virtual void AfterMotion() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The four flat notices are the ones below, for colliders among interface elements.</summary>
    protected internal virtual void OnFlatOverlap(Collider2D other) { }

    protected internal virtual void OnFlatOverlapEnded(Collider2D other) { }

    protected internal virtual void OnFlatTouch(Contact2D contact) { }

    protected internal virtual void OnFlatTouchEnded(Contact2D contact) { }

    /// <summary>Two solid colliders have met.</summary>
    protected internal virtual void OnTouch(Contact contact) { }

    protected internal virtual void OnTouchEnded(Contact contact) { }

    /// <summary>Two colliders have met, and at least one of them is a trigger.</summary>
    protected internal virtual void OnOverlap(Collider other) { }

    protected internal virtual void OnOverlapEnded(Collider other) { }

    /// <summary>At each physics step for which an overlap lasts.</summary>
    protected internal virtual void WhileOverlapping(Collider other) { }
}
