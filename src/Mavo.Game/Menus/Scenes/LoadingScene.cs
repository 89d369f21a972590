namespace Mavo.Game.Menus;

/// <summary>Stands between the menu and a level.</summary>
public sealed class LoadingScene : ProgressScene
{
    protected override float Seconds => 2;

    protected override void OnFilled() => Stage.Load(Constants.GameScene);
}
