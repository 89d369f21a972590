using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Sieves the chunks in view into batches on a thread of its own, a batch ahead of the thread that sends them. The
/// sieve takes half a millisecond a frame in the largest levels, and that thread is the one that the frame waits for.
/// </summary>
/// <remarks>
/// Each batch ends with the chunk that fills it, as the driver is then told to start on it. There are two buffers for
/// the kept indices: one is filled while the other is sent.
/// </remarks>
internal sealed class BatchSieve : IDisposable
{
    private readonly FacingTriangles _facing;
    private readonly FloorShelter? _shelter;
    private readonly Frustum _cutReach = new();
    private Vector3 _eye;
    private readonly int[] _fills;
    private readonly int[][] _kept;
    private readonly Batch[] _batches = new Batch[2];
    private SemaphoreSlim _free = new(2);
    private SemaphoreSlim _ready = new(0);
    private readonly WorkerThread _worker;
    private List<(float Distance, Chunk Chunk)> _seen = [];
    private int _taken;
    private Exception? _fault;
    private bool _isOpen;
    private bool _isHeld;
    private bool _isDisposed;

    /// <param name="fills">How many indices fill each batch of a frame, in turn; the last, each batch after it too.</param>
    /// <param name="shelter">Leaves out the chunks that the floors hide.</param>
    public BatchSieve(FacingTriangles facing, int[] fills, int largestChunk, FloorShelter? shelter = null)
    {
        if (fills.Length == 0)
            throw new ArgumentException("A batch must have a fill.", nameof(fills));
        (_facing, _fills, _shelter) = (facing, fills, shelter);
        var room = fills.Max() + largestChunk;
        _kept = [new int[room], new int[room]];
        _worker = new("Level sieve", Run);
    }

    /// <summary>
    /// Starts on the chunks, nearest first. Each is given the run of its batch's indices that it keeps, as its batch
    /// is handed out by <see cref="Next"/>; until the last is, or <see cref="Finish"/> returns, the list may not change,
    /// and only the sieve may touch the chunks that are still to come.
    /// </summary>
    /// <param name="pixels">As <see cref="FacingTriangles.Aim"/> takes them.</param>
    /// <param name="eye">Where the lens is, and what its cut-away may take, for the shelter.</param>
    public void Start(
        List<(float Distance, Chunk Chunk)> seen,
        in Matrix4x4 viewProjection,
        Vector2 pixels,
        (Vector3 At, Frustum CutReach)? eye = null
    )
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        if (seen.Count == 0)
            throw new ArgumentException("There must be a chunk to sieve.", nameof(seen));
        if (_isOpen || _isHeld)
            throw new InvalidOperationException("The last frame's batches must be finished first.");
        if (_fault is not null)
            (_free, _ready, _fault) = (new(2), new(0), null);
        _facing.Aim(viewProjection, pixels);
        (_seen, _taken, _isOpen) = (seen, 0, true);
        if (eye is { } lens)
        {
            _eye = lens.At;
            _cutReach.Set(lens.CutReach);
        }
        _worker.Go();
    }

    /// <summary>Waits for the next batch. Its indices are there to be sent until <see cref="Sent"/>.</summary>
    public Batch Next()
    {
        _ready.Wait();
        if (_fault is { } fault)
        {
            _isOpen = false;
            ExceptionDispatchInfo.Throw(fault);
        }
        var batch = _batches[_taken++ % 2];
        (_isHeld, _isOpen) = (true, !batch.IsLast);
        return batch;
    }

    public ReadOnlySpan<int> Kept(in Batch batch) => _kept[batch.Buffer].AsSpan(0, batch.Count);

    /// <summary>The last batch's indices have been sent, so its buffer may be filled again.</summary>
    public void Sent()
    {
        _isHeld = false;
        _free.Release();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        // After a fault the thread has stopped on its own.
        if (_fault is null)
            Finish();
        _isDisposed = true;
        _worker.Dispose();
    }

    /// <summary>
    /// Takes what is left of a frame that was not drawn to the end, so that the thread is free and the list may change.
    /// </summary>
    public void Finish()
    {
        if (_isHeld)
            Sent();
        while (_isOpen)
        {
            Next();
            Sent();
        }
    }

    private void Run()
    {
        try
        {
            SieveAll();
        }
        catch (Exception exception)
        {
            _fault = exception;
            _ready.Release();
        }
    }

    private void SieveAll()
    {
        var seen = CollectionsMarshal.AsSpan(_seen);
        var (from, batch, buffer, count) = (0, 0, 0, 0);
        _shelter?.Aim(_eye, _cutReach);
        _free.Wait();
        for (var at = 0; at < seen.Length; at++)
        {
            var (distance, chunk) = seen[at];
            var kept =
                _shelter?.Hides(chunk.Bounds) == true ? 0 : _facing.Keep(chunk, _kept[buffer].AsSpan(count), _shelter);
            seen[at] = (distance, chunk with { First = count, Count = kept });
            count += kept;
            var isFull = count >= _fills[Math.Min(batch, _fills.Length - 1)];
            var isLast = at == seen.Length - 1;
            if (!isFull && !isLast)
                continue;
            _batches[buffer] = new(buffer, count, from, at + 1, isFull, isLast);
            _ready.Release();
            if (isLast)
                return;
            (from, batch, buffer, count) = (at + 1, batch + 1, 1 - buffer, 0);
            _free.Wait();
        }
    }
}

/// <param name="Buffer">Which of the sieve's buffers holds its indices.</param>
/// <param name="Count">How many indices it keeps.</param>
/// <param name="From">The first of the chunks in it, in the order that they were given.</param>
/// <param name="To">The chunk after its last.</param>
/// <param name="IsFull">It ends because it is full, and the driver should start on it.</param>
/// <param name="IsLast">There is no batch after it in this frame.</param>
internal readonly record struct Batch(int Buffer, int Count, int From, int To, bool IsFull, bool IsLast);
