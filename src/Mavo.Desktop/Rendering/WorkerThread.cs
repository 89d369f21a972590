namespace Mavo.Desktop.Rendering;

/// <summary>A thread of its own that does one piece of work each time it is told to, until it is disposed.</summary>
/// <param name="work">Catches what it throws, as nothing else would.</param>
internal sealed class WorkerThread(string name, Action work) : IDisposable
{
    private readonly SemaphoreSlim _go = new(0);
    private Thread? _thread;
    private volatile bool _isDisposed;

    public void Go()
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        _thread ??= Start();
        _go.Release();
    }

    /// <summary>Lets the thread end once it has done what it was told to.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        _go.Release();
    }

    private Thread Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
        return thread;
    }

    private void Run()
    {
        while (true)
        {
            _go.Wait();
            if (_isDisposed)
                return;
            work();
        }
    }
}
