namespace Mavo.Content.Interface;

/// <summary>The gold and diamond counters, which stay bright above a popup's backdrop.</summary>
public static class Counters
{
    /// <summary>Adds both in the top right corner, and returns the element that holds them, to move or hide.</summary>
    public static Entity Add(Entity scene)
    {
        var canvas = scene.Screen("Wallet", Ui.AbovePopupOrder);
        var row = canvas.Box("Counters", 372, 48).Pin(Anchor.TopRight, gapY: 24);
        canvas.With(
            new UI_Gold { TxtGold = row.Counter("Gold", "gold_icon").Pin(Anchor.Left, 0) },
            new UI_Diamond { TxtDiamond = row.Counter("Diamond", "diamond_icon", 150).Pin(Anchor.Right, 0) }
        );
        return row;
    }
}
