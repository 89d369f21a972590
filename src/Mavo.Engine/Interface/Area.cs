namespace Mavo.Engine.Interface;

/// <summary>An upright rectangle; Y is up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everything = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the way from the bottom left corner to the top right.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle round this one once it has been moved, turned and scaled.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(Size.X, 0), matrix));
        var up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Size.Y), matrix));
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
