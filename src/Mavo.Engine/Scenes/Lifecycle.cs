/*
 * Takes components through their hooks, from creation to destruction. Refresh creates, enables or
 * disables at once, while Start waits in Unstarted until StartPending, which runs ahead of each
 * round of the three stepped hooks. Only a started component enters the stepped sets, and
 * disabling takes it out again. The flag for a step is set before its hook runs, so a hook that
 * leads back here does not repeat the step. Destruction is queued in Doomed until DestroyPending.
 */
using System.Reflection;

namespace Mavo.Engine.Scenes;

/// <summary>Calls the components' hooks at the right moments.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Kept outside the per-run State, since what a type overrides does not differ between runs.
    /// </summary>
    private static readonly Dictionary<Type, Hooks> HooksByType = [];

    /// <summary>
    /// Each name must match its method on Component exactly, because HooksOf looks the method up by
    /// that name. The values are single bits so that they combine.
    /// </summary>
    [Flags]
    private enum Hooks
    {
        None = 0,
        Start = 1,
        PhysicsUpdate = 2,
        Update = 4,
        AfterMotion = 8,
    }

    private static State Current => PerRun<State>.Value;

    /// <summary>Creates, enables or disables each of the components, as its entity's state now asks.</summary>
    public static void Refresh(List<Component> components)
    {
        foreach (var component in Ranked(components))
            Refresh(component);
    }

    public static void Refresh(Component component)
    {
        var entity = component.Entity;
        if (entity.IsActiveInScene && !component.IsCreated)
        {
            component.IsCreated = true;
            Guard.Run(entity, static c => c.OnCreate(), component);
        }

        // Worked out after OnCreate, which may itself have disabled the component or deactivated
        // its entity.
        var shouldRun = entity.IsActiveInScene && component.IsEnabled;
        if (shouldRun == component.IsRunning)
            return;

        component.IsRunning = shouldRun;
        if (shouldRun)
        {
            Enlist(component);
            Guard.Run(entity, static c => c.OnEnable(), component);
        }
        else
        {
            // An entry in Unstarted stays behind; StartPending passes over it if the component is
            // not running by then.
            SetStepped(component, false);
            Guard.Run(entity, static c => c.OnDisable(), component);
        }
    }

    /// <summary>
    /// Repeats because a Start can enable further components. Held ones stay listed, so the loop
    /// ends once only they are left.
    /// </summary>
    public static void StartPending()
    {
        var pending = Current.Unstarted;
        while (pending.Exists(static c => !c.Entity.IsHeld))
        {
            var due = pending.FindAll(static c => !c.Entity.IsHeld);
            // Taken out before any Start runs, so that whatever a Start enlists is kept for the
            // next pass.
            pending.RemoveAll(static c => !c.Entity.IsHeld);
            foreach (var component in Ranked(due))
            {
                // A component switched off and on while waiting is listed twice: the first entry
                // starts it, the second is skipped. One that is off now gets listed again by
                // Enlist when it is next enabled.
                if (component is { IsRunning: true, IsStarted: false })
                {
                    component.IsStarted = true;
                    SetStepped(component, true);
                    Guard.Run(component.Entity, static c => c.Start(), component);
                }
            }
        }
    }

    public static void PhysicsUpdate() => Call(Current.PhysicsUpdated, static c => c.PhysicsUpdate());

    public static void Update() => Call(Current.Updated, static c => c.Update());

    public static void AfterMotion() => Call(Current.RunAfterMotion, static c => c.AfterMotion());

    public static void DestroyLater(Entity entity) => Current.Doomed.Enqueue(entity);

    public static void DestroyPending()
    {
        // An entity queued twice does no harm, as DestroyNow returns at once the second time. What
        // an OnDestroy queues goes in this same loop.
        while (Current.Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    private static void Call(ComponentSet<Component> components, Action<Component> hook)
    {
        // What was switched on earlier in this frame must not be drawn once before it has started.
        StartPending();
        foreach (var component in components)
        {
            if (!component.Entity.IsHeld)
                Guard.Run(component.Entity, hook, component);
        }
    }

    /// <summary>
    /// The sort is stable: ranks 2, 0, -1, 0 run as -1, 0, 0, 2, with the zeros in their old order.
    /// If all ranks are zero the list itself is returned, so it must not change during the caller's
    /// loop.
    /// </summary>
    private static IEnumerable<Component> Ranked(List<Component> components) =>
        components.Exists(static c => c.Rank != 0) ? components.OrderBy(static c => c.Rank) : components;

    private static void Enlist(Component component)
    {
        if (component.IsStarted)
        {
            SetStepped(component, true);
        }
        else if (HooksOf(component) != Hooks.None)
        {
            // Needed even for a type without its own Start, since StartPending is what admits it
            // to the stepped sets.
            Current.Unstarted.Add(component);
        }
    }

    private static void SetStepped(Component component, bool isStepped)
    {
        var hooks = HooksOf(component);
        Set(Hooks.PhysicsUpdate, Current.PhysicsUpdated);
        Set(Hooks.Update, Current.Updated);
        Set(Hooks.AfterMotion, Current.RunAfterMotion);

        void Set(Hooks hook, ComponentSet<Component> set)
        {
            if ((hooks & hook) == 0)
                return;
            if (isStepped)
            {
                set.Add(component);
            }
            else
            {
                set.Remove(component);
            }
        }
    }

    /// <summary>The per-frame hooks that the component's type overrides; the others are never called.</summary>
    private static Hooks HooksOf(Component component)
    {
        var type = component.GetType();
        if (!HooksByType.TryGetValue(type, out var hooks))
        {
            foreach (var hook in Enum.GetValues<Hooks>())
            {
                // Matches only non-public instance methods without parameters. A type overriding
                // Start and Update gets 1 | 4 = 5, and an override inherited from a class below
                // Component counts too.
                var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
                if (method is not null && method.DeclaringType != typeof(Component))
                    hooks |= hook;
            }
            HooksByType[type] = hooks;
        }
        return hooks;
    }

    private sealed class State
    {
        public readonly List<Component> Unstarted = [];
        public readonly ComponentSet<Component> PhysicsUpdated = new();
        public readonly ComponentSet<Component> Updated = new();
        public readonly ComponentSet<Component> RunAfterMotion = new();
        public readonly Queue<Entity> Doomed = new();
    }
}
