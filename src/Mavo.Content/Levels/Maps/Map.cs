namespace Mavo.Content.Levels;

/// <summary>One map of the item-collection game, as the menu, the HUD and the tools know it.</summary>
/// <param name="Price">In diamonds; 0 for a map that is open from the start.</param>
/// <param name="Levels">One level object for a looped map, otherwise one for each level.</param>
/// <param name="Postcard">The little scene on its tile.</param>
/// <param name="Item">The model of what is collected, if anything is.</param>
public sealed record Map(int Id, string Title, int Price, Template[] Levels, Template Postcard, Func<Prop>? Item = null)
{
    public static readonly Vector2 PictureSize = new(448, 336);

    private static readonly Vector2 IconSize = new(128, 128);

    public Sprite Picture { get; } = new($"map_{Id}", PictureSize) { Model = Postcard };

    /// <summary>The item as the HUD shows it, under the name that the HUD asks for.</summary>
    public Sprite? ItemSprite { get; } =
        Item is null
            ? null
            : new(UI_MissionCollect.Goals[Id].Sprite, IconSize) { Model = () => Item().Create(isStatic: false) };

    /// <summary>The level objects under their resource paths.</summary>
    public IEnumerable<(string Path, Template Level)> LevelObjects =>
        LevelModels.GetMapLevel(Id).Select(GameManager.LevelPath).Distinct().Select((path, i) => (path, Levels[i]));
}
