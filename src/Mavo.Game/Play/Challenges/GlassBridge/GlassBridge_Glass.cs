namespace Mavo.Game.Play;

/// <summary>A bridge pane that may give way under the player.</summary>
public sealed class GlassBridge_Glass : PlayerTrigger
{
    private const float FallSeconds = 0.5f;

    public int Id;
    public bool IsDrop;

    /// <summary>Switched on when the pane gives way.</summary>
    public Entity Box = null!;
    public Body Rigid = null!;

    public bool Dropped { get; private set; }

    protected override void OnPlayerEnter()
    {
        if (Dropped || !IsDrop)
            return;

        Rigid.IsKinematic = false;
        Box.IsActive = true;
        Dropped = true;
        StartRoutine(FallRoutine());
    }

    private IEnumerator<Wait> FallRoutine()
    {
        yield return Wait.Seconds(FallSeconds);
        // Kills even a player who has jumped on: the step decides, not the fall.
        P_Controller.Instance.Death();
        SetActive(false);
    }
}
