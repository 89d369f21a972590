namespace Mavo.Content.Levels;

/// <summary>A few fixed words in a bubble over somebody's head.</summary>
internal static class Callout
{
    private const float UnitsPerLetter = 13;
    private const float Padding = 50;
    private const float MetresPerUnit = 0.0095f;

    /// <summary>About as far as the next room: bubbles from all over the house would crowd the view.</summary>
    private const float Range = 22;

    public static Entity Over(Entity speaker, string words, float height)
    {
        var size = new Vector2(words.Length * UnitsPerLetter + Padding, 70);
        var sign = speaker.Sign(nameof(Callout), Vector3.UnitY * height, size, size.X * MetresPerUnit);
        (sign.FacesCamera, sign.Range, sign.FullSizeDistance) = (true, Range, 7);
        sign.Entity.Bubble(words);
        return sign.Entity;
    }
}
