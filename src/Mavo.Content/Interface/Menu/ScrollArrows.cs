namespace Mavo.Content.Interface;

/// <summary>Shows an arrow at each end of a list that has more beyond it.</summary>
public sealed class ScrollArrows : Component
{
    private const float NotchesPerPage = 5;
    private const float NearEnough = 12;

    public ScrollList List = null!;
    public Entity Back = null!;
    public Entity Forward = null!;

    /// <summary>The cell that the list opens on, if not its first.</summary>
    public Entity? StartAt;

    public void PageBack() => List.Roll(-NotchesPerPage);

    public void PageForward() => List.Roll(NotchesPerPage);

    protected override void Start() => StartRoutine(OpenRoutine());

    protected override void AfterMotion()
    {
        Back.IsActive = List.Offset > NearEnough;
        Forward.IsActive = List.Offset < List.Range - NearEnough;
    }

    private IEnumerator<Wait> OpenRoutine()
    {
        // The cells have no places until the first frame has laid them out.
        yield return Wait.NextFrame;
        if (StartAt is not null)
            List.ScrollTo(StartAt);
    }
}
