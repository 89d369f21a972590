namespace Mavo.Tools.Autoplay;

/// <summary>Touches nothing, to show what a level comes to without its player.</summary>
internal sealed class Idling : Tactic
{
    public override bool Suits => false;

    public override IEnumerable<Until> Play(Steering go) => [static () => false];
}
