/*
 * Wraps each song in a named AudioClip, once, when the class is first used; later reads of All
 * return the same clips. The length comes from the song, so editing a song needs no change here.
 */
using Mavo.Engine.Synthesis;

namespace Mavo.Content.Sounds;

/// <summary>The music tracks, under the names that the cues ask for.</summary>
public static class Music
{
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Track("mfx_home", Songs.Home()),
        Track("mfx_map_0", Songs.ShakeShop()),
        Track("mfx_map_1", Songs.BallHouse()),
        Track("mfx_map_2", Songs.YellowRooms()),
        Track("mfx_map_3", Songs.DogYard()),
        Track("mfx_map_4", Songs.SkyCourse()),
        Track("mfx_map_6", Songs.SnowVillage()),
        Track("mfx_map_7", Songs.LanternMarket()),
        Track("mfx_map_valentine", Songs.DateNight()),
    ];

    private static AudioClip Track(string name, Song song) => new(name, song.Seconds, song.Render);
}
