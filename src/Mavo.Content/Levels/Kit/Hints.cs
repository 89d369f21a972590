/*
 * Puts up a camera-facing speech bubble that widens with its text: ten letters make 60 + 145 = 205
 * units, which at 88 to the metre is about 2.3 m.
 */
namespace Mavo.Content.Levels;

/// <summary>Speech bubbles that stand in the world.</summary>
internal static class Hints
{
    private const float Range = 24;
    private const float UnitsPerLetter = 14.5f;
    private const float UnitsPerMetre = 88;

    public static Entity Add(Entity parent, string text, Vector3 position)
    {
        var size = new Vector2(60 + UnitsPerLetter * text.Length, 64);
        var panel = parent.Sign("Hint", position, size, size.X / UnitsPerMetre);
        (panel.FacesCamera, panel.Range, panel.FullSizeDistance) = (true, Range, 10);
        panel.Entity.Bubble(text, size.X, size.Y);
        return panel.Entity;
    }
}
