/*
 * Drives a scrolling list of 30 buttons by drag, wheel and click, sideways when columns is null
 * and downwards when it is a number.
 */
namespace Mavo.Tests.Engine;

public sealed class ScrollListTests : InterfaceFixture
{
    private ScrollList AddList(int? columns)
    {
        var list = Screen.Scroller("List", new(400, 400), new(100, 100), columns, gap: 0);
        for (var i = 0; i < 30; i++)
            AddButton(list.Content.Entity, $"Tile{i}");
        Game.Step(2);
        return list;
    }

    [Theory]
    [InlineData(null, -120, 0)]
    [InlineData(1, 0, 120)]
    public void ADragGlidesOnAndIsNoClick(int? columns, float x, float y)
    {
        var list = AddList(columns);

        Game.Drag("Tile1", new(x, y));
        Assert.InRange(list.Offset, 100, 130);
        Game.Wait(2);
        Assert.InRange(list.Offset, 200, 280);
        Assert.Empty(Clicked);

        // Four times the first drag, the other way, is 480: more than the offset reached, so the
        // list must stop at 0.
        Game.Drag("List", new Vector2(x, y) * -4);
        Game.Wait(2);
        Assert.Equal(0, list.Offset);
    }

    [Theory]
    [InlineData(null, 2600)]
    [InlineData(3, 600)]
    public void TheWheelReachesTheEndAndAClickScrollsBack(int? columns, float end)
    {
        var list = AddList(columns);

        InputQueue.Push(new(InputKind.Wheel) { Position = Viewport.Size / 2, Scroll = new(0, -40) });
        Game.Wait(2);
        // Thirty tiles in a row take 3000, less the 400 in view: 2600. Three columns make ten
        // rows, 1000 - 400 = 600.
        Assert.Equal(end, list.Offset);
        Assert.False(Game.CanClick("Tile0"));

        Game.Click("Tile0");
        Game.Click("Tile17");
        Assert.Equal(["Tile0", "Tile17"], Clicked);
    }
}
