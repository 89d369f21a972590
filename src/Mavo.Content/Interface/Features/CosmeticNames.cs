/*
 * Holds display names looked up by position, so each list must keep the order of its ids.
 */
namespace Mavo.Content.Interface;

/// <summary>What skins and boxes are called, by id.</summary>
internal static class CosmeticNames
{
    /// <summary>
    /// Runs parallel to the outfits in Wardrobe, 21 in each: id 2 is the pirate in both. A new
    /// outfit needs its name at the same index.
    /// </summary>
    public static readonly IReadOnlyList<string> Skins =
    [
        "Just Me",
        "Teddy Bear",
        "Pirate",
        "Dinosaur",
        "Princess",
        "Bunny",
        "Firefighter",
        "Busy Bee",
        "Wizard",
        "Froggy",
        "Chef",
        "Shark",
        "Sheriff",
        "Astronaut",
        "Viking",
        "Unicorn",
        "Reindeer",
        "Christmas Hat",
        "Blossom",
        "Good Fortune",
        "Lion Dancer",
    ];

    public static readonly IReadOnlyList<string> Boxes =
    [
        "Parcel",
        "Present",
        "Robot",
        "Cottage",
        "Treasure Chest",
        "Juice Box",
    ];
}
