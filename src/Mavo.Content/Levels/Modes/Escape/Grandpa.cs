/*
 * Builds the old man who joins the chase: his figure from Look and Cardigan, his behaviour from a
 * list of tunings, and a hidden trail with a shout. GrannyEscape puts him in the scene hidden, and
 * GrandpaAlarmClock decides at its start whether he wakes, then copies his current tuning to his
 * sensor.
 */
using Brenn;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The escape's pursuer: slow to notice, hard to shake off, and armed with a rolled-up newspaper.</summary>
public static class Grandpa
{
    private const int Tweed = 0x8f7a55;

    public static readonly AdultLook Look = new(nameof(Grandpa), isMan: true, Builds.Lanky, Cardigan);

    public static GrandpaAI Build()
    {
        // Sight, both speeds and alertness rise from row to row, so the order of the list is the
        // order of difficulty.
        List<GrandmaAIConfig> tunings =
        [
            Tuning(sight: 10, walk: 1.8f, run: 4, alertness: 1.2f),
            Tuning(sight: 12, walk: 2.1f, run: 4.5f, alertness: 1.6f),
            Tuning(sight: 14, walk: 2.4f, run: 4.9f, alertness: 2.2f),
        ];
        // He is built with the first tuning, and the alarm clock brings his sensor up to date once
        // the mode has picked a row.
        var grandpa = Pursuers.Build(new GrandpaAI { ConfigList = tunings }, Look, tunings[0]);
        grandpa.Trail = grandpa.Entity.AddChild("Trail").Hidden();
        // The speed lines and the shout both hang on the trail, so they show and hide with it.
        grandpa.Trail.AddChild(Effects.Speed()).At(new(0, 0.2f, -0.3f));
        Hints.Callout(grandpa.Trail, "Oi, you rascal!", height: 3.6f);
        return grandpa;
    }

    /// <param name="alertness">Suspicion a second at the edge of sight; it doubles on the way to his feet.</param>
    private static GrandmaAIConfig Tuning(float sight, float walk, float run, float alertness) =>
        new()
        {
            viewDistance = sight,
            visionBlocker = Pursuers.Cover,
            detectionByDistance = new((0, alertness), (1, 2 * alertness)),
            patrolSpeed = walk,
            chaseSpeed = run,
            // Even his dash is no faster than the player.
            cornerDashMultiplier = 1.2f,
            searchTime = 8,
        };

    /// <summary>
    /// Look holds this method, which gets the body's proportions so that the clothes fit. The
    /// newspaper widens from 0.07 to 0.13; where its band begins the paper measures about 0.105 and
    /// the band 0.115, so the band stays outside it.
    /// </summary>
    private static Outfit Cardigan(Proportions size) =>
        new(Orange, Tweed, Red)
        {
            HairColor = White,
            Sleeves = Orange,
            Trousers = Tweed,
            Head = kit =>
            {
                kit.Nose(0xff9d8a, 0.11f).Moustache(White, droop: 28).Glasses(Slate);
                kit.Ball(0.15f, White, sides: 6).OnFace(92, 14, 0.02f).Mirror();
                // The cap is a low dome, and the thin ellipsoid set 0.42 forward is its peak.
                kit.Dome(0.5f, 0.26f, 0.52f, Tweed, sides: 12).Turn(x: -8).At(0, 0.25f, 0);
                kit.Ellipsoid(0.36f, 0.04f, 0.3f, DarkWood, sides: 8).At(0, 0.3f, 0.42f);
            },
            Chest = kit =>
                kit.Patch(size, White, 0.15f, 0.95f, 40)
                    .Patch(size, DarkWood, 0.03f, 0.15f)
                    .Bow(Teal)
                    .OnFront(size, 0.88f),
            Hand = kit =>
                kit.Rod(new(0, 0, -0.15f), new(0, 0, 0.95f), 0.07f, White, 0.13f, sides: 7)
                    .Rod(new(0, 0, 0.5f), new(0, 0, 0.7f), 0.115f, Slate, 0.125f, sides: 7),
        };
}
