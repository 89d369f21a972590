namespace Mavo.Content.Interface;

/// <summary>A mode scene's own interface: the task panel, the countdown and the intro panel.</summary>
public sealed class ModeHud
{
    private readonly Entity _scene;

    /// <param name="goal">With the hint, for a mode whose task writes no goal and no count of its own.</param>
    public ModeHud(Entity scene, Sprite icon, string goal = "", string? hint = null)
    {
        _scene = scene;
        Holder = scene.Screen("ModeHud");
        Widgets = Holder.Group("Widgets");
        Task = hint is null
            ? GoalPanel.Counting(Widgets, "Task", icon, goal)
            : GoalPanel.Hinting(Widgets, "Task", icon, goal, hint);
    }

    /// <summary>Stays active. The mode's task component goes here.</summary>
    public Entity Holder { get; }

    /// <summary>The task panel and the countdown, for the mode to hide when the level ends.</summary>
    public Entity Widgets { get; }

    public GoalPanel Task { get; }

    /// <summary>Adds the countdown and the intro panel whose button, "Start", sets it going.</summary>
    /// <param name="seconds">The level's length, unless the mode sets it from its level row.</param>
    public void AddIntro<TIntro, TTimer>(string title, string description, int seconds, params Lesson[] lessons)
        where TIntro : ModeIntro<TIntro, TTimer>, new()
        where TTimer : ModeTimer<TTimer>, new()
    {
        Holder.Add(TimerPanel.For(new TTimer { MaxTime = seconds }, Widgets));

        var intro = new TIntro { Description = description };
        var panel = TeachingPanel.Add(_scene, "Intro", title, 530, lessons, intro.OnClick);
        (intro.Panel, intro.TxtDescription) = (panel.Frame, panel);
        Holder.Add(intro);
    }
}
