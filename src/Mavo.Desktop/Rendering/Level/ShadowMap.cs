/*
 * Bake fits a box seen from the sun around the level's bounds and sizes the map from it. DrawDepth
 * then has the caller's casters drawn into a two-channel float target, and Blur softens that
 * target in place by way of a second one. The programs and the second target last only for the
 * bake.
 */
namespace Mavo.Desktop.Rendering;

/// <summary>Renders a level from the sun, once, into a blurred map of depths.</summary>
internal static class ShadowMap
{
    private const float FinestTexel = 0.04f;
    private const int MostTexels = 1_600_000;
    private const int MostTexelsAlong = 4096;
    private const float Margin = 0.5f;

    /// <summary>Returns the texture, the matrix to its coordinates and depth in metres, and its greatest depth.</summary>
    public static (uint Texture, Matrix4x4 WorldToShadow, float Depth) Bake(
        GL gl,
        Bounds level,
        Vector3 toSun,
        Action drawCasters
    )
    {
        var worldToSun = FaceSun(level, toSun);
        var seen = level.Transformed(worldToSun);
        var size = seen.Size + new Vector3(2 * Margin);
        // The finest texel holds until the map would exceed its budget: 40 by 40 m stays at 0.04
        // m, while 100 by 100 m needs about 0.079 m.
        var texel = MathF.Max(FinestTexel, MathF.Sqrt(size.X * size.Y / MostTexels));
        var (width, height) = (TexelsAlong(size.X / texel), TexelsAlong(size.Y / texel));
        // Only x and y are scaled to 0..1; depth stays in metres, zero at the level's middle, so
        // it runs to half of size.Z either way.
        var worldToShadow =
            worldToSun * Matrix4x4.CreateScale(1 / size.X, 1 / size.Y, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

        var map = new RenderTarget(gl, width, height, InternalFormat.RG32f);
        map.Bind();
        DrawDepth(gl, worldToShadow, size.Z / 2, drawCasters);
        Blur(gl, map);
        return (map.KeepTextureOnly(), worldToShadow, size.Z / 2);
    }

    /// <summary>
    /// Capping one side alone stretches its texels: 200 m at 0.04 m wants 5000 and gets 4096, about
    /// 0.049 m each.
    /// </summary>
    private static int TexelsAlong(float wanted) => Math.Min((int)wanted, MostTexelsAlong);

    /// <summary>Looks at the level's middle, rolled so that its longer side runs along an edge of the map.</summary>
    private static Matrix4x4 FaceSun(Bounds level, Vector3 toSun)
    {
        var along = level.Size.X > level.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
        // An up vector nearly parallel to the view would leave the roll undefined.
        var up = MathF.Abs(Vector3.Dot(along, toSun)) > 0.99f ? Vector3.UnitY : along;
        return Matrix4x4.CreateLookToLeftHanded(level.Center, -toSun, up);
    }

    private static void DrawDepth(GL gl, Matrix4x4 worldToShadow, float depthRange, Action drawCasters)
    {
        using var program = new ShaderProgram(gl, "shadow-depth.glsl", "BAKED");
        program.Use();
        program.Set("worldToShadow", worldToShadow);
        program.Set("depthRange", depthRange);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        // Clearing depth obeys this mask, so it must be on first.
        gl.DepthMask(true);
        gl.ClearBuffer(BufferKind.Color, 0, (ReadOnlySpan<float>)[depthRange, depthRange * depthRange, 0, 0]);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        drawCasters();
        gl.Disable(EnableCap.DepthTest);
    }

    private static void Blur(GL gl, RenderTarget map)
    {
        using var program = new ShaderProgram(gl, "shadow-blur.glsl");
        using var screen = new ScreenTriangle(gl);
        using var between = new RenderTarget(gl, map.Width, map.Height, InternalFormat.RG32f);
        program.Use();
        Pass(map, between, new(1f / map.Width, 0));
        // A pass cannot read the texture it draws into, so the second one returns the result to
        // the map.
        Pass(between, map, new(0, 1f / map.Height));

        void Pass(RenderTarget from, RenderTarget to, Vector2 stride)
        {
            to.Bind();
            gl.BindTexture(TextureTarget.Texture2D, from.Texture);
            program.Set("stride", stride);
            screen.Draw();
        }
    }
}
