/*
 * Loads a mode scene additively and makes it the active one when loading is done, after asking for
 * the scene recorded before it to be unloaded.
 */
namespace Mavo.Game.Play;

/// <summary>Keeps one mode scene at a time loaded beside the game scene.</summary>
public sealed class LevelLoader : SingletonGame<LevelLoader>
{
    private string currentLevel = "";

    public void LoadLevel(string levelName)
    {
        if (currentLevel != "")
            UnloadLevel(currentLevel);
        Stage.LoadAdditive(levelName, () => Activate(levelName));
    }

    public void UnloadLevel(string levelName)
    {
        if (Stage.FindScene(levelName) is { } scene)
        {
            Stage.Unload(scene);
            Log.Info("Đã unload scene: " + levelName);
        }
    }

    private void Activate(string levelName)
    {
        if (Stage.FindScene(levelName) is { } scene)
        {
            Stage.Active = scene;
            // Recorded only once the scene has been found, so during a load the field still names
            // the scene before it.
            currentLevel = levelName;
            Log.Info("Đã load và set Active Scene: " + currentLevel);
        }
    }
}
