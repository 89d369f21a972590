namespace Mavo.Content.Interface;

/// <summary>Tells the player, over any scene and without getting in his way, that his progress is not being saved.</summary>
public static class SaveNotice
{
    private const float ShownSeconds = 10;
    private const float FadeSeconds = 0.5f;

    public static void Show()
    {
        var root = new Entity(nameof(SaveNotice));
        var plate = root.Screen("Screen", Ui.NoticeOrder).Panel("Plate", Tone.Red, 680, 112).Pin(Anchor.Top).Entity;
        plate.Icon("wrench", 68).Pin(Anchor.Left, gapX: 26);
        plate.Text("Your progress is not being saved", 32, width: 540).Put(38, 22);
        plate.Text("The save folder cannot be written. Mavo keeps trying.", 20, width: 540).Put(38, -14);
        var group = plate.Add(new CanvasGroup { TakesPointer = false });
        Stage.Spawn(root, Stage.Overlay);
        group.TweenAlpha(0, FadeSeconds).Delayed(ShownSeconds).Unscaled().Then(root.Destroy);
    }
}
