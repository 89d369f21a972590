namespace Mavo.Content.Interface;

/// <summary>
/// Everything over a level in play, and the lists by which the game shows and hides it. Hiding an object ends its
/// routines, so whatever counts or listens stands on the canvas itself, which stays active.
/// </summary>
public sealed class GameHud
{
    private readonly Entity _view;

    public GameHud(Entity scene)
    {
        var canvas = scene.Screen("Hud", Ui.ControlsOrder);

        // Held back in the very first game, or the one-time hands would run out behind the panel that teaches it.
        _view = canvas.Group("View");
        _view.IsActive = MavoSave.IsFirstTutorial;

        Controls = new HudControls(_view, canvas);
        Status = new HudStatus(_view, canvas);
        var level = LevelLabel(_view);

        List<Entity> collecting = [Controls.Root, Status.Root, level];
        canvas.With(
            new UI_Hud
            {
                CostList = [Counters.Add(scene).Hidden()],
                UiList = collecting,
                UiLevelList = collecting,
                UiActionList = collecting,
                UiActionHideList = [Status.Players, Controls.Boosters.ButtonMagnet, Controls.Boosters.ButtonGps],
                UiControlList = [Controls.Root, level],
            },
            new ModeBase { UiList = [Status.Root, Status.Holder], ControlList = [Controls.Root] },
            new UI_Marketing { HideList = [.. Controls.Clusters, .. Status.Clusters, level.Named("Level")] }
        );
    }

    public HudControls Controls { get; }

    public HudStatus Status { get; }

    /// <summary>Ends the wait for the first-game panel.</summary>
    public void Reveal() => _view.IsActive = true;

    private static Entity LevelLabel(Entity view)
    {
        var group = view.Group("LevelLabel");
        group
            .LevelChip(GameContext.GameType, height: 38, GameContext.MapId)
            .Pin(Anchor.TopLeft, gapY: Ui.Margin + GoalPanel.Height + 4);
        return group;
    }
}
