namespace Mavo.Content.Interface;

/// <summary>What the tiles of maps and modes share with the loading scene.</summary>
public static class TileParts
{
    private const float FrameOverhang = 3;

    /// <summary>A picture with an ink frame round it.</summary>
    public static Entity Framed(this Entity parent, Sprite picture, float width, float height)
    {
        var element = parent.Picture(picture, width, height).Entity;
        element.Picture("picture_frame", 0, 0).Fill(new Insets(-FrameOverhang));
        return element;
    }

    /// <param name="level">Counted from 0.</param>
    public static Entity LevelChip(this Entity parent, int level, float height) =>
        parent.Chip("Level", Tone.Night, $"Level {level + 1}", width: 2.9f * height, height: height).Frame;
}
