using System.Collections.Concurrent;

namespace Mavo.Engine;

/// <summary>One run of the game, advanced a frame at a time. Starting a run forgets the one before.</summary>
public static class Runtime
{
    private static ConcurrentQueue<Action> _posted = new();
    private static int _suspensions;

    public static RuntimeOptions Options { get; private set; } = null!;

    /// <summary>While true only the overlay scene runs; for the rest of the game no time passes.</summary>
    public static bool IsSuspended => _suspensions > 0;

    /// <summary>Counts the <see cref="PerRun{T}"/> values ever made, which shows whether code has touched a fresh run.</summary>
    public static int StatesMade { get; internal set; }

    internal static int Number { get; private set; }

    public static void Start(RuntimeOptions options)
    {
        Number++;
        Options = options;
        _posted = new();
        _suspensions = 0;
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        RunPosted();
        InputQueue.Deliver();
        InterfaceInput.Deliver();

        Lifecycle.StartPending();
        while (Clock.TakePhysicsStep())
        {
            PhysicsWorld.Current.BeginStep();
            Lifecycle.PhysicsUpdate();
            PhysicsWorld.Current.Step(Clock.PhysicsStep);
        }
        PhysicsWorld.Current.Present();

        Lifecycle.Update();
        Crowd.Step();

        Routine.AdvanceAll();
        Tween.AdvanceAll();
        Animator.StepAll();
        // Again, for whoever stands on something that has just been moved.
        PhysicsWorld.Current.Present();

        Lifecycle.AfterMotion();

        Lifecycle.DestroyPending();
        Stage.ApplyRequests();
        Preferences.KeepChanges();
        Speakers.Advance();
    }

    /// <summary>Runs <paramref name="action"/> as the next frame begins, suspended or not. Any thread may call.</summary>
    public static void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Holds the game until a matching <see cref="Resume"/>, without touching the time scale.</summary>
    public static void Suspend() => _suspensions++;

    public static void Resume()
    {
        if (_suspensions == 1)
            Canvas.NoteResumed();
        _suspensions = Math.Max(0, _suspensions - 1);
    }

    private static void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            Guard.Run(null, static posted => posted(), action);
    }
}
