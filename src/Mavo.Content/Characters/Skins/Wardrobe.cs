/*
 * Turns a skin id into a whole toddler mesh, the id being the index into both the outfit table and
 * Meshes. A mesh is modelled the first time its Value is read and then kept. Toddler reads id 0 at
 * once as its base body and hands the others on still lazy.
 */
namespace Mavo.Content.Characters;

/// <summary>The toddler's skins, in the order of their ids.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Position is the id, shared with CosmeticNames.Skins, so inserting or moving an entry shifts
    /// the ids after it.
    /// </summary>
    private static readonly Func<Outfit>[] Outfits =
    [
        DressUpSkins.Bare,
        AnimalSkins.Bear,
        DressUpSkins.Pirate,
        AnimalSkins.Dinosaur,
        DressUpSkins.Princess,
        AnimalSkins.Bunny,
        DressUpSkins.Firefighter,
        AnimalSkins.Bee,
        DressUpSkins.Wizard,
        AnimalSkins.Frog,
        DressUpSkins.Chef,
        AnimalSkins.Shark,
        DressUpSkins.Sheriff,
        DressUpSkins.Astronaut,
        DressUpSkins.Viking,
        AnimalSkins.Unicorn,
        FestiveSkins.Reindeer,
        FestiveSkins.Christmas,
        FestiveSkins.Blossom,
        FestiveSkins.Fortune,
        FestiveSkins.LionDancer,
    ];

    /// <summary>A whole toddler in each skin, modelled when first worn.</summary>
    public static IReadOnlyList<Lazy<Mesh>> Meshes { get; } =
        Array.ConvertAll(Outfits, outfit => new Lazy<Mesh>(() => outfit().Model(Proportions.Toddler)));
}
