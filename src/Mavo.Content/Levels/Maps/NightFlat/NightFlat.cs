namespace Mavo.Content.Levels;

/// <summary>Five floors of a block of flats after bedtime, each higher above the city and better guarded.</summary>
public static class NightFlat
{
    public static Map Map { get; } =
        new(
            5,
            "Night Flat",
            Price: 12,
            [FamilyFlat.Build, LongCorridor.Build, CollectorsRing.Build, PartyLoft.Build, Penthouse.Build],
            Picture,
            FlatProps.Remote
        );

    private static Entity Picture()
    {
        var card = Postcard.Of(
            NightRooms.Theme,
            skin: 5,
            Monsters.NightGuard.Posed(),
            FlatProps.Remote(),
            Furniture.Bookshelf(),
            Furniture.FloorLamp(),
            FlatProps.LateShow(),
            Furniture.FloorLamp()
        );
        LampBaker.Bake(card);
        return card;
    }
}
