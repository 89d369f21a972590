namespace Mavo.Content.Characters;

/// <summary>
/// Extras that fit a torso of any size: for <see cref="Outfit.Chest"/> unless they say otherwise. Heights run from 0 at
/// the hips to 1 at the neck.
/// </summary>
public static class AdultClothes
{
    private const float Clearance = 1.05f;

    /// <summary>Cloth lying on the front of the shirt, or all round it: a bib, a tie, a waistcoat, a belt.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder kit,
        Proportions size,
        Color color,
        float from,
        float to,
        float degrees = 360
    )
    {
        float[] heights = [from, .. Outfit.Shirt.Select(point => point.Y).Where(y => y > from && y < to), to];
        Vector2[] profile = [.. heights.Select(y => new Vector2(GirthAt(y) * Clearance, y))];
        return kit.Lathe(profile, color, sides: 12, degrees).Fitted(size).At(size.Hips - size.Waist);
    }

    /// <summary>Sets the latest piece on the middle of the shirt's front.</summary>
    public static MeshBuilder OnFront(this MeshBuilder kit, Proportions size, float height) =>
        kit.At(size.Hips - size.Waist)
            .At(0, height * size.TorsoLength, GirthAt(height) * Clearance * size.TorsoDepth / 2);

    public static MeshBuilder ShirtButtons(this MeshBuilder kit, Proportions size, Color color)
    {
        foreach (var height in (ReadOnlySpan<float>)[0.28f, 0.48f, 0.68f])
            kit.Ball(0.042f, color, sides: 5).OnFront(size, height);
        return kit;
    }

    /// <summary>A collar, a scarf or a string of beads.</summary>
    public static MeshBuilder Neckwear(this MeshBuilder kit, Proportions size, Color color, float thickness = 0.07f) =>
        kit.Torus(size.ShoulderWidth * 0.38f, thickness, color, sides: 10)
            .Turn(x: 12)
            .At(size.Neck - size.Waist - Vector3.UnitY * 0.05f);

    public static MeshBuilder Bow(this MeshBuilder kit, Color color, float width = 0.36f) =>
        kit.Group(bow => bow.Rod(new(width / 2, 0, 0), Vector3.Zero, width / 4, color, width / 14, sides: 6).Mirror());

    /// <summary>For <see cref="Outfit.Hips"/>: a hemmed skirt or, when it goes only part of the way round, an apron.</summary>
    public static MeshBuilder Gown(this MeshBuilder kit, Proportions size, Color color, Color hem, float degrees = 360)
    {
        var (drop, lift) = (size.LegLength * 0.5f / size.TorsoLength, degrees < 360 ? 0.08f : 0);
        Vector2[] profile = [new(1.5f + lift, -drop), new(1.46f + lift, 0.1f - drop), new(1.04f + lift, 0.12f)];
        kit.Lathe(profile, color, sides: 12, degrees).Paint(point => point.Y < 0.1f - drop ? hem : color);
        return kit.TwoSided().Fitted(size);
    }

    private static MeshBuilder Fitted(this MeshBuilder kit, Proportions size) =>
        kit.Scale(size.ShoulderWidth * 0.6f, size.TorsoLength, size.TorsoDepth / 2);

    private static float GirthAt(float height)
    {
        var above = Math.Max(1, Array.FindIndex(Outfit.Shirt, point => point.Y >= height));
        var (low, high) = (Outfit.Shirt[above - 1], Outfit.Shirt[above]);
        return float.Lerp(low.X, high.X, (height - low.Y) / (high.Y - low.Y));
    }
}
