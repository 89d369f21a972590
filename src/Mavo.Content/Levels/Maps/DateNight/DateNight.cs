/*
 * Declares the map with its five levels, listed as methods, and composes its picture. Postcard.Of
 * lays out the setting from the first evening's theme, and Picture then adds the suitor, his
 * chair, a table with a cake and a crate by hand.
 */
namespace Mavo.Content.Levels;

/// <summary>Five evenings of a suitor's, each ended by a crate.</summary>
public static class DateNight
{
    public static Map Map { get; } =
        new(
            8,
            "Date Night",
            Price: 0,
            [Bistro.Level, Canalside.Level, Rooftop.Level, RoseGarden.Level, Ballroom.Level],
            Picture
        );

    private static Entity Picture()
    {
        var card = Postcard.Of(
            Bistro.Theme(),
            skin: 1,
            chaser: null,
            item: null,
            DiningProps.WineRack(),
            EveningProps.HeartBalloons(),
            DiningProps.Candelabra(),
            EveningProps.HeartBalloons()
        );
        // The suitor and his chair share one position and yaw, so move both together or he sits on
        // air.
        card.AddChild(Monsters.Suitor.Posed("Sit", 0.1f).At(new(-1.9f, 0, 1.2f), 140));
        card.AddChild(Monsters.SuitorsChair().Create().At(new(-1.9f, 0, 1.2f), 140));
        card.AddChild(
            DiningProps.TableForTwo().Carrying(Tableware.HeartCake(), 0.2f, 1, 0).Create().At(new(-1.1f, 0, 0.1f), 10)
        ).LocalScale = new(0.85f);
        // Hung 2.3 up and tilted on three axes, the crate looks as if it is falling.
        var crate = card.AddChild(PushedCrate.Model().Create(isStatic: false).At(new(1.5f, 2.3f, 0.6f)));
        crate.LocalRotation = Maths.Euler(10, 20, 24);
        return card;
    }
}
