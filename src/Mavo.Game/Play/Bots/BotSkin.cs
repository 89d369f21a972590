namespace Mavo.Game.Play;

/// <summary>Dresses a rival at random.</summary>
public sealed class BotSkin : SkinWearer
{
    protected override void Start() => SetSkin(Dice.Range(0, SkinList.Count));
}
