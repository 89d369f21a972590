namespace Mavo.Tools.Autoplay;

/// <summary>Runs for the doll while the green bar lasts, and stops a person's moment before it is empty.</summary>
internal sealed class RedLightRunning : Tactic
{
    private const float StopsWithShareLeft = 0.12f;

    public override bool Suits => Stage.Find<Doll>() is not null;

    public override IEnumerable<Until> Play(Steering go)
    {
        var bars = GreenLight_UiTime.Instance;
        var goal = MissionTarget.Instance.Entity.Position;
        bool MustStand() =>
            bars.RedSlider.Entity.IsActive
            || bars.GreenSlider.Entity.IsActive && bars.GreenSlider.Value < StopsWithShareLeft;

        yield return () => !MustStand() && go.Toward(goal);
    }
}
