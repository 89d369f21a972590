/*
 * Builds the loading scene from the level choice held in GameContext. Create reads the title,
 * picture and tip through Chosen, lays them out on two cards, and hands the loading bar to the
 * LoadingScene component. GameContext must therefore be set before Create runs, as nothing here
 * reads it again.
 */
namespace Mavo.Content.Scenes;

/// <summary>Between the menu and a level: what is about to be played, a tip and a bar.</summary>
public static class LoadingScreen
{
    private static readonly string[] MapTips =
    [
        "Press F to hide before a monster spots you. Seen? Run!",
        "You run just a little faster than a hunter. Keep going!",
        "Hold the arrow keys, or drag, to look round a corner.",
        "Press C to move the camera nearer or further away.",
        "Pausing only stops the clock. Hide before you pause!",
        "Diamonds open new maps. Try your luck on the wheel!",
    ];

    /// <summary>
    /// Needs an entry for each mode in Modes.All: Chosen looks the tip up by indexer, which throws
    /// for a missing key.
    /// </summary>
    private static readonly Dictionary<GameEnum.GameType, string> ModeTips = new()
    {
        [GameEnum.GameType.Hollo] = "Press E to bonk, and Q to throw what you are holding.",
        [GameEnum.GameType.Brenn] = "Keep a wall between you and Granny.",
        [GameEnum.GameType.Dovik] = "One thing leads to another. Your task says what comes next.",
    };

    public static Entity Create()
    {
        var scene = new Entity(Constants.LoadingScene);
        var screen = scene.Screen("Loading");
        screen.Sheet("Backdrop", Tone.Purple.Lip);
        screen.Sunburst(2000, ((Color)Tone.Purple.Light).WithAlpha(0.6f)).Put(0, 80);

        var (title, picture, tip) = Chosen();
        var card = screen.Card("Card", 484, 378).Put(0, 96).Entity;
        card.Framed(picture, 448, 336).Put(0, 3);
        card.Ribbon(title, Tone.Yellow, 460).Put(0, 14, Anchor.Top);
        card.LevelChip(GameContext.GameType, height: 48, GameContext.MapId).Put(0, 8, Anchor.Bottom);

        var note = screen.Card("Tip", 860, 76).Put(0, -162).Entity;
        note.Icon("star", 52).Put(44, 3, Anchor.Left);
        note.Paragraph(tip, 26, 0, 0).Fill(new Insets(80, 6, 24, 11));
        return scene.With(new LoadingScene { Bar = LoadingBar.Add(screen) });
    }

    /// <summary>
    /// A special mode wins over the map. Only when no mode matches the game type is MapId used, and
    /// then the tip is drawn at random, so two loads of one map can differ.
    /// </summary>
    private static (string Title, Sprite Picture, string Tip) Chosen()
    {
        if (Modes.All.FirstOrDefault(mode => mode.GameType == GameContext.GameType) is { } mode)
            return (mode.Title, mode.Picture, ModeTips[mode.GameType]);

        var map = Maps.Get(GameContext.MapId);
        return (map.Title, map.Picture, MapTips[Dice.Range(0, MapTips.Length)]);
    }
}
