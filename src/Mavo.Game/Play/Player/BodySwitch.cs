namespace Mavo.Game.Play;

/// <summary>Switches a toddler between his body and the cardboard box, in a puff.</summary>
public abstract class BodySwitch : MonoBase
{
    private const float PuffSeconds = 1.5f;

    public Entity CardBoard = null!;

    /// <summary>The folded box that he wears while he is not in it.</summary>
    public Entity CardBoardInBody = null!;
    public List<Particles> EffectCardboardList = [];

    public bool IsChangeBody { get; private set; }

    public void ChangeBody(GameEnum.BodyType type)
    {
        if (!Enum.IsDefined(type))
            return;

        IsChangeBody = type == GameEnum.BodyType.CardBoard;
        CardBoard.IsActive = IsChangeBody;
        CardBoardInBody.IsActive = !IsChangeBody;
        OnChanged();
        PlayEffect();
    }

    public void PlayEffect()
    {
        foreach (var puff in EffectCardboardList)
        {
            puff.Entity.IsActive = true;
            puff.Play();
        }
        RestartRoutine(HideEffectRoutine(), nameof(HideEffectRoutine));
    }

    /// <summary>Shows or hides the body and sets the speed that goes with the new form.</summary>
    protected abstract void OnChanged();

    private IEnumerator<Wait> HideEffectRoutine()
    {
        yield return Wait.Seconds(PuffSeconds);
        EffectCardboardList.ForEach(puff => puff.Entity.IsActive = false);
    }
}
