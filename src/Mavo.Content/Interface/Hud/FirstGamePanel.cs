/*
 * Builds the how-to-play panel from three lessons and writes a row of key caps beneath them. The
 * tutorial component is made first, because the panel's button needs its click handler, and learns
 * the panel's frame only once that exists.
 */
namespace Mavo.Content.Interface;

/// <summary>Teaches the goal and the keys before the very first game.</summary>
public static class FirstGamePanel
{
    private static readonly (string Word, Key[] Keys, float X)[] Controls =
    [
        ("Run", KeyRows.Move, -330),
        ("Look (or drag)", KeyRows.Look, -110),
        ("Jump", [Key.Space], 110),
        ("Box on / off", [Key.F], 330),
    ];

    public static void Add(Entity scene, Action onDismissed)
    {
        var tutorial = new UI_Tutorial();
        Lesson[] lessons =
        [
            new(GamePictures.Fetching, "Follow the arrow"),
            new(GamePictures.Delivering, "Bring it to the table"),
            new(GamePictures.Hiding, "Hide before it sees you", Key.F),
        ];
        // The combined delegate runs the caller's action first and the tutorial's click handler
        // second.
        var panel = TeachingPanel.Add(
            scene,
            "FirstGame",
            "HOW TO PLAY",
            Popup.MaxHeight,
            lessons,
            onDismissed + tutorial.OnClick
        );
        panel.Part.Text = CurrentGame.IsCollecting
            ? "Fill the table before time runs out, and don't get caught!"
            : "This is how the maps are played. The rules of this mode come next.";

        // The well hangs on the text's parent, with its four columns 220 apart and centred on
        // zero, from -330 to 330.
        var keys = panel.Part.Entity.Parent!.Well("Controls", 850, 84).Pin(Anchor.Top, gapY: 380).Entity;
        foreach (var (word, caps, x) in Controls)
        {
            keys.KeyRow(caps, 36).Put(x, 15);
            keys.Paragraph(word, 22, 200, 28).Put(x, -21);
        }

        tutorial.Tutorial = panel.Frame;
        scene.AddChild("Tutorial").Add(tutorial);
    }
}
