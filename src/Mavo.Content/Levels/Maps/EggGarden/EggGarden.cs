namespace Mavo.Content.Levels;

/// <summary>Five spring gardens. Most of the eggs lie in the rabbit's carrot beds, and he charges whoever steps in.</summary>
public static class EggGarden
{
    public static Map Map { get; } =
        new(
            9,
            "Egg Garden",
            Price: 20,
            [CottageLawn.Build, VegetablePatch.Build, LilyPonds.Build, HedgeMaze.Build, PalaceParterre.Build],
            Picture,
            PaintedEggs.Egg
        );

    private static Entity Picture() =>
        Postcard.Of(
            CottageLawn.Theme(),
            skin: 7,
            Monsters.Rabbit.Posed(),
            PaintedEggs.Egg(),
            SpringFlowers.BlossomTree().Scaled(0.8f),
            SpringFlowers.GiantTulip(Paints.Red),
            SpringFlowers.GiantDaisy(),
            SpringFlowers.BlossomTree().Scaled(0.8f)
        );
}
