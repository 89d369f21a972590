namespace Mavo.Content.Levels;

/// <summary>The maps. A new one is its folder and a line here.</summary>
public static class Maps
{
    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<Map> All { get; } =
    [
        ShakeShop.Map,
        BallHouse.Map,
        YellowRooms.Map,
        DogYard.Map,
        SkyCourse.Map,
        NightFlat.Map,
        SnowVillage.Map,
        LanternMarket.Map,
        DateNight.Map,
        EggGarden.Map,
    ];

    /// <summary>The HUD's pictures of what is collected.</summary>
    public static SpriteSheet ItemSprites { get; } = new("Items", All.Select(map => map.ItemSprite).OfType<Sprite>());

    public static Map Get(int id) => All.Single(map => map.Id == id);
}
