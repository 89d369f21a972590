/*
 * Checks the sound service from settings to speakers: what may play, which audio source it uses
 * and what happens to music when the scene changes. Calls go in through SoundManager or the static
 * cue methods of SoundUtils. Results are read at the other end from Speakers, where _started
 * records each clip that began and Playing gives those still sounding. Tests that expect sound
 * switch MusicOn or SoundOn first.
 */
using Mavo.Content.Sounds;

namespace Mavo.Tests.Game;

public class SoundServiceTests
{
    /// <summary>
    /// The order of these fields matters: the scene has to be open before Instance is asked for its
    /// manager.
    /// </summary>
    private readonly GameRig _game = new GameRig().Open(SoundService.Build);
    private readonly SoundManager _service = SoundManager.Instance!;
    private readonly List<string> _started = [];

    public SoundServiceTests() => Speakers.Started += clip => _started.Add(clip.Name);

    private static IEnumerable<string> Playing => Speakers.Playing.Select(clip => clip.Name);

    [Fact]
    public void NothingPlaysUntilItsSettingIsOn()
    {
        _service.debugLevel = true;

        SoundUtils.MusicMenu();
        SoundUtils.Hit();
        // Naming a source directly gets round neither setting nor silence, and this call adds no
        // line to the log.
        _service.PlaySoundOneShot(_service.Entity.Add(new AudioSource()), Voices.MonsterBark);

        Assert.Empty(_started);
        Assert.Equal(
            ["[SoundManager.class] - Is Music Off : mfx_home", "[SoundManager.class] - Is Sound Off : sfx_hit"],
            _game.Logged.Select(entry => entry.Line)
        );
    }

    [Fact]
    public void OneTrackLoopsAtATimeOnASourceOfItsOwn()
    {
        _service.MusicOn();
        // Asking for the track that is already playing does not restart it, so four calls give
        // three starts.
        foreach (var track in new[] { "mfx_home", "mfx_home", "mfx_map_0", "mfx_home" })
            _service.PlayMusic(track);
        _game.Wait(70);

        Assert.Equal(["mfx_home", "mfx_map_0", "mfx_home"], _started);
        Assert.Equal(["mfx_home"], Playing);
        // Two tracks were used, so there are two sources; returning to the first track takes up
        // its old one.
        Assert.Equal(2, Stage.FindAll<AudioSource>().Count);

        // An unknown name still stops the track that was playing.
        _service.PlayMusic("mfx_unknown");
        Assert.Empty(Playing);
        _service.ReplayMusic("mfx_home");
        _service.PlayMusic("mfx_map_1", 1, isReload: true);
        // With isReload the earlier track is left running, so two sound together.
        Assert.Equal(["mfx_home", "mfx_map_1"], Playing);
        _service.MusicOff();
        // Switching music on again allows new tracks but does not resume the old ones.
        _service.MusicOn();
        Assert.Empty(Playing);
    }

    [Fact]
    public void EffectsBorrowASourceEachAndGiveItBackAfterTheClip()
    {
        _service.SoundOn();
        var length = _service.GetAudioClipByName("sfx_hit")!.Length;

        SoundUtils.Hit();
        _service.PlaySoundDelay("sfx_hit", 1);
        _service.PlaySound("sfx_unknown");

        // The delayed effect holds its source from the moment it is ordered, so the count drops to
        // 1 and not to 0 when the first clip ends. A source is kept for 0.15 seconds beyond its
        // clip, and the unknown name takes none.
        Assert.Equal(length + 0.15f, _game.WaitUntil(() => Stage.FindAll<AudioSource>().Count == 1), 0.04f);
        Assert.Equal(1, _game.WaitUntil(() => Stage.FindAll<AudioSource>().Count == 0), 0.04f);
        SoundUtils.Tick();
        // Inactive sources are counted too: the tick took one that had been returned, so there are
        // still only two.
        Assert.Equal(2, _service.Entity.GetAllInChildren<AudioSource>(includeInactive: true).Count);
    }

    [Fact]
    public void ANewSceneFadesTheOldMusicUnderItsOwnOrKeepsItGoing()
    {
        _service.MusicOn();
        SoundUtils.MusicMenu();
        _game.Wait(1);

        _game.Open(SoundService.Build);
        _game.Wait(1);
        // The new scene has asked for no music yet, and the old track simply goes on.
        Assert.Equal(["mfx_home"], Playing);
        SoundUtils.MusicGame();
        // Both tracks sound while the old one fades, and after another 1.3 seconds it is gone.
        Assert.Equal(["mfx_home", "mfx_map_0"], Playing.Order());
        _game.Wait(1.3f);
        Assert.Equal(["mfx_map_0"], Playing);

        _game.Open(SoundService.Build);
        SoundUtils.MusicGame();
        _game.Wait(1.3f);
        Assert.Equal(["mfx_map_0"], Playing);
        // The third scene asked for the track it inherited, which continued without a new start.
        Assert.Equal(["mfx_home", "mfx_map_0"], _started);

        _game.Open(SoundService.Build);
        // The manager is fetched afresh because _service belongs to the first scene. The new one
        // also silences music it did not start itself.
        SoundManager.Instance!.MusicOff();
        Assert.Empty(Playing);
    }

    [Fact]
    public void EveryCueHasAClipOfItsOwn()
    {
        _service.SoundOn();
        _service.MusicOn();
        // GetMethods returns public methods, and the filter drops the instance ones inherited from
        // object. A new public static method on either class is therefore tested without being
        // listed, but must take no arguments for the Invoke below.
        var cues = new[] { typeof(SoundUtils), typeof(Vessa_SoundUtils) }
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsStatic)
            .ToList();

        cues.ForEach(cue => cue.Invoke(null, null));

        // Two cues with the same clip, or one that starts nothing, make the count fall short.
        Assert.Equal(cues.Count, _started.Distinct().Count());
    }

    /// <summary>
    /// Map 8 gives a different track for each mode except Hollo and Dovik, so the mode is decided
    /// before the map. Claim on map 5 or 9 has no track of its own and draws from the five numbered
    /// 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.GameType.Hollo, 8, "1")]
    [InlineData(GameEnum.GameType.Dovik, 8, "1")]
    [InlineData(GameEnum.GameType.Brenn, 8, "0")]
    [InlineData(GameEnum.GameType.Claim, 8, "valentine")]
    [InlineData(GameEnum.GameType.Claim, 6, "6")]
    [InlineData(GameEnum.GameType.ObbyParkour, 7, "7")]
    [InlineData(GameEnum.GameType.Claim, 5, "0 1 2 3 4")]
    [InlineData(GameEnum.GameType.Claim, 9, "0 1 2 3 4")]
    public void AGamePlaysTheMusicOfItsModeOrMap(GameEnum.GameType type, int map, string tracks)
    {
        _service.MusicOn();
        (GameContext.GameType, GameContext.MapId) = (type, map);

        // Many calls give a random choice the chance to show each of its five tracks, while a
        // fixed choice starts just one. Each call must leave a single track playing.
        for (var i = 0; i < 100; i++)
        {
            SoundUtils.MusicGame();
            Assert.Single(Playing);
        }

        Assert.Equal(tracks.Split(' ').Select(track => "mfx_map_" + track), _started.Distinct().Order());
    }
}
