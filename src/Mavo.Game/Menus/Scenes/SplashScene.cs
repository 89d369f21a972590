namespace Mavo.Game.Menus;

/// <summary>Loads the save, fills its bar and leads to the menu.</summary>
public sealed class SplashScene : ProgressScene
{
    private const int FrameRate = 60;
    private const float FillSeconds = 5;
    private const float LeaveAfterSeconds = 0.25f;

    /// <summary>Developer switch: wipes every preference.</summary>
    public bool IsTest;

    /// <summary>Developer switch: starts with the test grants.</summary>
    public bool IsTestFull;

    private bool _isLoadScene;

    protected override float Seconds => FillSeconds;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsTest)
            Preferences.DeleteAll();
        if (IsTestFull)
        {
            MavoSave.InitTest();
        }
        else
        {
            MavoSave.Init();
        }
        Clock.TargetFrameRate = FrameRate;
        GameContext.IsSplashScreen = true;
    }

    protected override void OnFilled()
    {
        GameContext.IsSplashScreen = false;
        After(LeaveAfterSeconds, LoadMenu);
    }

    private void LoadMenu()
    {
        if (!_isLoadScene)
        {
            _isLoadScene = true;
            Stage.Load(Constants.MenuScene);
        }
    }
}
