namespace Mavo.Game.Play;

/// <summary>An enemy with no behaviour of its own.</summary>
public class EnemyBase : MonoBase;
