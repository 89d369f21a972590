namespace Mavo.Content.Interface;

/// <summary>What the tiles of maps and modes share with the loading scene and the HUD.</summary>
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

    /// <summary>The level that a map or a mode plays next. The prank is the same every time, so its chip stays hidden.</summary>
    public static Entity LevelChip(this Entity parent, GameEnum.GameType type, float height, int mapId = 0)
    {
        var chip = parent.Chip("Level", Tone.Night, "", width: 2.9f * height, height: height);
        chip.Frame.IsActive = type is GameEnum.GameType.Claim or GameEnum.GameType.Hollo or GameEnum.GameType.Brenn;
        return chip.Frame.With(
            new UI_PanelLevel
            {
                Type = type,
                Id = mapId,
                TxtLevel = chip,
            }
        );
    }
}
