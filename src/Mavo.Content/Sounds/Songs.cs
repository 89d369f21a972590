/*
 * Writes each song down as text: a method sets out chords and tunes as constants, gathers the
 * accompaniment in one array, and returns a new Song whose sections pair chords with a lead and
 * that band. The chords and the tune of a section must run for the same number of bars. A bar of a
 * tune is eight symbols wide, or six in the waltz, and each row holds four bars, so the end of a
 * row closes a bar just as | does. The methods share no state, only one drum pattern.
 */
using Mavo.Engine.Synthesis;
using static Mavo.Content.Sounds.Drums;
using static Mavo.Content.Sounds.Instruments;

namespace Mavo.Content.Sounds;

/// <summary>The music. Each song has a tune A and a tune B, and comes back to A in other hands.</summary>
internal static class Songs
{
    /// <summary>
    /// Eight cells with a hit in the first alone. SkyCourse gives it to the crash and LanternMarket
    /// to the gong; both have sections of eight bars, so a section of another length would no
    /// longer match it.
    /// </summary>
    private const string OnceInEightBars = "x|.|.|.|.|.|.|.";

    /// <summary>A sunny marimba stroll in C.</summary>
    public static Song Home()
    {
        // Eight bars, as many as TuneA has. Two chords between bar lines share the bar: in bar 7,
        // Dm G, the tune has f5 e5 d5 f5 for Dm, then g5 - b4 d5 for G.
        const string ChordsA = "C | Am | F | G | C | Am | Dm G | C";
        const string TuneA = """
            e5 . g5 e5 c5 - d5 e5 | c5 - a4 . a4 c5 e5 . | f5 . a5 f5 c5 - d5 f5 | e5 - d5 - . . g4 b4
            e5 . g5 e5 c5 - d5 e5 | a5 - e5 . e5 g5 a5 . | f5 e5 d5 f5 g5 - b4 d5 | c5 - - . c6 . . .
            """;
        // Ends on G7, the chord that pulls towards C, where tune A comes in again.
        const string ChordsB = "F | G | Em | Am | Dm | Em | F | G7";
        const string TuneB = """
            a5 - - g5 f5 - a5 - | g5 - - d5 b4 - d5 - | g5 - - a5 g5 - b5 - | a5 - - - e5 - . .
            f5 - e5 d5 a5 - f5 - | g5 - a5 g5 b5 - g5 - | a5 - b5 c6 - a5 f5 a5 | g5 - - - f5 . d5 .
            """;
        // The one array goes into all three sections through .. band, so a change here is heard
        // throughout the song. Drums have no note name, so Pan is given by name to pass over the
        // arguments in between.
        Part[] band =
        [
            new Backing(StringBass, "1-.15-8.", 0.85f, "e2"),
            new Backing(Ukulele, "x-xo-oxo", 0.5f, "g3", -0.4f),
            new Backing(Kick, "x...x..o", 0.7f),
            new Backing(Clap, "..x...x.", 0.22f, Fill: "..x..oxx"),
            new Backing(Shaker, "oxoxoxox", 0.11f, Pan: 0.5f),
        ];
        // The sections run A, B, A. In the last, the whistle doubles the marimba an octave up,
        // from the same TuneA, so the two can't drift apart when the tune is edited.
        return new(
            112,
            new(ChordsA, [new Melody(Marimba, TuneA, 1.15f), .. band]),
            new(
                ChordsB,
                [new Melody(Flute, TuneB, 0.85f), new Backing(Marimba, ".5.8.5.3", 0.4f, "c4", 0.5f), .. band]
            ),
            new(ChordsA, [new Melody(Marimba, TuneA), new Melody(Whistle, TuneA, 0.35f, 0.3f, Octave: 1), .. band])
        )
        {
            // Settings not named here keep the defaults of Song.
            Swing = 0.08f,
        };
    }

    /// <summary>A jukebox shuffle in G: twelve bars of blues and a bridge.</summary>
    public static Song ShakeShop()
    {
        // Four bars of G7, two of C7, two of G7, then D7, C7, G7, D7. The closing D7 doesn't
        // settle on G, so the section ends open and leads onward.
        const string ChordsA = "G7 | G7 | G7 | G7 | C7 | C7 | G7 | G7 | D7 | C7 | G7 | D7";
        // Three rows of four bars for the twelve chords. In bar 2, bb4 runs straight into b4, the
        // third of G7: the blues slide, not a wrong note.
        const string TuneA = """
            . d5 e5 d5 g5 - e5 d5 | bb4 b4 d5 g4 - - . . | . d5 e5 d5 g5 - a5 g5 | f5 - d5 b4 - - . .
            . g5 a5 g5 bb5 - a5 g5 | e5 - g5 c5 - - . . | . d5 e5 d5 g5 - e5 d5 | bb4 b4 d5 g4 - - . .
            a5 . a5 f#5 - d5 e5 f#5 | g5 . g5 e5 - c5 d5 e5 | d5 - bb4 b4 g4 - . . | . a4 c5 c#5 d5 - . .
            """;
        // Eight bars against the twelve of A. Lengths may differ between sections, as each brings
        // its own chords and tune.
        const string ChordsB = "C7 | C7 | G7 | G7 | A7 | A7 | D7 | D7";
        // The sharps follow the chords: c#5 is the third of A7 in bars 5 and 6, f#5 the third of
        // D7 in bars 7 and 8. Change a chord and these notes need another look.
        const string TuneB = """
            e5 - - g5 - - e5 g5 | a5 - g5 e5 - - . . | d5 - - g5 - - d5 g5 | a5 - g5 d5 - - . .
            c#5 - - e5 - - g5 e5 | a5 - g5 e5 - c#5 e5 - | f#5 . f#5 . a5 . a5 . | c6 - a5 f#5 d5 - . .
            """;
        // The bar line in the bass pattern makes it two bars long, 1356 and then 8653, while the
        // other patterns repeat after one.
        Part[] band =
        [
            new Backing(StringBass, "1356|8653", 0.9f, "e2"),
            new Backing(Piano, ".x.o.x.o", 0.5f, "a3", -0.4f),
            new Backing(Kick, "x...x...", 0.7f),
            new Backing(Snare, "..x...x.", 0.33f, Fill: "..x.oxxx"),
            new Backing(Ride, "x.xox.xo", 0.1f, Pan: 0.5f),
        ];
        // The saxophone leads A an octave down, backs the piano in B, then doubles the trumpet
        // from an octave below. In B the piano sounds twice, as the lead and within the band.
        return new(
            148,
            new(ChordsA, [new Melody(Saxophone, TuneA, 0.85f, Octave: -1), .. band]),
            new(ChordsB, [new Melody(Piano, TuneB), new Backing(Saxophone, "x--o....", 0.4f, "e3", 0.4f), .. band]),
            new(
                ChordsA,
                [new Melody(Trumpet, TuneA, 0.7f), new Melody(Saxophone, TuneA, 0.5f, 0.4f, Octave: -1), .. band]
            )
        )
        {
            Swing = 0.15f,
            Reverb = 0.22f,
        };
    }

    /// <summary>A wind-up polka in F for toy piano and tuba.</summary>
    public static Song BallHouse()
    {
        // Bar 7 is split between F and C7, and the tune with it: a5 c6 a5 f5 are notes of F, g5
        // bb5 g5 e5 notes of C7.
        const string ChordsA = "F | F | C7 | C7 | F | Bb | F C7 | F";
        const string TuneA = """
            c5 f5 a5 . g#5 a5 f5 . | c6 . a5 . f5 g5 a5 . | bb5 . g5 . f#5 g5 e5 . | c5 d5 e5 g5 bb5 - . .
            c5 f5 a5 . g#5 a5 f5 . | d6 . bb5 . f5 g5 bb5 . | a5 c6 a5 f5 g5 bb5 g5 e5 | f5 . c5 . f5 . . .
            """;
        // Moves to D minor, then reaches C7 in the last bar, which leads home to F.
        const string ChordsB = "Dm | A7 | A7 | Dm | Gm | Dm | G7 | C7";
        const string TuneB = """
            d5 . . e5 f5 . d5 . | c#5 . . d5 e5 . a4 . | g5 . f5 . e5 d5 c#5 e5 | d5 - a4 - . . . .
            bb4 . . d5 g5 . bb5 . | a5 . . f5 d5 . f5 . | g5 f5 d5 b4 g4 b4 d5 f5 | e5 . g5 . c5 - . .
            """;
        // Tuba and wood block vary over two bars. The wood block's Fill is a single bar, and
        // replaces neither cell in the text.
        Part[] band =
        [
            new Backing(Tuba, "8.5.8.5.|8.5.1358", 0.8f, "a1"),
            new Backing(Accordion, ".x.x.x.x", 0.34f, "a3", 0.4f),
            new Backing(Kick, "x...x...", 0.6f),
            new Backing(WoodBlock, "..x...x.|..x..ox.", 0.22f, Pan: -0.5f, Fill: "x.x.x..."),
            new Backing(Hat, ".x.x.x.x", 0.09f, Pan: 0.3f),
        ];
        // With no settings after it, the polka runs on the defaults of Song. The clarinet leads B,
        // then doubles the toy piano an octave lower.
        return new(
            128,
            new(ChordsA, [new Melody(ToyPiano, TuneA), .. band]),
            new(ChordsB, [new Melody(Clarinet, TuneB, 0.9f), .. band]),
            new(
                ChordsA,
                [new Melody(ToyPiano, TuneA, 0.9f), new Melody(Clarinet, TuneA, 0.55f, -0.3f, Octave: -1), .. band]
            )
        );
    }

    /// <summary>Lift music gone wrong: a tiptoeing bossa in D minor.</summary>
    public static Song YellowRooms()
    {
        // Ebmaj7 sits a half step above the home chord Dm7, which gives the tune its sour turn in
        // bars 3 and 4.
        const string ChordsA = "Dm7 | Dm7 | Ebmaj7 | Ebmaj7 | Dm7 | Bb7 | Edim A7 | Dm7";
        // Bars 2 and 4 creep in from a half step below, g#4 to a4 and c#5 to d5. The c#5 rubs
        // against Ebmaj7, as suits music gone wrong.
        const string TuneA = """
            a4 . d5 f5 - e5 d5 . | g#4 a4 - - . . . . | bb4 . eb5 g5 - f5 eb5 . | c#5 d5 - - . . . .
            a4 . d5 f5 - a5 c6 . | ab5 - - f5 - d5 . . | g5 . e5 bb4 - a4 c#5 e5 | d5 - - - . . . .
            """;
        // Asus holds back the third of A7 for a bar. The tune does the same: d5 in bar 7 falls to
        // c#5 in bar 8, so these two chords and bars belong together.
        const string ChordsB = "Gm7 | C7 | Fmaj7 | Bbmaj7 | Edim | Ebmaj7 | Asus | A7";
        const string TuneB = """
            bb5 - - a5 - g5 - d5 | e5 - - - - - g5 - | a5 - - g5 - f5 - c5 | d5 - - - - - f5 -
            g5 - - e5 - bb4 - . | g5 - - eb5 - bb4 - . | d5 - - e5 - - a5 - | c#5 - - - . . . .
            """;
        // The shaker has sixteen symbols to the bar where the bass has eight, so it moves twice as
        // fast.
        Part[] band =
        [
            new Backing(StringBass, "1--55--1", 0.85f, "d2"),
            new Backing(WarpedOrgan, "x-.x-.o.|..x-.x-.", 0.4f, "a3", -0.4f),
            new Backing(Kick, "x..ox..o", 0.5f),
            new Backing(Castanet, "x..x..x.|..x..x..", 0.12f, Pan: 0.4f),
            new Backing(Shaker, "xoxoxoxoxoxoxoxo", 0.06f, Pan: 0.6f),
        ];
        // Vibraphone, whistle, then clarinet an octave down with the vibraphone above it.
        return new(
            100,
            new(ChordsA, [new Melody(Vibraphone, TuneA), .. band]),
            new(ChordsB, [new Melody(Whistle, TuneB, 0.75f), .. band]),
            new(
                ChordsA,
                [new Melody(Clarinet, TuneA, 0.8f, Octave: -1), new Melody(Vibraphone, TuneA, 0.55f, 0.4f), .. band]
            )
        )
        {
            Reverb = 0.55f,
        };
    }

    /// <summary>A back-porch hoedown in A.</summary>
    public static Song DogYard()
    {
        // Bar 7 changes chord halfway, and the tune spells out both: b5 a5 f#5 d#5 is B7, e5 d5 b4
        // g#4 is E7.
        const string ChordsA = "A | A | D | A | A | F#m | B7 E7 | A";
        const string TuneA = """
            a4 b4 c#5 e5 f#5 e5 c#5 e5 | a5 - e5 f#5 e5 - c#5 - | d5 e5 f#5 a5 b5 a5 f#5 a5 | e5 - c#5 b4 c#5 - e5 -
            a4 b4 c#5 e5 f#5 e5 c#5 e5 | a5 - f#5 a5 c#6 - a5 - | b5 a5 f#5 d#5 e5 d5 b4 g#4 | a4 - a5 . a5 . . .
            """;
        // G lies outside A major, so the tune has g5 in bar 5 but g#5 over E7 in bars 7 and 8.
        const string ChordsB = "D | D | A | A | G | D | E7 | E7";
        const string TuneB = """
            f#5 - - - a5 - - f#5 | d5 - f#5 - a5 - b5 a5 | e5 - - - a5 - - e5 | c#5 - e5 - a5 - . .
            b5 - - - g5 - a5 b5 | a5 - - - f#5 - d5 f#5 | e5 - g#5 - b5 - d6 - | b5 g#5 e5 d5 b4 - . .
            """;
        // The lines common to all four sections; parts that come and go are added in the sections
        // themselves.
        Part[] band =
        [
            new Backing(StringBass, "8-..5-..|8-..5-3-", 1, "a1"),
            new Backing(Ukulele, "..xo..xo", 0.45f, "e3", -0.5f),
            new Backing(Kick, "x...x...", 0.65f),
            new Backing(Brush, "ooxoooxo", 0.22f, Fill: "x.x.x.xx"),
        ];
        // Kept out of the band because only the second and third sections have it.
        Part roll = new Backing(Banjo, "158t58t5", 0.42f, "g3", 0.5f);
        // Four sections, A A B A: the banjo has the tune first, and the fiddle repeats it over the
        // roll. The clap joins for B alone.
        return new(
            160,
            new(ChordsA, [new Melody(Banjo, TuneA, Octave: -1), .. band]),
            new(ChordsA, [new Melody(Fiddle, TuneA, 0.8f), roll, .. band]),
            new(ChordsB, [new Melody(Fiddle, TuneB, 0.8f), roll, new Backing(Clap, ".x.x", 0.2f), .. band]),
            new(ChordsA, [new Melody(Whistle, TuneA, 0.6f), new Melody(Banjo, TuneA, 0.7f, 0.4f, Octave: -1), .. band])
        )
        {
            Swing = 0.04f,
            Reverb = 0.18f,
        };
    }

    /// <summary>A soaring arcade run in E.</summary>
    public static Song SkyCourse()
    {
        // Bar 7 holds A and B: the tune climbs e5 a5 c#6 over the first and turns to d#6 b5 f#5
        // over the second.
        const string ChordsA = "E | B | C#m | A | E | B | A B | E";
        // Bars 2 and 4 open with dashes instead of a new note, after b5 and c#6 at the end of the
        // bars before. Put a note there and the tune loses its push across the bar line.
        const string TuneA = """
            b4 - e5 f#5 - g#5 - b5 | - - f#5 - d#5 - f#5 . | c#5 - e5 f#5 - g#5 - c#6 | - - a5 - e5 - a5 .
            g#5 - b5 g#5 - e5 f#5 g#5 | f#5 - b5 f#5 - d#5 e5 f#5 | e5 a5 c#6 - d#6 - b5 f#5 | e6 - - - - - . .
            """;
        // C and D are foreign to E major. They rise by whole steps into the E that opens the next
        // section.
        const string ChordsB = "A | B | G#m | C#m | F#m | G#m | C | D";
        // The last two bars spell the borrowed chords, e5 g5 c6 and f#5 a5 d6, with g5 and d6
        // natural.
        const string TuneB = """
            c#5 - - e5 - - a5 - | f#5 - - - - - d#5 f#5 | b4 - - d#5 - - g#5 - | e5 - - - - - c#5 e5
            f#5 - - a5 - - c#6 - | b5 - - g#5 - - d#5 - | e5 - g5 - c6 - - - | f#5 - a5 - d6 - - .
            """;
        // Cells differ in fineness: four symbols for the kick, eight for the bass, sixteen for
        // blip and hat. The snare's fill has sixteen although its pattern has four.
        Part[] band =
        [
            new Backing(SynthBass, "18181818", 0.7f, "b1"),
            new Backing(Blip, "1358t8531358t853", 0.33f, "g#3", -0.5f),
            new Backing(Kick, "xxxx", 0.85f),
            new Backing(Snare, ".x.x", 0.33f, Fill: "....x...x.oxoxxx"),
            new Backing(Hat, "ox.xox.xox.xoxox", 0.1f, Pan: 0.4f),
            new Backing(Crash, OnceInEightBars, 0.18f, Pan: -0.3f),
        ];
        // One symbol, so one chord to the bar. It enters with B and stays for the last section,
        // and is named here because both use it.
        Part clouds = new Backing(Strings, "x", 0.42f, "b3", 0.5f);
        return new(
            140,
            new(ChordsA, [new Melody(Chip, TuneA, 0.75f), .. band]),
            new(ChordsB, [new Melody(Trumpet, TuneB, 0.85f), clouds, .. band]),
            new(ChordsA, [new Melody(Chip, TuneA, 0.7f), new Melody(Celesta, TuneA, 0.4f, 0.4f), clouds, .. band])
        )
        {
            Reverb = 0.4f,
        };
    }

    /// <summary>A skaters' waltz in B flat, with sleigh bells.</summary>
    public static Song SnowVillage()
    {
        // Sixteen bars here, twice as many as in most songs, since a waltz bar is short; ChordsB
        // has sixteen too.
        const string ChordsA = "Bb | Bb | Eb | Bb | Gm | Cm | F | F7 | Bb | D7 | Gm | Eb | Bb | F7 | Bb | Bb";
        // Six symbols to the bar. The last bar is silent but still written out as six rests, to
        // keep the tune at sixteen bars.
        const string TuneA = """
            f5 - bb5 c6 d6 - | c6 - bb5 - f5 - | g5 - bb5 c6 eb6 - | d6 - - - . .
            d6 - c6 bb5 g5 - | c6 - bb5 g5 eb5 - | f5 g5 a5 bb5 c6 d6 | c6 - - - . .
            f5 - bb5 c6 d6 - | c6 - a5 - f#5 - | g5 - bb5 d6 g6 - | eb6 - - - g5 -
            f5 - d6 - bb5 - | c6 - eb5 - a5 - | bb5 - - - - - | . . . . . .
            """;
        const string ChordsB = "Eb | F | Dm | Gm | Cm | F | Bb | Bb7 | Eb | Ebm | Dm | G7 | Cm | C7 | F | F7";
        // The tune shows each change from major to minor or back: g5 over Eb becomes gb5 over Ebm
        // in bars 9 and 10, and eb5 over Cm becomes e5 over C7 in bars 13 and 14.
        const string TuneB = """
            g5 - - - bb5 - | a5 - - g5 f5 - | f5 - - - a5 - | g5 - - f5 d5 -
            eb5 - g5 - c6 - | a5 - - g5 a5 - | bb5 - - - f5 - | ab5 - - - . .
            g5 - - - bb5 - | gb5 - - - bb5 - | a5 - f5 - d5 - | b5 - - - g5 -
            c6 - g5 - eb5 - | e5 - g5 - bb5 - | a5 - - - - - | c5 - d5 - eb5 -
            """;
        // Cells have one, three or six symbols, which fit three beats evenly. A pattern of four or
        // eight copied from another song would not.
        Part[] band =
        [
            new Backing(StringBass, "8-.|5-.", 0.95f, "a1"),
            new Backing(Piano, ".xo", 0.42f, "g3", -0.4f),
            new Backing(Strings, "x", 0.25f, "bb3", 0.4f),
            new Backing(Kick, "x..", 0.45f),
            new Backing(SleighBells, "x.xoxo", 0.12f, Pan: 0.5f),
        ];
        return new(
            168,
            new(ChordsA, [new Melody(Celesta, TuneA, 0.85f), .. band]),
            new(
                ChordsB,
                [new Melody(Flute, TuneB, 0.75f), new Backing(Celesta, "..58t8", 0.22f, "c5", -0.5f), .. band]
            ),
            new(
                ChordsA,
                [new Melody(Celesta, TuneA, 0.7f), new Melody(Trumpet, TuneA, 0.5f, 0.2f, Octave: -1), .. band]
            )
        )
        {
            // Must agree with the notation above: six symbols over three beats make two to the
            // beat.
            BeatsPerBar = 3,
            Reverb = 0.5f,
        };
    }

    /// <summary>A festival procession on five notes of B minor.</summary>
    public static Song LanternMarket()
    {
        // The sus chords have no third. E, A and F# major would bring in g#, c# and a#, which are
        // not among the five notes of the tunes.
        const string ChordsA = "Bm | D | Esus | Bm | Bm | D | Asus F#sus | Bm";
        // Both tunes use only b, d, e, f# and a. One note from outside, such as g or c#, would
        // spoil the colour of the song.
        const string TuneA = """
            f#5 - b5 a5 f#5 - e5 f#5 | a5 - f#5 e5 d5 - - . | e5 - a5 f#5 e5 d5 b4 d5 | f#5 - - - b4 b4 b4 .
            f#5 - b5 a5 f#5 - a5 b5 | d6 - b5 a5 f#5 - a5 . | e5 f#5 a5 e5 f#5 e5 d5 a4 | b4 - - - b5 b5 b5 .
            """;
        const string ChordsB = "G | D | Em | Bm | G | D | Esus | F#sus";
        const string TuneB = """
            b5 - - - d6 - b5 a5 | a5 - - - f#5 - - . | e5 - - f#5 b5 - a5 e5 | f#5 - - - - - . .
            d5 - e5 - b5 - - d6 | e6 - d6 b5 a5 - - . | b5 - a5 f#5 e5 - d5 e5 | f#5 - - - - - . .
            """;
        // Drum and wood block cells have eight and sixteen symbols for the same bar; the drum
        // alternates two bars and has a busier one as its fill.
        Part[] band =
        [
            new Backing(StringBass, "1--8--5-", 0.75f, "d2"),
            new Backing(Zither, "1585.858", 0.36f, "d3", -0.5f),
            new Backing(BigDrum, "x..ox...|x..ox.oo", 0.55f, Fill: "x.o.xoxx"),
            new Backing(WoodBlock, "..x...xo..x.x..o", 0.17f, Pan: 0.5f),
            new Backing(Gong, OnceInEightBars, 0.45f, Pan: 0.2f),
        ];
        // Here the return to A is not doubled: the fiddle takes over the zither's tune alone, and
        // a ride cymbal thickens the band.
        return new(
            106,
            new(ChordsA, [new Melody(Zither, TuneA), .. band]),
            new(ChordsB, [new Melody(Flute, TuneB, 0.8f), new Backing(Strings, "x", 0.3f, "f#3", 0.4f), .. band]),
            new(ChordsA, [new Melody(Fiddle, TuneA, 0.7f), new Backing(Ride, ".x.x", 0.12f, Pan: -0.3f), .. band])
        )
        {
            Reverb = 0.42f,
        };
    }

    /// <summary>A tango in A minor that takes itself far too seriously.</summary>
    public static Song DateNight()
    {
        // Bar 7 passes from B7 to E7, and the tune runs through both: b4 d#5 f#5 a5, then g#5 e5
        // d5 b4.
        const string ChordsA = "Am | Am | E7 | E7 | Dm | Am | B7 E7 | Am";
        const string TuneA = """
            e5 - - d#5 e5 . a5 . | c6 - b5 a5 e5 . . . | d5 - - c#5 d5 . g#5 . | b5 - a5 g#5 d5 . . .
            f5 - - e5 f5 a5 d6 - | c6 - - b5 a5 e5 c5 - | b4 d#5 f#5 a5 g#5 e5 d5 b4 | a4 . e5 . a5 . . .
            """;
        // Starts in a brighter mood on F, G7 and C, and ends on E7, which demands the Am of tune
        // A.
        const string ChordsB = "F | G7 | C | Am | Dm | Am | F | E7";
        // The d#5 at the end of bar 7 isn't in the F chord; it leans up a half step into the e5 of
        // bar 8.
        const string TuneB = """
            a5 - - - - c6 b5 a5 | b5 - - - f5 - - - | g5 - - - - b5 a5 g5 | a5 - - - e5 - - -
            f5 - a5 - d6 - c6 b5 | c6 - a5 - e5 - - . | f5 - e5 f5 a5 - d#5 - | e5 - - - g#5 . b5 .
            """;
        // The snare's pattern is two bars of sixteen symbols, the second nearly empty, so its roll
        // comes every other bar.
        Part[] band =
        [
            new Backing(StringBass, "1--58.5.", 0.95f, "e2"),
            new Backing(Piano, "x.x.x.xo|x..ox.x.", 0.5f, "g3", -0.4f),
            new Backing(Kick, "x..ox...", 0.55f),
            new Backing(Snare, "......xox...x...|..............oo", 0.16f),
            new Backing(Castanet, "....x.oox...x...", 0.13f, Pan: 0.6f),
        ];
        // Accordion, then fiddle over strings, then the fiddle with the accordion an octave
        // beneath.
        return new(
            118,
            new(ChordsA, [new Melody(Accordion, TuneA, 0.9f), .. band]),
            new(ChordsB, [new Melody(Fiddle, TuneB, 0.8f), new Backing(Strings, "x", 0.35f, "a3", 0.4f), .. band]),
            new(
                ChordsA,
                [new Melody(Fiddle, TuneA, 0.65f), new Melody(Accordion, TuneA, 0.6f, 0.4f, Octave: -1), .. band]
            )
        )
        {
            Reverb = 0.36f,
        };
    }
}
