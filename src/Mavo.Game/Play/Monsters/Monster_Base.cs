namespace Mavo.Game.Play;

/// <summary>A monster that the level drives. Each kind answers only the calls that mean something to it.</summary>
public class Monster_Base : MonoBase
{
    /// <summary>Set while the player lies dead: the monster decides nothing new.</summary>
    public bool IsStop { get; set; }

    /// <summary>Play has begun.</summary>
    public virtual void StartFind() { }

    /// <summary>Go for the player.</summary>
    public virtual void Attack() { }

    /// <summary>Stand down.</summary>
    public virtual void ClearAttack() { }

    /// <summary>Wake up and hunt.</summary>
    public virtual void AttackNow() { }

    public virtual void Die() { }
}
