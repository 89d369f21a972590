namespace Mavo.Content.Levels;

/// <summary>Keeps a waiting baby turned to the player, so that it is a face he finds and not a back.</summary>
public sealed class BabyGaze : Component
{
    public BabyAI Baby = null!;

    protected override void Update()
    {
        if (!Baby.IsRescue)
            Entity.LookAt(P_Controller.Instance.Position with { Y = Entity.Position.Y });
    }
}
