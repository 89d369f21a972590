namespace Mavo.Content.Interface;

/// <summary>Shows an arrow at each end of a list that has more beyond it.</summary>
public sealed class ScrollArrows : Component
{
    private const float NotchesPerPage = 5;
    private const float NearEnough = 12;

    public ScrollList List = null!;
    public Entity Back = null!;
    public Entity Forward = null!;

    public void PageBack() => List.Roll(-NotchesPerPage);

    public void PageForward() => List.Roll(NotchesPerPage);

    protected override void LateUpdate()
    {
        Back.IsActive = List.Offset > NearEnough;
        Forward.IsActive = List.Offset < List.Range - NearEnough;
    }
}
