using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>The static views, merged and lit once. It is baked again only when they or the sun's direction change.</summary>
internal sealed unsafe class BakedLevel(GL gl) : IDisposable
{
    private const int ShadowUnit = 1;
    private const int ContactUnit = 2;
    private const int FaceUnit = 3;

    /// <summary>
    /// How many indices fill each batch of the level in turn, and each after the last. A flush ends a batch, and the
    /// driver's threads start on it.
    /// </summary>
    /// <remarks>
    /// The nearest chunks, which cover most of the picture, go to them at once, so that they are not idle while the rest
    /// of the level is sent: 1 to 1.5 ms a frame in the largest levels. Those next nearest still hold many pixels for
    /// their triangles, so they follow in a batch of their own: up to 1.5 ms less in Sky Course, whose far clouds are
    /// many and small. After that a batch is fifteen thousand triangles. Each flush makes the driver start a batch of
    /// its own, which holds memory of its own: at a third of that size, a frame was hardly quicker and took 20 MB more.
    /// </remarks>
    private static readonly int[] BatchIndices = [4_000, 25_000, 45_000];

    private const int CasterPartIndices = 15_000;

    private readonly List<MeshView> _bakedMembers = [];
    private readonly List<(float Distance, Chunk Chunk)> _seen = [];
    private readonly List<int> _variants = [];

    /// <summary>What the cut-away may take, for the sieve, which copies it.</summary>
    private readonly Frustum _cutReach = new();
    private List<Chunk> _chunks = [];
    private int[] _indices = [];
    private BatchSieve? _sieve;
    private TriangleBuffer? _triangles;
    private Vector3 _toSun;
    private uint _shadowMap;
    private uint _contactBands;
    private FaceLight? _faces;

    /// <summary>The views that belong here now; <see cref="Prepare"/> catches up with it.</summary>
    public List<MeshView> Members { get; } = [];
    public GroundMap Ground { get; private set; } = new();
    public Matrix4x4 WorldToShadow { get; private set; }
    public float ShadowDepth { get; private set; }
    public Vector4 ContactOrigin { get; private set; }
    public Vector4 ContactScale { get; private set; }

    /// <summary>How many of its floors, walls and tops of things read their light from the faces' map.</summary>
    public int FaceFrames => _faces?.FrameCount ?? 0;

    /// <summary>Whether anything here casts a shadow: if not, the shadow map lights every point in full.</summary>
    public bool CastsShadow { get; private set; }

    public static bool Takes(MeshView view) =>
        view is { IsStatic: true, Joints: null, Material: { IsInked: false, Color.A: >= 1 } };

    /// <summary>A variant of the shader that reads the baked light.</summary>
    public static ShaderProgram LitProgram(GL gl, params string[] variant) =>
        ReadingLight(new(gl, "lit.glsl", variant));

    /// <summary>Points a program's lookups of the baked light at where <see cref="BindLight"/> puts it.</summary>
    public static ShaderProgram ReadingLight(ShaderProgram program)
    {
        program.Use();
        program.Set("shadowMap", ShadowUnit);
        program.Set("contactBands", ContactUnit);
        program.Set("faceLight", FaceUnit);
        return program;
    }

    /// <summary>Bakes if need be, which changes the bound framebuffer.</summary>
    /// <param name="handBack">
    /// Runs where much of the bake has just become garbage: once the level is merged, before the driver takes a copy;
    /// once it is sorted by its light, before its faces' light is baked and the room for culling it is taken; and once all
    /// is done.
    /// </param>
    public void Prepare(ShadowBaker shadows, Vector3 toSun, Action? handBack = null)
    {
        if (IsBaked(toSun))
            return;

        MergeMembers(shadows, toSun, handBack);
        handBack?.Invoke();
    }

    /// <summary>Whether it is baked from its members as they are now, under this sun, so that it may be drawn.</summary>
    public bool IsBaked(Vector3 toSun) =>
        _triangles is not null
        && CollectionsMarshal.AsSpan(Members).SequenceEqual(CollectionsMarshal.AsSpan(_bakedMembers))
        && (toSun == _toSun || Members.Count == 0);

    /// <summary>
    /// Takes geometry that was merged from the members, in steps: one sends the driver work that its other cores do
    /// while the caller goes on, and the next reads what it made. The level is baked once the last is done.
    /// </summary>
    public IEnumerable Baking(LevelGeometry geometry, ShadowBaker shadows, Vector3 toSun) =>
        Merging(geometry, shadows, toSun, handBack: null);

    /// <summary>On its own, so that nothing holds the merged geometry once it returns.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void MergeMembers(ShadowBaker shadows, Vector3 toSun, Action? handBack)
    {
        foreach (var _ in Merging(new LevelGeometry(Members), shadows, toSun, handBack)) { }
    }

    /// <summary>
    /// Takes the geometry into the driver and bakes its shadows, then sorts each chunk by the light that reaches it.
    /// </summary>
    private IEnumerable Merging(LevelGeometry geometry, ShadowBaker shadows, Vector3 toSun, Action? handBack)
    {
        Dispose();
        _toSun = toSun;
        _bakedMembers.Clear();
        _bakedMembers.AddRange(Members);
        CastsShadow = geometry.Chunks.Any(chunk => chunk.CastsShadow);
        var frame = ShadowBaker.Frame(geometry.CasterBounds, toSun);
        (WorldToShadow, ShadowDepth) = (frame.WorldToShadow, frame.Depth);
        // Before the contact grid, built meanwhile, is waited for, so that it takes the room of the merge's garbage.
        handBack?.Invoke();
        var contact = geometry.Contact.Result;
        LoadContact(contact);
        Ground = geometry.Ground;
        (_chunks, _indices) = (geometry.Chunks, geometry.Indices);
        _triangles = new(gl, geometry.Vertices, []);
        using var shadow = shadows.Start(frame, DrawCasters);
        if (CastsShadow)
            yield return null;
        (_shadowMap, var sunlit) = shadow.Finish();
        _chunks = new LightReach(sunlit, WorldToShadow, toSun, contact).Split(_chunks, geometry.Vertices, _indices);
        handBack?.Invoke();
        // Once what sorted the chunks by their light has been handed back, since it comes at the peak of the bake.
        BindLight();
        _faces = FaceLight.Bake(
            gl,
            shadows.FaceLight,
            _chunks,
            geometry.Vertices,
            _indices,
            geometry.Faces,
            geometry.FaceOf,
            _triangles,
            program =>
            {
                program.Set("worldToShadow", WorldToShadow);
                program.Set("shadowDepth", ShadowDepth);
                program.Set("contactOrigin", ContactOrigin);
                program.Set("contactScale", ContactScale);
            }
        );
        _sieve = new(
            new FacingTriangles(geometry.Vertices, _indices, _chunks),
            BatchIndices,
            _chunks.Select(chunk => chunk.Count).DefaultIfEmpty().Max(),
            new FloorShelter(geometry.FloorTops, _chunks.Select(chunk => chunk.Bounds.Min.Y).DefaultIfEmpty().Min())
        );
    }

    public void BindLight()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, _shadowMap);
        gl.ActiveTexture(TextureUnit.Texture0 + ContactUnit);
        gl.BindTexture(TextureTarget.Texture2DArray, _contactBands);
        gl.ActiveTexture(TextureUnit.Texture0 + FaceUnit);
        gl.BindTexture(TextureTarget.Texture2D, _faces?.Map ?? 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Finds the chunks in view and starts to sieve them, nearest first, for <see cref="Draw"/> to send.</summary>
    /// <param name="isMultisampled">Each pixel is drawn from several points, so none can be left out by its centre.</param>
    public void Sieve(in Lens lens, Frustum frustum, bool isMultisampled)
    {
        _sieve?.Finish();
        _seen.Clear();
        foreach (var chunk in _chunks)
        {
            if (frustum.Touches(chunk.Bounds))
                _seen.Add((Vector3.Distance(chunk.Bounds.Center, lens.Position), chunk));
        }
        _seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        if (_seen.Count > 0)
        {
            CutAway.Bound(_cutReach, lens);
            _sieve!.Start(
                _seen,
                lens.ViewProjection,
                isMultisampled ? Vector2.Zero : lens.Pixels,
                (lens.Position, _cutReach)
            );
        }
    }

    /// <summary>
    /// Draws what <see cref="Sieve"/> found in batches, each chunk with the variant of the shader that it needs: it looks
    /// up only the light that can reach it, and only one in reach of the cut-away looks for that. Of each, only the
    /// triangles that can show are sent.
    /// </summary>
    /// <param name="inEveryVariant">Draws each chunk with every variant, as a rehearsal does.</param>
    public void Draw(Frustum cutReach, LevelPrograms programs, bool inEveryVariant)
    {
        if (_seen.Count == 0)
            return;
        for (var batch = _sieve!.Next(); ; batch = _sieve.Next())
        {
            _triangles!.Send(_sieve.Kept(batch));
            _sieve.Sent();
            DrawKept(CollectionsMarshal.AsSpan(_seen)[batch.From..batch.To], programs, cutReach, inEveryVariant);
            // A software renderer starts on what it has been given only when told to, and would otherwise sit idle
            // while the rest of a large level is sent.
            if (batch.IsFull)
                gl.Flush();
            if (batch.IsLast)
                return;
        }
    }

    private void DrawKept(
        ReadOnlySpan<(float Distance, Chunk Chunk)> chunks,
        LevelPrograms programs,
        Frustum cutReach,
        bool inEveryVariant
    )
    {
        _variants.Clear();
        foreach (var (_, chunk) in chunks)
            _variants.Add(programs.VariantOf(chunk, cutReach));
        // The driver takes far longer to change shaders than to draw a chunk out of turn, so a batch is drawn one
        // variant at a time, nearest first within each. The floors' tops come last, since what stands on them hides
        // much of them.
        for (var floors = 0; floors < 2; floors++)
        {
            for (var variant = 0; variant < programs.All.Length; variant++)
            {
                var isInUse = false;
                for (var at = 0; at < chunks.Length; at++)
                {
                    var chunk = chunks[at].Chunk;
                    if (
                        chunk.Count == 0
                        || chunk.IsFloor != (floors == 1)
                        || (_variants[at] != variant && !inEveryVariant)
                    )
                        continue;
                    if (!isInUse)
                        programs.All[variant].Use();
                    isInUse = true;
                    _triangles!.Draw(chunk.First, chunk.Count);
                }
            }
        }
    }

    public void Dispose()
    {
        _sieve?.Dispose();
        _sieve = null;
        _triangles?.Dispose();
        gl.DeleteTexture(_shadowMap);
        gl.DeleteTexture(_contactBands);
        _faces?.Dispose();
        _faces = null;
    }

    /// <summary>In parts, since the driver holds all that it is sent until it draws it, and a bake is the peak of a level.</summary>
    private void DrawCasters()
    {
        var pending = 0;
        foreach (var chunk in _chunks.Where(chunk => chunk.CastsShadow))
        {
            _triangles!.Send(_indices.AsSpan(chunk.First, chunk.Count));
            _triangles.Draw();
            pending += chunk.Count;
            if (pending < CasterPartIndices)
                continue;
            gl.Finish();
            pending = 0;
        }
    }

    private void LoadContact(ContactGrid grid)
    {
        ContactOrigin = new(grid.Origin, grid.ReadOffset);
        ContactScale = new(Vector3.One / grid.Size, grid.Height);
        _contactBands = Textures.Create(gl, TextureTarget.Texture2DArray);
        var (width, depth) = ((uint)grid.Width, (uint)grid.Depth);
        gl.TexImage3D(
            GLEnum.Texture2DArray,
            0,
            InternalFormat.Rgba8,
            width,
            depth,
            (uint)grid.Bands,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            ReadOnlySpan<byte>.Empty
        );
        // Outside the managed heap, which would keep its room past the bake, at the bake's peak.
        var size = grid.Width * grid.Depth * 4;
        var band = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            for (var index = 0; index < grid.Bands; index++)
            {
                grid.CopyBand(index, new Span<byte>(band, size));
                gl.TexSubImage3D(
                    GLEnum.Texture2DArray,
                    0,
                    0,
                    0,
                    index,
                    width,
                    depth,
                    1,
                    GLEnum.Rgba,
                    GLEnum.UnsignedByte,
                    band
                );
            }
        }
        finally
        {
            NativeMemory.Free(band);
        }
    }
}

/// <summary>The variants of the shader that the baked level is drawn with.</summary>
internal sealed class LevelPrograms(GL gl) : IDisposable
{
    private const int ReadsShadow = 1;
    private const int ReadsContact = 2;
    private const int IsCut = 4;

    /// <summary>Past those that look the light up: a face that reads it from its map, and one that may also be cut.</summary>
    private const int ReadsFace = 8;

    private readonly ShaderProgram[] _programs =
    [
        .. Enumerable.Range(0, ReadsFace).Select(variant => Variant(gl, variant)),
        BakedLevel.LitProgram(gl, "BAKED", "FACE"),
        BakedLevel.LitProgram(gl, "BAKED", "FACE", "CUT"),
    ];

    public ReadOnlySpan<ShaderProgram> All => _programs;

    /// <summary>Which of <see cref="All"/> a chunk needs.</summary>
    public int VariantOf(in Chunk chunk, Frustum cutReach)
    {
        var isCut = cutReach.Touches(chunk.Bounds);
        if (chunk.IsFlat)
            return ReadsFace + (isCut ? 1 : 0);
        return (chunk.ReadsShadow ? ReadsShadow : 0) + (chunk.ReadsContact ? ReadsContact : 0) + (isCut ? IsCut : 0);
    }

    /// <summary>Gives the variants that cut the level away the hole that this lens needs.</summary>
    public void Aim(in Lens lens)
    {
        for (var variant = IsCut; variant < _programs.Length; variant++)
        {
            if (!Cuts(variant))
                continue;
            _programs[variant].Use();
            CutAway.Set(_programs[variant], lens);
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs)
            program.Dispose();
    }

    private static bool Cuts(int variant) => variant < ReadsFace ? (variant & IsCut) != 0 : variant > ReadsFace;

    private static ShaderProgram Variant(GL gl, int variant) =>
        BakedLevel.LitProgram(
            gl,
            [
                "BAKED",
                .. (variant & ReadsShadow) == 0 ? ["NO_SHADOW"] : Array.Empty<string>(),
                .. (variant & ReadsContact) == 0 ? ["NO_CONTACT"] : Array.Empty<string>(),
                .. (variant & IsCut) != 0 ? ["CUT"] : Array.Empty<string>(),
            ]
        );
}
