namespace Mavo.Content.Levels;

/// <summary>Warns the player that a granny has seen him: she calls after him for as long as she gives chase.</summary>
public sealed class GrannyTemper : Component
{
    public GrannyAI Granny = null!;
    public Entity Call = null!;

    protected override void AfterMotion() =>
        Call.IsActive =
            Granny is { IsEnabled: true, CurrentState: GrannyAI.State.Chase } && !P_Controller.Instance.IsDeath;
}
