namespace Kestin;

/// <summary>Signs the player in to the platform. The game has no leaderboards or achievements to show or report.</summary>
public sealed class GPSManager : SingletonGame<GPSManager>
{
    public bool IsActive;
    public bool IsAuthenticate;
    public List<string> LeaderBoards = [];

    /// <summary>Calls back only if the player was signed in.</summary>
    public void Authenticate(Action? callback) =>
        Outside.GameServices.SignIn(success =>
        {
            if (success)
                callback?.Invoke();
        });

    public void AuthenticateAndShowLeaderBoard() { }

    public void ShowLeaderBoard() { }

    public void ShowAllLeaderBoard() { }

    public void UnLockAchievement() { }

    public void ShowAchievementUI() { }

    public void PutScore() { }

    public void PutLevel() { }
}
