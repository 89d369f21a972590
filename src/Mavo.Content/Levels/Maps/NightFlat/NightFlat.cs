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
            // Brighter than the levels, for faces that read at the size of a tile.
            NightRooms.Theme with
            {
                Sky = Sky.Night with { Shade = 0x9890d8, Bounce = 0x8878c0 },
            },
            skin: 5,
            Monsters.NightGuard.Posed(),
            FlatProps.Remote(),
            Furniture.Bookshelf(),
            Furniture.PottedPlant(),
            FlatProps.LateShow(),
            Furniture.FloorLamp()
        );
        LampBaker.Bake(card);
        return card;
    }
}
