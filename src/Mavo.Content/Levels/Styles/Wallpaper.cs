namespace Mavo.Content.Levels;

/// <summary>Striped paper above a painted dado, with a rail between them and a skirting board below.</summary>
public sealed record Wallpaper(Color Paper, Color Stripe, Color Dado)
{
    private const float DadoHeight = 0.95f;
    private const float SkirtingHeight = 0.22f;

    public Color Trim { get; init; } = Paints.White;
    public float StripeWidth { get; init; } = 0.5f;

    /// <summary>Drawn flat on every other stripe, facing +Z about the origin: a star, a dot, a heart.</summary>
    public Mesh? Motif { get; init; }

    /// <summary>Papers an upright rectangle that faces +Z and stands on the origin.</summary>
    public void Draw(MeshBuilder kit, float length, float height)
    {
        var stripes = Paper == Stripe && Motif is null ? 1 : Math.Max(1, (int)MathF.Round(length / StripeWidth));
        var (width, paperHeight) = (length / stripes, height - DadoHeight);
        for (var i = 0; i < stripes; i++)
        {
            var x = (i + 0.5f) * width - length / 2;
            kit.Quad(width, paperHeight, i % 2 == 0 ? Paper : Stripe).At(x, DadoHeight + paperHeight / 2, 0);
            if (Motif is not null && i % 2 == 0)
                kit.Add(Motif).At(x, DadoHeight + paperHeight * (i % 4 == 0 ? 0.3f : 0.65f), 0.01f);
        }
        kit.Quad(length, DadoHeight, Dado).At(0, DadoHeight / 2, 0);
        DrawBoard(kit, length, SkirtingHeight, SkirtingHeight);
        DrawBoard(kit, length, 0.1f, DadoHeight + 0.05f);
    }

    private void DrawBoard(MeshBuilder kit, float length, float height, float top)
    {
        const float Depth = 0.05f;
        kit.Quad(length, height, Trim).At(0, top - height / 2, Depth);
        kit.Tile(length, Depth, Trim).At(0, top, Depth / 2);
    }
}
