namespace Mavo.Game.Play;

/// <summary>The members' names are animator states.</summary>
public enum BabyAnimationType
{
    Idle1,
    Idle2,
    Run1,
    Run2,
    Cry1,
    Cry2,
    DownClap,
    IdleSit,
}
