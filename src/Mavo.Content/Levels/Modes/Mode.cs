namespace Mavo.Content.Levels;

/// <summary>One of the games that are played in a scene of their own, beside the game scene.</summary>
/// <param name="Postcard">The little scene on its tile.</param>
public sealed record Mode(GameEnum.GameType GameType, string Title, Template Scene, Template Postcard)
{
    public string SceneName => GameType.ToString();

    public Sprite Picture { get; } = new($"mode_{GameType}", Map.PictureSize) { Model = Postcard };
}
