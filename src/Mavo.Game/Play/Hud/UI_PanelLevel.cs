namespace Mavo.Game.Play;

/// <summary>Shows which level of a map or mode comes next.</summary>
public sealed class UI_PanelLevel : SingletonGame<UI_PanelLevel>
{
    public GameEnum.GameType Type;
    public int Id;
    public Label TxtLevel = null!;

    protected override void Start()
    {
        // Modes count from 0, maps from 1.
        TxtLevel.Text = Type switch
        {
            GameEnum.GameType.Hollo => $"LV {ModeModels.GetLevel(Type)}/{ModeModels.DataHolloList.Count}",
            GameEnum.GameType.Brenn => $"LV {ModeModels.GetLevel(Type)}/{ModeModels.DataBrenns.Count}",
            GameEnum.GameType.Claim =>
                $"LV {LevelModels.GetLevelConfig(Id)!.PlayId + 1}/{LevelModels.GetMapLevel(Id).Count}",
            _ => TxtLevel.Text,
        };
    }
}
