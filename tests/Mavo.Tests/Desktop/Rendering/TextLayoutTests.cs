/*
 * Lays labels out with TextLayout and checks the size it settles on and where its pens stand,
 * measured from the middle of the box. The first tests use labels made by hand; the last opens the
 * menu, the settings and a level with a very long saved name, and lays out the labels found there
 * in their own boxes.
 */
using Mavo.Content.Scenes;
using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

/// <summary>Fitting text to a box, with the game's own lettering. Only widths are asked for, so no window is needed.</summary>
public sealed class TextLayoutTests : IDisposable
{
    private const string LongName = "Zoë-Éloïse the Very Long-Winded of Småland and the Fjords";

    private static readonly Vector2 FieldBox = new(240, 58);

    private readonly Typeface _typeface = new(atlas: null!);

    public void Dispose() => _typeface.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(56)]
    public void ALongLineStopsShrinkingAndKeepsTheLetterInViewInsideTheBox(int inView)
    {
        var label = new Label
        {
            Text = LongName,
            Size = 32,
            SmallestSize = 22,
            Align = TextAlign.Left,
            InView = inView,
        };
        var layout = Fit(label, FieldBox);

        // Shrinking may stop a little above the smallest size, up to about 23.4.
        Assert.InRange(layout.Size, 22, 22 / 0.94f);
        var half = FieldBox.X / 2;
        Assert.InRange(layout.Pens[inView].X, -half, half);
        Assert.True(layout.Pens[^1].X > half || inView == LongName.Length, "the rest runs on past the edge");
        // With the first letter in view the line isn't shifted, so it starts at the left edge,
        // give or take the 4 units allowed.
        if (inView == 0)
            Assert.InRange(layout.Pens[0].X, -half, -half + 4);
    }

    [Fact]
    public void AShortLineIsLeftAtItsSizeAndAtTheLeftEdge()
    {
        var label = new Label
        {
            Text = "Mira",
            Size = 32,
            SmallestSize = 22,
            Align = TextAlign.Left,
            InView = 4,
        };
        var layout = Fit(label, FieldBox);

        Assert.Equal(32, layout.Size);
        Assert.InRange(layout.Pens[0].X, -FieldBox.X / 2, -FieldBox.X / 2 + 6);
    }

    [Fact]
    public void ALongNameOverAHeadBreaksIntoLinesBeforeItGetsSmall()
    {
        var label = new Label
        {
            Text = LongName,
            Size = 28,
            SmallestSize = 17,
            Wraps = true,
        };
        var box = new Vector2(220, 76);
        var layout = Fit(label, box);

        Assert.True(layout.Size >= 17);
        // Pens on one line share their height, so the distinct heights count the lines.
        var lines = layout.Pens.Select(pen => pen.Y).Distinct().Count();
        Assert.InRange(lines, 2, 3);
        Assert.All(layout.Pens, pen => Assert.InRange(pen.X, -box.X / 2, box.X / 2));
    }

    [Fact]
    public void ALongSavedNameStaysInsideEveryPlaceThatShowsIt()
    {
        var game = new GameRig();
        MavoSave.Init();
        // W is among the widest letters, so 64 of them overrun every label looked at here. The
        // name is set before the menu opens, so that its labels are filled with it.
        GameModels.SetName(new string('W', 64));
        Flags.Set(PopupInputName.AnsweredKey);
        game.EnterMenu().Wait(0.5f);
        var inMenu = Stage.Find<ProfileLook>()!.NameTag.TxtName;
        AssertInside(inMenu);

        game.Click("Settings");
        AssertInside(PopupSettings.Instance.InputName.Label);

        game.SkipTutorial().EnterLevel().WaitForStart();
        AssertInside(P_Controller.Instance.Name.TxtName);
    }

    private void AssertInside(Label label)
    {
        // The box is the one the label has in its scene, so this follows any change to the menus'
        // layout.
        var box = Placement.Of(label.Entity).Local.Size;
        var layout = Fit(label, box);
        // Advance is for a size of 1, hence the multiplication. A pen marks where a letter starts,
        // so the last must leave the width of the dots free before the right edge.
        var (half, dots) = (box / 2, _typeface.Advance(TextLayout.Ellipsis) * layout.Size);

        // A name that fitted in full would fail here, as it would prove nothing about shortening.
        Assert.True(layout.IsShortened, label.Entity.Path);
        Assert.All(layout.Pens, pen => Assert.InRange(pen.X, -half.X, half.X - dots));
        Assert.All(layout.Pens, pen => Assert.InRange(pen.Y, -half.Y, half.Y));
    }

    private TextLayout Fit(Label label, Vector2 box)
    {
        // A new layout each time, so nothing carries over from the label before.
        var layout = new TextLayout(_typeface);
        layout.Update(label, box);
        return layout;
    }
}
