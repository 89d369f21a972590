namespace Mavo.Content;

/// <summary>Everything that the game loads by name.</summary>
public static class Catalog
{
    public const string FirstScene = "Room";

    /// <summary>Makes the scenes and resources known to the run that has just started.</summary>
    public static void Register()
    {
        Resources.Register(MavoExecute.NamesPath, RivalNames.Text);
        StandIns.Current.Screen.Presenter = new HouseAds();
        Stage.Register(FirstScene, () => new Entity(FirstScene));
    }

    /// <summary>Registers everything and asks for the first scene.</summary>
    public static void Boot()
    {
        Register();
        Stage.Load(FirstScene);
    }
}
