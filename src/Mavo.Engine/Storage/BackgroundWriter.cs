namespace Mavo.Engine.Storage;

/// <summary>
/// Writes on a thread of its own, so that a slow disk never holds up a frame. Only the newest value offered is
/// written, and a write that fails is tried again until it succeeds or a newer value replaces it.
/// </summary>
public sealed class BackgroundWriter<T> : IDisposable
    where T : class
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(10);

    private readonly Action<T> _write;
    private readonly Action<string> _failed;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private T? _waiting;
    private bool _closing;

    /// <summary>Both callbacks run on the writer's thread; <paramref name="failed"/> is told the reason.</summary>
    public BackgroundWriter(Action<T> write, Action<string> failed)
    {
        (_write, _failed) = (write, failed);
        _thread = new Thread(Run) { IsBackground = true, Name = "Background writer" };
        _thread.Start();
    }

    public void Offer(T value)
    {
        lock (_gate)
        {
            _waiting = value;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Gives what is still unwritten one last try, and waits for it.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }
        _thread.Join(LongestClose);
    }

    private void Run()
    {
        T? unwritten = null;
        for (var isLast = false; !isLast; )
        {
            lock (_gate)
            {
                if (_waiting == null && !_closing)
                    Monitor.Wait(_gate, unwritten == null ? Timeout.InfiniteTimeSpan : RetryInterval);
                unwritten = _waiting ?? unwritten;
                _waiting = null;
                isLast = _closing;
            }
            if (unwritten != null && TryWrite(unwritten))
                unwritten = null;
        }
    }

    private bool TryWrite(T value)
    {
        try
        {
            _write(value);
            return true;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            _failed(error.Message);
            return false;
        }
    }
}
