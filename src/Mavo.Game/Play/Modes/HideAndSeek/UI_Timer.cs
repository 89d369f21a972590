namespace Hollo;

/// <summary>The hide-and-seek countdown, whose length comes from the level's row.</summary>
public sealed class UI_Timer : ModeTimer<UI_Timer>
{
    public void SetTime(int time)
    {
        MaxTime = time;
        Wind(time);
    }

    public override void Show() => Run();
}
