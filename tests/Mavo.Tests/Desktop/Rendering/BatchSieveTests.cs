using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

public sealed class BatchSieveTests
{
    /// <summary>The first batch is the smallest, and those after the last fill are as large as it.</summary>
    private static readonly int[] Fills = [60, 120, 200];

    /// <summary>
    /// A field of blocks in many chunks, seen from all round: however the batches fall, they hold what the sieve keeps
    /// of each chunk, in turn, and each ends with the chunk that brings it to its own fill, while the next is sieved on
    /// the other thread. Some frames stop after their first batch, as a frame may when it fails, and those after them
    /// are whole.
    /// </summary>
    [Fact]
    public void TheBatchesHoldWhatIsKeptOfEachChunkInTurn()
    {
        var geometry = Field(rows: 12);
        var largest = geometry.Chunks.Max(chunk => chunk.Count);
        var alone = new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks);
        using var sieve = new BatchSieve(
            new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks),
            Fills,
            largest
        );
        var (seen, own) = (new List<(float, Chunk)>(), new int[largest]);

        for (var view = 0; view < 40; view++)
        {
            var lens = LensRound(view * 9f);
            alone.Aim(lens.ViewProjection, Vector2.Zero);
            sieve.Finish();
            var expected = geometry.Chunks.Select(chunk => own.AsSpan(0, alone.Keep(chunk, own)).ToArray()).ToList();
            seen.Clear();
            seen.AddRange(geometry.Chunks.Select(chunk => (0f, chunk)));

            sieve.Start(seen, lens.ViewProjection, Vector2.Zero);
            var (next, batches) = (0, 0);
            for (var batch = sieve.Next(); ; batch = sieve.Next())
            {
                // Time for the other thread to run ahead as far as it may.
                Thread.Sleep(view % 4 == 0 ? 1 : 0);
                var kept = sieve.Kept(batch).ToArray();
                var fill = Fills[Math.Min(batches, Fills.Length - 1)];
                Assert.Equal((next, batch.IsFull), (batch.From, kept.Length >= fill));
                // A batch ends with the chunk that fills it, not later.
                var last = seen[batch.To - 1].Item2.Count;
                Assert.True(kept.Length - last < fill, $"view {view}: batch {batches} was full before its end");
                Assert.True(batch.IsFull || batch.IsLast);
                for (var at = batch.From; at < batch.To; at++)
                {
                    var (first, count) = (seen[at].Item2.First, seen[at].Item2.Count);
                    Assert.Equal(expected[at], kept[first..(first + count)]);
                }
                if (view % 5 == 3)
                    break;
                sieve.Sent();
                (next, batches) = (batch.To, batches + 1);
                if (batch.IsLast)
                    break;
            }
            if (view % 5 == 3)
                continue;
            Assert.Equal(seen.Count, next);
            Assert.True(batches > Fills.Length, $"view {view}: {batches} batches");
        }
    }

    /// <summary>What goes wrong on the other thread is thrown where the batch is waited for, and the next frame is sieved.</summary>
    [Fact]
    public void AFaultOnTheOtherThreadReachesTheCallerAndTheNextFrameIsSieved()
    {
        var geometry = Field(rows: 6);
        // Room for the fill and no more, which the largest chunks overflow.
        const int Room = 100;
        using var sieve = new BatchSieve(
            new FacingTriangles(geometry.Vertices, geometry.Indices, geometry.Chunks),
            [60, Room],
            largestChunk: 0
        );
        var lens = LensRound(0);
        List<(float, Chunk)> seen = [.. geometry.Chunks.Select(chunk => (0f, chunk))];
        Assert.Contains(geometry.Chunks, chunk => chunk.Count > Room);

        sieve.Start(seen, lens.ViewProjection, Vector2.Zero);
        Assert.Throws<InvalidOperationException>(() =>
        {
            for (var batch = sieve.Next(); !batch.IsLast; batch = sieve.Next())
                sieve.Sent();
        });

        seen = [(0f, geometry.Chunks.First(chunk => chunk.Count <= Room))];
        sieve.Start(seen, lens.ViewProjection, Vector2.Zero);
        var only = sieve.Next();
        sieve.Sent();
        Assert.Equal((0, 1, true), (only.From, only.To, only.IsLast));
    }

    /// <summary>Blocks two and a half metres apart, and a stack of them at one corner, which makes its chunk the largest.</summary>
    private static LevelGeometry Field(int rows)
    {
        List<MeshView> views = [];
        for (var x = 0; x < rows; x++)
        {
            for (var z = 0; z < rows; z++)
                views.Add(View(new(x * 2.5f, 0, z * 2.5f)));
        }
        for (var y = 1; y < 5; y++)
            views.Add(View(new(0, y * 1.2f, 0)));
        return new LevelGeometry(views);
    }

    private static Lens LensRound(float degrees)
    {
        var middle = new Vector3(14, 0, 14);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var eye = middle + new Vector3(sin * 18, 14, cos * 18);
        return new(eye, Maths.LookRotation(middle - eye), 60, new(1280, 720)) { Near = 0.1f, Far = 100 };
    }

    private static MeshView View(Vector3 at) =>
        new Entity("Block") { Position = at }.Add(
            new MeshView(new MeshBuilder().Block(1, 1, 1, Color.White).Build()) { IsStatic = true }
        );
}
