/*
 * Builds the spoken and growled clips by giving a Throat syllables and a row of pitches in Hz. Say
 * makes one utterance that moves through its pitches, and Chant repeats a syllable at even steps,
 * each time a little softer. Recipes then place the utterances one after another by their start
 * times, so a longer one pushes into the next unless that start moves too. The throats are shared
 * between clips: changing one alters each clip that uses it.
 */
using Mavo.Engine.Synthesis;
using static Mavo.Content.Sounds.Recipes;

namespace Mavo.Content.Sounds;

/// <summary>Everything that comes out of a mouth.</summary>
public static class Voices
{
    /// <summary>
    /// Only the cry uses it, at pitches from 330 to 700 Hz.
    /// </summary>
    private static readonly Throat Baby = new(1.55f, Breath: 0.08f, Rasp: 0.12f, new(9, 0.025f));
    /// <summary>
    /// Breath is left at its default, which is why Quaver has to be named.
    /// </summary>
    private static readonly Throat Man = new(1, Rasp: 0.1f, Quaver: new(6, 0.015f));
    /// <summary>
    /// Speaks all three parts of one outburst: a cry, five quick syllables and a closing roar.
    /// </summary>
    private static readonly Throat Furious = new(1.05f, Breath: 0.3f, Rasp: 0.55f, new(13, 0.05f));
    /// <summary>
    /// Has a cry of its own, and caps the man's laugh in sfx_smile_funny.
    /// </summary>
    private static readonly Throat Woman = new(1.25f, Quaver: new(7, 0.03f));
    /// <summary>
    /// Two calls and a cackle of four falling syllables, all in one clip.
    /// </summary>
    private static readonly Throat Granny = new(1.2f, Breath: 0.18f, Rasp: 0.3f, new(7.5f, 0.07f));
    /// <summary>
    /// Only the first value is set. It laughs, munches and carries the yodel, so test all three
    /// after a change.
    /// </summary>
    private static readonly Throat Jolly = new(0.85f);
    /// <summary>
    /// Growls and roars by itself, but also burps after the munching and sounds softly under the
    /// start of the howl.
    /// </summary>
    private static readonly Throat Beast = new(0.72f, Breath: 0.35f, Rasp: 0.9f, new(23, 0.07f));
    /// <summary>
    /// Serves the bark alone, both the chanted woofs and the longer ruff.
    /// </summary>
    private static readonly Throat Dog = new(1.05f, Breath: 0.45f, Rasp: 0.6f, new(45, 0.04f));
    /// <summary>
    /// The voice of the giggle and the squeak, and the hiccup that ends the roar.
    /// </summary>
    private static readonly Throat Imp = new(1.7f, Quaver: new(14, 0.04f));

    /// <summary>A hungry grumble that ends in a question.</summary>
    public static AudioClip MonsterGrowl { get; } =
        Clip(
            "sfx_monster_growl",
            1.4f,
            Clear,
            s =>
                s.Add(Beast.Say("rraor", 0.85f, 75, 105, 95, 70).Tremolo(new(27, 0.5f)))
                    .Add(Beast.Say("mu", 0.35f, 85, 100, 190), at: 0.92f)
        );

    /// <summary>A small, pleased, wicked snigger.</summary>
    public static AudioClip MonsterGiggle { get; } =
        Clip(
            "sfx_monster_giggle",
            1.1f,
            Clear,
            s => s.Chant(Imp, "hi", 0.12f, [520, 640, 700, 660, 600, 560, 500, 740]),
            reverb: 0.3f
        );

    /// <summary>"Nom nom nom", and a burp.</summary>
    public static AudioClip MonsterMunch { get; } =
        Clip(
            "sfx_monster_munch",
            1.5f,
            Clear,
            s =>
                s.Chant(Jolly, "maom", 0.26f, [150, 170, 135])
                    .Add(Beast.Say("oarr", 0.5f, 80, 62, 70, 48).Tremolo(new(34, 0.7f)), 1.1f, 0.9f)
        );

    /// <summary>Two woofs and a ruff.</summary>
    public static AudioClip MonsterBark { get; } =
        Clip(
            "sfx_monster_bark",
            1f,
            Clear,
            s => s.Chant(Dog, "uaou", 0.21f, [270, 290]).Add(Dog.Say("rrau", 0.3f, 150, 190, 340, 200), at: 0.55f),
            reverb: 0.25f
        );

    /// <summary>A big lonely yodel, for something shaggy.</summary>
    public static AudioClip MonsterHowl { get; } =
        Clip(
            "sfx_monster_howl",
            1.9f,
            Clear,
            s =>
                s.Add(Jolly.Say("aouuuo", 1.5f, 130, 150, 290, 310, 230, 310, 290, 240, 150))
                    .Add(Beast.Say("ao", 0.45f, 100, 130), 0.6f),
            reverb: 0.6f
        );

    /// <summary>A mighty roar, spoilt by a hiccup.</summary>
    public static AudioClip MonsterRoar { get; } =
        Clip(
            "sfx_monster_roar",
            1.6f,
            Loud,
            s =>
                s.Add(Beast.Say("raaaor", 1.05f, 95, 170, 180, 150, 90).Drive(0.9f))
                    .Add(Imp.Say("hi", 0.13f, 450, 600, 950), 0.6f, 1.22f),
            reverb: 0.35f
        );

    /// <summary>An indignant chatter, for something small.</summary>
    public static AudioClip MonsterSqueak { get; } =
        Clip(
            "sfx_monster_squeak",
            0.8f,
            Clear,
            s => s.Chant(Imp, "mie", 0.11f, [900, 980, 900]).Add(Imp.Say("uiii", 0.32f, 800, 1300, 1450), at: 0.4f)
        );

    /// <summary>
    /// The monster clips are properties of their own and must stand above this list, or they would
    /// enter it as null. Starts follow from lengths: in sfx_hohoho two syllables 0.34 s apart put
    /// the third, longer one at 2 * 0.34 = 0.68 s, and it ends at 1.23 of 1.5 s. In sfx_smile_funny
    /// six laughs of 0.155 s fill 0.93 s, and the woman answers at 0.97.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Clip(
            "sfx_baby_cry",
            2f,
            Clear,
            s =>
                s.Add(Baby.Say("ueaaae", 0.72f, 380, 500, 530, 510, 470, 360))
                    .Add(Baby.Say("hi", 0.11f, 620, 700), 0.35f, 0.78f)
                    .Add(Baby.Say("ueaaaeu", 0.95f, 400, 560, 590, 550, 500, 440, 330).Tremolo(new(8, 0.3f)), at: 0.95f)
        ),
        Clip(
            "sfx_hohoho",
            1.5f,
            Clear,
            s => s.Chant(Jolly, "hou", 0.34f, [150, 138]).Add(Jolly.Say("hoou", 0.55f, 125, 140, 115, 88), at: 0.68f),
            reverb: 0.35f
        ),
        Clip(
            "sfx_pellam_crazy",
            2.2f,
            Loud,
            s =>
                s.Add(Furious.Say("uaaa", 0.7f, 170, 330, 370, 340))
                    .Chant(Furious, "uaea", 0.14f, [300, 250, 330, 260, 350], at: 0.72f)
                    .Add(Furious.Say("raaar", 0.65f, 280, 400, 320, 150), at: 1.45f),
            reverb: 0.2f
        ),
        Clip(
            "sfx_grandma",
            1.7f,
            Clear,
            s =>
                s.Add(Granny.Say("iuu", 0.36f, 360, 500, 520))
                    .Add(Granny.Say("huu", 0.42f, 430, 410, 370), at: 0.38f)
                    .Chant(Granny, "he", 0.15f, [460, 430, 390, 340], at: 0.95f),
            reverb: 0.25f
        ),
        Clip("sfx_woman_dead", 0.9f, Clear, s => s.Add(Woman.Say("eaaaao", 0.85f, 480, 800, 860, 760, 560, 330))),
        Clip("sfx_man_dead", 0.75f, Clear, s => s.Add(Man.Say("uaaou", 0.7f, 170, 270, 230, 160, 95))),
        Clip(
            "sfx_smile_funny",
            1.3f,
            Clear,
            s =>
                s.Chant(Man, "ha", 0.155f, [270, 300, 275, 245, 220, 195])
                    .Add(Woman.Say("hii", 0.28f, 380, 520, 640), 0.55f, 0.97f)
        ),
        MonsterGrowl,
        MonsterGiggle,
        MonsterMunch,
        MonsterBark,
        MonsterHowl,
        MonsterRoar,
        MonsterSqueak,
    ];
}
