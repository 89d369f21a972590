using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// The light that the level's shadow and contact leave on its flat faces, its floors, walls and the tops of things,
/// baked into one map, so that their pixels read it in one lookup rather than working out both. Each face that either
/// can darken has a frame of its own in the map, a little larger than the face, and each of its corners carries its
/// place there, in a stream of its own beside the vertices.
/// </summary>
internal sealed class FaceLight : IDisposable
{
    /// <summary>
    /// In metres: finer than the blur of a shadow's edge, so that a face looks as it does when it looks its light up.
    /// What faces up is seen full on; a wall, which the camera sees aslant from above, takes a coarser one.
    /// </summary>
    private const float TexelUp = 0.07f;

    private const float TexelAcross = 0.1f;

    /// <summary>Two bytes each: the faces of a level take at most four megabytes.</summary>
    private const int Width = 2048;
    private const int MostRows = 1024;

    /// <summary>The floor of a room or two, in texels; the far scenery's faces are larger, and seldom seen close to.</summary>
    private const int Widest = 180;

    /// <summary>
    /// In texels, with the one to spare on each side: across a thinner face, such as a skirting board's, the light
    /// changes too fast for its frame to follow.
    /// </summary>
    private const int Thinnest = 6;

    /// <summary>How much of the map the faces chosen for it may take, so that rows of unlike heights still fit them.</summary>
    private const float Filled = 0.85f;

    /// <summary>
    /// The driver holds each frame's settings until it draws them all: a thousand frames at once took 25 MB more at the
    /// peak of a level's bake.
    /// </summary>
    private const int FramesAtOnce = 64;

    /// <summary>A place in the map in sixteen bits a side, as a share of its width and of its height.</summary>
    private const float PlaceSteps = ushort.MaxValue;

    private readonly GL _gl;

    private FaceLight(GL gl, uint map, int frameCount) => (_gl, Map, FrameCount) = (gl, map, frameCount);

    /// <summary>Two channels: how much of the sun reaches, and how crowded it is round about.</summary>
    public uint Map { get; private set; }

    /// <summary>How many faces have a frame in the map.</summary>
    public int FrameCount { get; }

    /// <summary>
    /// Bakes the map for the faces whose chunks among <paramref name="chunks"/> read the shadow or the contact, and gives
    /// each of their corners in <paramref name="triangles"/> its place there: x in the low half, y in the high, and 0
    /// for the corners of no face, since each frame keeps a texel to spare from the map's corner. A flat chunk is left
    /// flat only where it reads the light, and is split where some of its faces found no room in the map.
    /// </summary>
    /// <param name="bake">The program that bakes it, from the level's shadow map and contact grid, which are bound.</param>
    /// <param name="faces">The planes that the flat chunks' triangles lie in.</param>
    /// <param name="faceOf">For each vertex of a flat chunk, which of <paramref name="faces"/> it lies in.</param>
    /// <param name="light">Tells <paramref name="bake"/> where the shadow map and the contact grid lie.</param>
    public static FaceLight Bake(
        GL gl,
        ShaderProgram bake,
        List<Chunk> chunks,
        ReadOnlySpan<PackedVertex> vertices,
        Span<int> indices,
        List<FlatFace> faces,
        int[] faceOf,
        TriangleBuffer triangles,
        Action<ShaderProgram> light
    )
    {
        var (framed, places, height) = Pack(Faces(chunks, vertices, indices, faces, faceOf));
        var size = new Vector2(Width, height);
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
        // From a point in the world to the map, for each face: a row for x and one for y, each dotted with the point.
        var rows = new (Vector4 X, Vector4 Y)[faces.Count];
        for (var frame = 0; frame < framed.Count; frame++)
        {
            var (area, face) = framed[frame];
            var (across, along) = faces[face].Axes;
            var texel = area.Texel;
            var origin = area.Min - new Vector2(texel);
            var (at, texels) = (places[frame], Texels(area));
            var (scale, offset) = (Vector2.One / (texel * size), (at - origin / texel) / size);
            rows[face] = (new(across * scale.X, offset.X), new(along * scale.Y, offset.Y));
            var (first, last) = (at / size * 2 - Vector2.One, (at + texels) / size * 2 - Vector2.One);
            var facing = faces[face].Facing;
            bake.Set("frame", new Vector4(first, last.X, last.Y));
            bake.Set("origin", across * origin.X + along * origin.Y + Vector3.Abs(facing) * faces[face].At);
            bake.Set("across", across * texels.X * texel);
            bake.Set("along", along * texels.Y * texel);
            bake.Set("facing", facing);
            var plane = Vector3.Abs(facing) * faces[face].At;
            bake.Set("least", across * area.Min.X + along * area.Min.Y + plane);
            bake.Set("most", across * area.Max.X + along * area.Max.Y + plane);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            if (frame % FramesAtOnce == FramesAtOnce - 1)
                gl.Finish();
        }
        gl.DeleteVertexArray(noVertices);

        var placeOf = new uint[vertices.Length];
        for (var vertex = 0; vertex < vertices.Length; vertex++)
        {
            if (faceOf[vertex] < 0 || rows[faceOf[vertex]].X == default)
                continue;
            var (x, y) = rows[faceOf[vertex]];
            var point = new Vector4(vertices[vertex].Position, 1);
            placeOf[vertex] = Step(Vector4.Dot(point, x)) | Step(Vector4.Dot(point, y)) << 16;
        }
        SplitByPlace(chunks, vertices, indices, placeOf);
        triangles.Place(placeOf);
        return new(gl, target.KeepTextureOnly(), framed.Count);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Map);
        Map = 0;
    }

    private static uint Step(float share) => (uint)MathF.Round(Math.Clamp(share, 0, 1) * PlaceSteps);

    /// <summary>Whether a chunk's light may be read from the map: it lies flat and reads some.</summary>
    private static bool IsMapped(in Chunk chunk) => chunk.IsFlat && (chunk.ReadsShadow || chunk.ReadsContact);

    /// <summary>
    /// The faces of the chunks that read the light, each with the rectangle round their corners in its plane, and
    /// whether it is of what casts shadows, which is what the camera sees close to.
    /// </summary>
    private static List<(Rectangle Area, int Face, bool IsNear)> Faces(
        List<Chunk> chunks,
        ReadOnlySpan<PackedVertex> vertices,
        ReadOnlySpan<int> indices,
        List<FlatFace> faces,
        int[] faceOf
    )
    {
        var bounds = new Bounds[faces.Count];
        Array.Fill(bounds, Bounds.Empty);
        var isNear = new bool[faces.Count];
        foreach (var chunk in chunks)
        {
            if (!IsMapped(chunk))
                continue;
            foreach (var corner in indices.Slice(chunk.First, chunk.Count))
            {
                bounds[faceOf[corner]] = bounds[faceOf[corner]].Including(vertices[corner].Position);
                isNear[faceOf[corner]] = chunk.CastsShadow;
            }
        }
        return
        [
            .. bounds
                .Index()
                .Where(face => face.Item != Bounds.Empty)
                .Select(face => (Rectangle.In(face.Item, faces[face.Index]), face.Index, isNear[face.Index])),
        ];
    }

    /// <summary>
    /// Leaves flat only the chunks, or the parts of them, whose corners all found a place in the map, their triangles
    /// first and in their order; the rest look their light up as other surfaces do.
    /// </summary>
    private static void SplitByPlace(
        List<Chunk> chunks,
        ReadOnlySpan<PackedVertex> vertices,
        Span<int> indices,
        uint[] placeOf
    )
    {
        var split = new List<Chunk>(chunks.Count);
        var (placed, unplaced) = (new List<Corners>(), new List<Corners>());
        foreach (var chunk in chunks)
        {
            if (!IsMapped(chunk))
            {
                split.Add(chunk with { IsFlat = false });
                continue;
            }
            placed.Clear();
            unplaced.Clear();
            var triangles = MemoryMarshal.Cast<int, Corners>(indices.Slice(chunk.First, chunk.Count));
            foreach (var triangle in triangles)
            {
                var isPlaced = placeOf[triangle.A] != 0 && placeOf[triangle.B] != 0 && placeOf[triangle.C] != 0;
                (isPlaced ? placed : unplaced).Add(triangle);
            }
            placed.CopyTo(triangles);
            unplaced.CopyTo(triangles[placed.Count..]);
            var middle = chunk.First + 3 * placed.Count;
            foreach (
                var (from, to, isFlat) in (ReadOnlySpan<(int, int, bool)>)
                    [(chunk.First, middle, true), (middle, chunk.First + chunk.Count, false)]
            )
            {
                if (from < to)
                    split.Add(
                        (chunk with { First = from, Count = to - from, IsFlat = isFlat }).FittedTo(vertices, indices)
                    );
            }
        }
        chunks.Clear();
        chunks.AddRange(split);
    }

    /// <summary>With a texel to spare on each side, so that the filtered lookup at the face's edge stays within.</summary>
    private static Vector2 Texels(Rectangle area)
    {
        var size = area.Max - area.Min;
        return new(MathF.Ceiling(size.X / area.Texel) + 2, MathF.Ceiling(size.Y / area.Texel) + 2);
    }

    /// <summary>Where a face lies in its plane, along its two axes, and how large a texel of its frame is.</summary>
    private readonly record struct Rectangle(PlaneArea Span, float Texel)
    {
        public Vector2 Min => Span.Min;
        public Vector2 Max => Span.Max;

        public static Rectangle In(Bounds bounds, FlatFace face) =>
            new(face.AreaOf(bounds), face.Facing.Y > 0 ? TexelUp : TexelAcross);
    }

    /// <summary>
    /// Lays the frames out in rows, tallest first, of as many faces as the map can take, those seen close to and then
    /// the largest first, and gives the map's height. That is never a power of two, since the driver makes a shader of
    /// its own for those, and every level's faces are then drawn with the one that it made for the first. A face left
    /// out looks its light up as other surfaces do.
    /// </summary>
    private static (List<(Rectangle Area, int Face)> Faces, List<Vector2> Places, int Height) Pack(
        List<(Rectangle Area, int Face, bool IsNear)> faces
    )
    {
        var (room, chosen) = (Width * MostRows * Filled, new List<(Rectangle Area, int Face)>());
        foreach (
            var face in faces.OrderByDescending(face => face.IsNear).ThenByDescending(face => Room(Texels(face.Area)))
        )
        {
            var texels = Texels(face.Area);
            if (
                texels.X > Widest
                || texels.Y > Widest
                || MathF.Min(texels.X, texels.Y) < Thinnest
                || Room(texels) > room
            )
                continue;
            chosen.Add((face.Area, face.Face));
            room -= Room(texels);
        }
        var (packed, places) = (new List<(Rectangle, int)>(), new List<Vector2>());
        var (x, y, row) = (0f, 0f, 0f);
        foreach (var face in chosen.OrderByDescending(face => Texels(face.Area).Y))
        {
            var texels = Texels(face.Area);
            if (x + texels.X > Width)
                (x, y, row) = (0, y + row, 0);
            if (y + texels.Y > MostRows)
                continue;
            packed.Add(face);
            places.Add(new(x, y));
            (x, row) = (x + texels.X, MathF.Max(row, texels.Y));
        }
        var height = Math.Max(1, (int)(y + row));
        return (packed, places, BitOperations.IsPow2(height) ? height + 1 : height);

        static float Room(Vector2 texels) => texels.X * texels.Y;
    }
}
