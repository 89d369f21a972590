namespace Mavo.Tools.Autoplay;

/// <summary>The prank: goes to the item that is out, and with it to its spot.</summary>
internal sealed class Pranking : Tactic
{
    public override bool Suits => GameContext.GameType == GameEnum.GameType.Dovik;

    public override IEnumerable<Until> Play(Steering go)
    {
        yield return () =>
        {
            var item = Dovik.ItemManager.Instance.CurrentItemPrank;
            if (!Dovik.CinematicManager.Instance.IsPlaying)
                go.Toward((item.IsClaim ? item.Target : item.Entity).Position);
            return false;
        };
    }
}
