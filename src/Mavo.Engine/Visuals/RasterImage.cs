namespace Mavo.Engine.Visuals;

/// <summary>A decoded picture: rows from the top, four bytes a pixel, alpha not multiplied in.</summary>
public sealed record RasterImage(int Width, int Height, byte[] Rgba);
