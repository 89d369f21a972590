using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Picks out of each figure's solid surface and outline, as they stand in this frame, the triangles that can show, on
/// a thread of its own while the level is sent. The driver would leave the others out too, but only once it had worked
/// through them on the thread that sends the frame: half of a figure faces away, and so does half of its outline, which
/// is drawn from the inside.
/// </summary>
internal sealed class FigureSieve : IDisposable
{
    private readonly List<Job> _jobs = [];
    private readonly List<Matrix4x4> _poses = [];
    private readonly SemaphoreSlim _done = new(0);
    private readonly WorkerThread _worker;
    private FacingTriangles.Corner[] _corners = [];
    private int[] _kept = [];
    private Matrix4x4 _viewProjection;
    private Vector2 _centres;
    private Vector3 _eye;
    private Exception? _fault;
    private bool _isRunning;
    private bool _isDisposed;

    public FigureSieve() => _worker = new("Figure sieve", Run);

    /// <summary>Forgets the last frame's figures; the last frame's work must be finished.</summary>
    public void Clear()
    {
        if (_isRunning)
            throw new InvalidOperationException("The last figures must be finished first.");
        _jobs.Clear();
        _poses.Clear();
    }

    /// <summary>Adds a figure, and says which job it is.</summary>
    /// <param name="toWorld">For each of its joints, or for the whole of a rigid one.</param>
    /// <param name="inkWidth">How far its outline is swollen, as the outline's shader swells it; null for none.</param>
    public int Add(Mesh mesh, int[] opaque, ReadOnlySpan<Matrix4x4> toWorld, bool isJointed, float? inkWidth)
    {
        _jobs.Add(new Job(mesh, opaque, _poses.Count, isJointed, inkWidth));
        foreach (var pose in toWorld)
            _poses.Add(pose);
        return _jobs.Count - 1;
    }

    /// <param name="pixels">The picture's size, or zero where each pixel is drawn from several points.</param>
    public void Start(in Matrix4x4 viewProjection, Vector2 pixels, Vector3 eye)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        if (_jobs.Count == 0)
            return;
        (_viewProjection, _centres, _eye) = (viewProjection, pixels / 2, eye);
        var (indices, corners) = (0, 0);
        foreach (var job in CollectionsMarshal.AsSpan(_jobs))
        {
            indices += job.Opaque.Length;
            corners = Math.Max(corners, job.Mesh.Vertices.Length);
            if (job.InkWidth is not null)
            {
                var hull = HullMesh.Of(job.Mesh);
                indices += hull.Indices.Length;
                corners = Math.Max(corners, hull.Vertices.Length);
            }
        }
        if (_kept.Length < indices)
            _kept = new int[indices];
        if (_corners.Length < corners)
            _corners = new FacingTriangles.Corner[corners];
        _isRunning = true;
        _worker.Go();
    }

    /// <summary>Waits for the figures, and gives the indices that they keep; <see cref="Surface"/> and <see cref="Outline"/> find each one's.</summary>
    public ReadOnlySpan<int> Finish()
    {
        if (!_isRunning)
            return [];
        _done.Wait();
        _isRunning = false;
        if (_fault is { } fault)
        {
            _fault = null;
            ExceptionDispatchInfo.Throw(fault);
        }
        var last = _jobs[^1];
        return _kept.AsSpan(0, last.OutlineFirst + last.OutlineCount);
    }

    /// <summary>Where a job's solid surface lies in what <see cref="Finish"/> gave.</summary>
    public (int First, int Count) Surface(int job) => (_jobs[job].SurfaceFirst, _jobs[job].SurfaceCount);

    /// <summary>Where a job's outline lies in what <see cref="Finish"/> gave.</summary>
    public (int First, int Count) Outline(int job) => (_jobs[job].OutlineFirst, _jobs[job].OutlineCount);

    public void Dispose()
    {
        if (_isDisposed)
            return;
        if (_isRunning)
            _done.Wait();
        _isDisposed = true;
        _worker.Dispose();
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
        }
        _done.Release();
    }

    private void SieveAll()
    {
        var count = 0;
        var poses = CollectionsMarshal.AsSpan(_poses);
        foreach (ref var job in CollectionsMarshal.AsSpan(_jobs))
        {
            var pose = poses.Slice(job.FirstPose, job.IsJointed ? poses.Length - job.FirstPose : 1);
            job.SurfaceFirst = count;
            Place(job.Mesh.Vertices, pose, job.IsJointed, swelling: null);
            count = Keep(job.Opaque, count, isInside: false);
            job.SurfaceCount = count - job.SurfaceFirst;
            job.OutlineFirst = count;
            if (job.InkWidth is { } width)
            {
                var hull = HullMesh.Of(job.Mesh);
                Place(hull.Vertices, pose, job.IsJointed, width);
                count = Keep(hull.Indices, count, isInside: true);
            }
            job.OutlineCount = count - job.OutlineFirst;
        }
    }

    /// <summary>Puts the corners where the shaders put them: by their joints, and swollen as an outline is.</summary>
    private void Place(Vertex[] vertices, ReadOnlySpan<Matrix4x4> pose, bool isJointed, float? swelling)
    {
        var corners = _corners.AsSpan(0, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            ref readonly var toWorld = ref pose[isJointed ? vertex.Joint : 0];
            var world = Vector3.Transform(vertex.Position, toWorld);
            if (swelling is { } width)
            {
                var facing = Vector3.TransformNormal(vertex.Normal, toWorld);
                facing /= MathF.Sqrt(Vector3.Dot(facing, facing) + 1e-12f);
                world += facing * width;
                world += Vector3.Normalize(world - _eye) * width * 2;
            }
            corners[i] = FacingTriangles.Corner.Of(world, _viewProjection, _centres);
        }
    }

    /// <param name="isInside">The triangles are drawn from the inside, as an outline is.</param>
    private int Keep(int[] indices, int count, bool isInside)
    {
        var corners = _corners;
        var kept = _kept;
        for (var at = 0; at + 2 < indices.Length; at += 3)
        {
            var (a, b, c) = (indices[at], indices[at + 1], indices[at + 2]);
            var canShow = isInside
                ? FacingTriangles.CanShow(corners[a], corners[c], corners[b])
                : FacingTriangles.CanShow(corners[a], corners[b], corners[c]);
            if (!canShow)
                continue;
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            count += 3;
        }
        return count;
    }

    private record struct Job(Mesh Mesh, int[] Opaque, int FirstPose, bool IsJointed, float? InkWidth)
    {
        public int SurfaceFirst;
        public int SurfaceCount;
        public int OutlineFirst;
        public int OutlineCount;
    }
}
