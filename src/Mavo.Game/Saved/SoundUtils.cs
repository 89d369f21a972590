namespace Mavo.Game.Saved;

/// <summary>A named cue for every track and effect, so that callers never spell a clip's name.</summary>
public static class SoundUtils
{
    private const int NightFlatMap = 5;
    private const int EggGardenMap = 9;

    /// <summary>A map without a track of its own borrows one from the first maps.</summary>
    private const int BorrowedTracks = 5;

    public static void MusicMenu() => SoundManager.Instance?.PlayMusic("mfx_home");

    /// <summary>Plays the music of the coming or current game.</summary>
    public static void MusicGame() => SoundManager.Instance?.PlayMusic(GameTrack());

    public static void FootStep() => Play("sfx_foot_step");

    public static void RewardShow() => Play("sfx_reward_show");

    public static void Win() => Play("sfx_win");

    public static void Lose() => Play("sfx_lose");

    public static void TimeUp() => Play("sfx_timeup");

    public static void Tick() => Play("sfx_tick");

    public static void ClaimItem() => Play("sfx_claim_item");

    public static void PutItem() => Play("sfx_put_item");

    public static void Death() => Play("sfx_death");

    public static void BabyCry() => Play("sfx_baby_cry");

    public static void DoorOpen() => Play("sfx_door_open");

    public static void HoHoHo() => Play("sfx_hohoho");

    public static void GlassBreak() => Play("sfx_glass_break");

    public static void PellamCrazy() => Play("sfx_pellam_crazy");

    public static void Grandma() => Play("sfx_grandma");

    public static void WomanDead() => Play("sfx_woman_dead");

    public static void ManDead() => Play("sfx_man_dead");

    public static void Hit() => Play("sfx_hit");

    public static void SmileFunny() => Play("sfx_smile_funny");

    private static void Play(string effect) => SoundManager.Instance?.PlaySound(effect);

    private static string GameTrack() =>
        (GameContext.GameType, GameContext.MapId) switch
        {
            // The prank mode is a house game too, and borrows the hide-and-seek track.
            (GameEnum.GameType.Hollo or GameEnum.GameType.Dovik, _) => "mfx_map_1",
            (GameEnum.GameType.Brenn, _) => "mfx_map_0",
            (_, NightFlatMap or EggGardenMap) => $"mfx_map_{Dice.Range(0, BorrowedTracks)}",
            (_, Constants.MapValentineId) => "mfx_map_valentine",
            (_, var mapId) => $"mfx_map_{mapId}",
        };
}
