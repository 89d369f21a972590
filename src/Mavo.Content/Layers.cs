namespace Mavo.Content;

/// <summary>The layers by which colliders are told apart. A toddler has one collider on his, on his root.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Rival = 2;

    /// <summary>Only what is collected for the table: the magnet pulls everything on it.</summary>
    public const int Item = 3;
    public const int Monster = 4;
    public const int Adult = 5;

    public static readonly LayerMask PlayerOnly = LayerMask.Of(Player);
    public static readonly LayerMask Toddlers = LayerMask.Of(Player, Rival);
    public static readonly LayerMask Items = LayerMask.Of(Item);
    public static readonly LayerMask Adults = LayerMask.Of(Adult);
}
