namespace Mavo.Game.Play;

/// <summary>A rival's carrying. It drops everything when it dies.</summary>
public sealed class BotCatch : Carrier
{
    private BotAI _botAi = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _botAi = Entity.Require<BotAI>();
        _botAi.DeathCallback += Release;
    }

    protected override void Report(GameEnum.CatchType type)
    {
        _botAi.GotoTable(IsHasCatch);
        base.Report(type);
    }
}
