/*
 * Yields three steps: get to the crate's far side from the table, walk straight into it, then
 * wait; when they run out, play begins again from wherever the crate now is.
 */
namespace Mavo.Tools.Autoplay;

/// <summary>Gets behind the crate and pushes it at the suitor's table.</summary>
internal sealed class CratePushing : Tactic
{
    private const float RunUp = 2;

    public override bool Suits => Stage.Find<TableValentine>() is not null;

    public override IEnumerable<Until> Play(Steering go)
    {
        var (crate, table) = (Stage.Find<Box>()!.Entity, TableValentine.Instance.Entity);
        // With the crate at x 5 and the table at x 9, this is x 3.
        var behind = crate.Position - (table.Position - crate.Position).Flat().Normalized() * RunUp;
        yield return () => go.Toward(behind with { Y = Evening.DeckHeight }, within: 0.6f);
        yield return () =>
            go.Straight(crate.Position)
            || Vector3.Distance(go.Position, crate.Position) > 2 * RunUp
            || crate.Position.Y > behind.Y + Feel.StepHeight;
        yield return go.Wait(seconds: 6);
    }
}
