namespace Dovik;

/// <summary>The prank: carry each prop to its place, in order, without being caught.</summary>
public sealed class Mode_Dovik : ModeController<Mode_Dovik>
{
    public List<Entity> PatrolList = [];
    public List<Entity> GuardList = [];

    public ModeDovikConfig Config { get; private set; } = null!;

    protected override void SetUp()
    {
        Config = ModeModels.DataDoviks[ModeModels.GetLevel(GameEnum.GameType.Hollo)];
        UI_Task.Instance.Init();
    }
}
