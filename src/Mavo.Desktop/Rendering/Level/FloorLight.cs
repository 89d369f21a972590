namespace Mavo.Desktop.Rendering;

/// <summary>
/// The light that the level's shadow and contact leave on its floors, baked into one map, so that a floor's pixels read
/// it in one lookup rather than working out both. Each floor that either can darken has a frame of its own in the map,
/// a little larger than the floor. Its corners carry which, where a jointed mesh's carry their joint.
/// </summary>
internal sealed class FloorLight : IDisposable
{
    /// <summary>As many as a corner can tell apart; the floors past them look their light up as other surfaces do.</summary>
    private const int MostFrames = 256;

    /// <summary>In metres: finer than the blur of a shadow's edge, so that a floor looks as it does when it looks its light up.</summary>
    private const float Texel = 0.07f;

    /// <summary>Two bytes each: the floors of a level take at most a megabyte.</summary>
    private const int Width = 1024;
    private const int MostRows = 512;

    /// <summary>The floor of a room or two, in texels; the far scenery's are larger, and seldom seen close to.</summary>
    private const int Widest = 180;

    private readonly GL _gl;

    private FloorLight(GL gl, uint map, Vector4[] frames) => (_gl, Map, Frames) = (gl, map, frames);

    /// <summary>Two channels: how much of the sun reaches, and how crowded it is round about.</summary>
    public uint Map { get; private set; }

    /// <summary>For each frame, from x and z in the world to the map: a scale in x and y, then an offset.</summary>
    public Vector4[] Frames { get; }

    /// <summary>
    /// Bakes the map for the floors among <paramref name="chunks"/> that read the shadow or the contact, and gives
    /// each of them and its corners its frame; the other chunks are left with none.
    /// </summary>
    /// <param name="bake">The program that bakes it, from the level's shadow map and contact grid, which are bound.</param>
    /// <param name="heights">For each floor that a chunk is the flat top of, the height of that top.</param>
    /// <param name="light">Tells <paramref name="bake"/> where the shadow map and the contact grid lie.</param>
    public static FloorLight Bake(
        GL gl,
        ShaderProgram bake,
        List<Chunk> chunks,
        Span<PackedVertex> vertices,
        ReadOnlySpan<int> indices,
        List<float> heights,
        Action<ShaderProgram> light
    )
    {
        var (floors, places, height) = Pack(Floors(chunks, heights.Count));
        var frameOf = new int[heights.Count];
        Array.Fill(frameOf, -1);
        foreach (var (frame, (_, floor)) in floors.Index())
            frameOf[floor] = frame;
        var size = new Vector2(Width, height);

        var frames = new Vector4[floors.Count];
        var target = new RenderTarget(gl, Width, height, InternalFormat.RG8, hasDepth: false);
        target.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.ClearColor(1, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        bake.Use();
        light(bake);
        var noVertices = gl.GenVertexArray();
        gl.BindVertexArray(noVertices);
        for (var frame = 0; frame < floors.Count; frame++)
        {
            var (bounds, floor) = floors[frame];
            var origin = new Vector2(bounds.Min.X, bounds.Min.Z) - new Vector2(Texel);
            var (at, texels) = (places[frame], Texels(bounds));
            var (scale, offset) = (Vector2.One / (Texel * size), (at - origin / Texel) / size);
            frames[frame] = new(scale.X, scale.Y, offset.X, offset.Y);
            var (first, last) = (at / size * 2 - Vector2.One, (at + texels) / size * 2 - Vector2.One);
            var far = origin + texels * Texel;
            bake.Set("frame", new Vector4(first, last.X, last.Y));
            bake.Set("ground", new Vector4(origin, far.X, far.Y));
            bake.Set("height", heights[floor]);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
        gl.DeleteVertexArray(noVertices);

        for (var at = 0; at < chunks.Count; at++)
        {
            var chunk = chunks[at];
            var reads = chunk.ReadsShadow || chunk.ReadsContact;
            var frame = chunk.Floor < 0 || !reads ? -1 : frameOf[chunk.Floor];
            chunks[at] = chunk with { Floor = frame };
            if (frame < 0)
                continue;
            foreach (var index in indices.Slice(chunk.First, chunk.Count))
                vertices[index] = vertices[index].WithJoint(frame);
        }
        return new(gl, target.KeepTextureOnly(), frames);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Map);
        Map = 0;
    }

    /// <summary>The floors whose chunks read the light, each round all of those.</summary>
    private static List<(Bounds Bounds, int Floor)> Floors(List<Chunk> chunks, int floorCount)
    {
        var bounds = new Bounds[floorCount];
        Array.Fill(bounds, Bounds.Empty);
        foreach (var chunk in chunks)
        {
            if (chunk.Floor >= 0 && (chunk.ReadsShadow || chunk.ReadsContact))
                bounds[chunk.Floor] = bounds[chunk.Floor].Including(chunk.Bounds);
        }
        return
        [
            .. bounds.Index().Where(floor => floor.Item != Bounds.Empty).Select(floor => (floor.Item, floor.Index)),
        ];
    }

    /// <summary>With a texel to spare on each side, so that the filtered lookup at the floor's edge stays within.</summary>
    private static Vector2 Texels(Bounds floor) =>
        new(MathF.Ceiling(floor.Size.X / Texel) + 2, MathF.Ceiling(floor.Size.Z / Texel) + 2);

    /// <summary>
    /// Lays the frames out in rows, tallest first, as many as fit, and gives the map's height. That is never a power of
    /// two, since the driver makes a shader of its own for those, and every level's floors are then drawn with the one
    /// that it made for the first. A floor left out looks its light up as other surfaces do.
    /// </summary>
    private static (List<(Bounds Bounds, int Floor)> Floors, List<Vector2> Places, int Height) Pack(
        List<(Bounds Bounds, int Floor)> floors
    )
    {
        var (packed, places) = (new List<(Bounds, int)>(), new List<Vector2>());
        var (x, y, row) = (0f, 0f, 0f);
        foreach (var floor in floors.OrderByDescending(floor => Texels(floor.Bounds).Y))
        {
            var texels = Texels(floor.Bounds);
            if (texels.X > Widest || texels.Y > Widest)
                continue;
            if (x + texels.X > Width)
                (x, y, row) = (0, y + row, 0);
            if (y + texels.Y > MostRows || packed.Count == MostFrames)
                break;
            packed.Add(floor);
            places.Add(new(x, y));
            (x, row) = (x + texels.X, MathF.Max(row, texels.Y));
        }
        var height = Math.Max(1, (int)(y + row));
        return (packed, places, BitOperations.IsPow2(height) ? height + 1 : height);
    }
}
