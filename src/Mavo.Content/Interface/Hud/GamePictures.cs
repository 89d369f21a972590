using Mavo.Content.Characters;

namespace Mavo.Content.Interface;

/// <summary>The pictures on the game scene's panels, photographed from the models.</summary>
public static class GamePictures
{
    public static readonly Sprite Fetching = UiSprites.Get("s_1");
    public static readonly Sprite Delivering = UiSprites.Get("s_2");
    public static readonly Sprite Hiding = UiSprites.Get("box_0");

    public static Sprite Cheering => UiSprites.Get("s_1");
    public static Sprite Crying => UiSprites.Get("s_2");
}
