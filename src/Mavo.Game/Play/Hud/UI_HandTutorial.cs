namespace Mavo.Game.Play;

/// <summary>A hint that shows once, for a while, and never again.</summary>
public sealed class UI_HandTutorial : MonoBase
{
    public int Id;
    public float Time;

    protected override void OnEnable()
    {
        if (MavoSave.IsHandTutorial(Id))
        {
            SetActive(false);
        }
        else
        {
            StartRoutine(HideRoutine());
        }
    }

    private IEnumerator<Wait> HideRoutine()
    {
        yield return Wait.Seconds(Time);
        MavoSave.SetHandTutorial(Id);
        SetActive(false);
    }
}
