namespace Mavo.Game.Play;

/// <summary>Shows the throw button only while something is held.</summary>
public sealed class P_UIManager : SingletonGame<P_UIManager>
{
    public Entity ButtonAttackMelee = null!;
    public Entity ButtonThrow = null!;

    protected override void Start()
    {
        ButtonThrow.IsActive = false;
        P_ItemManager.Instance.OnAttach += () => ButtonThrow.IsActive = true;
        P_ItemManager.Instance.OnThrow += () => ButtonThrow.IsActive = false;
    }
}
