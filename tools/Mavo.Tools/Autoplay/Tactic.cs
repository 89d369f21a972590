namespace Mavo.Tools.Autoplay;

/// <summary>How one kind of level is played. The autopilot finds every class that derives from this.</summary>
public abstract class Tactic
{
    /// <summary>Whether the level that has just been opened is one for this tactic.</summary>
    public abstract bool Suits { get; }

    /// <summary>Gives way to any other tactic that suits.</summary>
    public virtual bool IsLastResort => false;

    /// <summary>
    /// For ways that neither a walk nor a plain jump covers, such as a moving platform. The content check then leaves
    /// it to the autopilot to show that the level's points can be reached.
    /// </summary>
    public virtual bool FindsOwnWay => false;

    public static Tactic? ForOpenLevel() =>
        Discovery.All<Tactic>().OrderBy(tactic => tactic.IsLastResort).FirstOrDefault(tactic => tactic.Suits);

    /// <summary>Begins when play does, and again from the top after each revive and whenever it runs out.</summary>
    public abstract IEnumerable<Until> Play(Steering go);
}
