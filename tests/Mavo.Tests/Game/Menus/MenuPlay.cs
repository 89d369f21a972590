namespace Mavo.Tests.Game;

/// <summary>Short words for playing the menu's features.</summary>
internal static class MenuPlay
{
    public static (int Gold, int Diamonds) Wallet => (GameModels.GetData.Gold, GameModels.GetData.Diamond);

    /// <summary>The reward popup's tiles, as "gold_icon 500" or "s_3"; nothing while it is closed.</summary>
    public static string Announced =>
        string.Join(
            ", ",
            PopupReward
                .Instance.Slots.Where(slot => PopupReward.Instance.PopupBase.IsShow && slot.Entity.IsActive)
                .Select(slot => Describe(slot.Icon, slot.TxtAmount))
        );

    public static string Describe(Image icon, Label amount) =>
        amount.Entity.IsActive ? $"{icon.Sprite} {amount.ShownText}" : $"{icon.Sprite}";

    public static void Watch(this GameRig game, string button)
    {
        game.Click(button);
        game.WatchVideo();
    }

    /// <summary>Quits, moves the clock on or back, and opens the menu again.</summary>
    public static GameRig ReturnAfter(this GameRig game, TimeSpan time)
    {
        game.Restart().Calendar.AdjustTime(game.Calendar.GetUtcNow() + time);
        return game.EnterMenu();
    }

    public static Vector2 CentreOf(Entity element) => Placement.Of(element).Bounds.Centre;

    /// <summary>Whether the element's scale moves within a moment.</summary>
    public static bool Pulses(this GameRig game, Entity element)
    {
        var scales = new HashSet<Vector3>();
        for (var frame = 0; frame < 5; frame++)
        {
            game.Step();
            scales.Add(element.LocalScale);
        }
        return !scales.SetEquals([Vector3.One]);
    }
}
