namespace Mavo.Game.Play;

/// <summary>The members' names are animator states.</summary>
public enum GrimaceAnimationType
{
    Idle,
    Run,
}
