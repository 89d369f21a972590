using Mavo.Content.Scenes;

namespace Mavo.Content;

/// <summary>Everything that the game loads by name.</summary>
public static class Catalog
{
    public const string FirstScene = Constants.SplashScene;

    /// <summary>Makes the scenes and resources known to the run that has just started.</summary>
    public static void Register()
    {
        Resources.Register(MavoExecute.NamesPath, RivalNames.Text);
        StandIns.Current.Screen.Presenter = new HouseAds();
        Stage.Register(Constants.SplashScene, SplashScreen.Create);
        Stage.Register(Constants.LoadingScene, LoadingScreen.Create);
        Stage.Register(Constants.MenuScene, MenuScreen.Create);
        Stage.Register(Constants.GameScene, GameScreen.Create);
        foreach (var (path, level) in Maps.All.SelectMany(map => map.LevelObjects))
            Resources.Register(path, level);
        foreach (var mode in Modes.All)
            Stage.Register(mode.SceneName, mode.Scene);
    }

    /// <summary>Registers everything and asks for the first scene.</summary>
    public static void Boot()
    {
        Register();
        Stage.Load(FirstScene);
    }
}
