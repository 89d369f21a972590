namespace Mavo.Game.Play;

/// <summary>Marks a skin's model with its id.</summary>
public sealed class Skin : MonoBase
{
    public int Id;
}
