namespace Mavo.Game.Play;

/// <summary>The red-light challenge: cross the field, and do not move while the doll is watching.</summary>
public sealed class Mode_GreenLightRedLight : SingletonGame<Mode_GreenLightRedLight>
{
    public List<Entity> UiList = [];
    public List<Entity> FinishPoints = [];
    public List<GreenLight_Ai> AiList = [];

    /// <summary>The doll no longer watches, and a laser on its way does not kill.</summary>
    public bool IsEndGame { get; set; }

    public void Play()
    {
        GreenLight_TimeManager.Instance.Init();
        AiList.ForEach(runner => runner.Run());
        UiList.SetActive(true);
        Doll.Instance.Play();
    }

    public void TimeUp()
    {
        GreenLight_TimeManager.Instance.Continue();
        GreenLight_TimeManager.Instance.AddTime();
        Stage.FindAll<GreenLight_Ai>().FindAll(runner => runner.IsExposed).ForEach(runner => runner.Play());
    }

    public void Win()
    {
        UiList.SetActive(false);
        PopupWin.Instance.Show(GameEnum.EndGameType.Win);
    }

    public Entity GetFinishPoints() => Dice.Pick(FinishPoints);
}
