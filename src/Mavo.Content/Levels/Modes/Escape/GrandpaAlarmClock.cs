namespace Mavo.Content.Levels;

/// <summary>Wakes Grandpa from the second level on. It starts after the mode, whose row picks his tuning.</summary>
public sealed class GrandpaAlarmClock : Component
{
    private const int FirstLevel = 1;

    public Brenn.GrandpaAI Grandpa = null!;

    protected override void Start()
    {
        Grandpa.Entity.IsActive = ModeModels.GetLevel(GameEnum.GameType.Brenn) >= FirstLevel;
        Grandpa.sensor.cfg = Grandpa.cfg;
    }
}
