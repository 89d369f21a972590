/*
 * Keeps each on/off choice under a fixed key through Flags, outside the record that MavoSave
 * loads, so a change here is not followed by SaveMavoConfig.
 */
namespace Mavo.Game.Saved;

/// <summary>Settings flags, each under its own preference key.</summary>
public static class GameSave
{
    /// <summary>
    /// Stored choices are found by these exact texts, so a renamed key would lose what players have
    /// already set.
    /// </summary>
    private const string RatingKey = "rating";
    private const string BloodKey = "setting_blood";
    private const string SlowMotionKey = "setting_slow_motion";

    /// <summary>The rating popup has been answered.</summary>
    public static bool IsRate => Flags.IsSet(RatingKey);

    public static bool IsBloodOn => Flags.IsSet(BloodKey);
    public static bool IsSlowMotion => Flags.IsSet(SlowMotionKey);

    public static void Rate() => Flags.Set(RatingKey);

    public static void BloodOn() => Flags.Set(BloodKey);

    public static void BloodOff() => Flags.Clear(BloodKey);

    public static void SlowMotionOn() => Flags.Set(SlowMotionKey);

    public static void SlowMotionOff() => Flags.Clear(SlowMotionKey);
}
