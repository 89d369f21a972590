/*
 * Finds the babies once, then each frame filters them anew by IsRescue and steers for the nearest
 * of those left; its single step never answers true, so it isn't replayed for each rescue.
 */
namespace Mavo.Tools.Autoplay;

/// <summary>Goes to each baby who is still waiting, the nearest first.</summary>
internal sealed class Rescuing : Tactic
{
    public override bool Suits => GameContext.GameType == GameEnum.GameType.Brenn;

    public override IEnumerable<Until> Play(Steering go)
    {
        var babies = Stage.FindAll<BabyAI>();
        List<Vector3> waiting = [];
        yield return () =>
        {
            waiting.Clear();
            waiting.AddRange(babies.Where(baby => !baby.IsRescue).Select(baby => baby.Entity.Position));
            if (waiting.Count > 0)
                go.TowardNearest(waiting);
            return false;
        };
    }
}
