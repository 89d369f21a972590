namespace Mavo.Tools.Autoplay;

/// <summary>Hide and seek: takes the nearest toy, then charges each hiding adult and swings at whoever is in reach.</summary>
internal sealed class Seeking : Tactic
{
    /// <summary>The blow lands a moment after the press, by when he has run on.</summary>
    private const float SwingDistance = 3.2f;

    public override bool Suits => GameContext.GameType == GameEnum.GameType.Hollo;

    public override IEnumerable<Until> Play(Steering go)
    {
        var toys = Stage.FindAll<P_ItemBase>().ConvertAll(toy => toy.Entity.Position);
        yield return () => P_ItemManager.Instance.CurrentItem is not null || go.TowardNearest(toys);

        var left = Stage.FindAll<PellamAI>();
        yield return () =>
        {
            // Each adult counts once, so one who has been hit is left alone.
            left.RemoveAll(adult => adult.CurrentState == PellamAI.State.Dead);
            left.ForEach(adult => SwingAt(adult, go));
            if (left.Count > 0)
                go.TowardNearest(left.ConvertAll(adult => adult.Entity.Position));
            return false;
        };
    }

    /// <summary>Presses the attack button if the adult is near enough.</summary>
    public static void SwingAt(PellamAI adult, Steering go)
    {
        if (Vector3.Distance(adult.Entity.Position, go.Position) < SwingDistance)
            go.Tap(Key.E);
    }
}
