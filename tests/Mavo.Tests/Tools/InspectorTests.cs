/*
 * Checks that the soak's Inspector complains about each kind of broken state. A level is played
 * for a moment untouched, one Sabotage entry spoils it, and play goes on until the inspector
 * throws.
 */
using Mavo.Tools.Soak;

namespace Mavo.Tests.Tools;

public class InspectorTests
{
    private static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["paid twice"] = () => UI_Gold.Instance.UpdateGold(2 * Constants.GoldWin),
        ["outside the world"] = () => P_Controller.Instance.Rigid.Position = new(500, -100, 0),
        ["negative"] = () =>
        {
            GameModels.GetData.Diamond = -1;
            // Without the save, the stored config would lag behind the value in memory.
            MavoSave.SaveMavoConfig();
        },
        ["does not read back"] = () => Preferences.SetString("mavoConfig", Preferences.GetString("mavoConfig") + " "),
        ["cannot be left"] = () =>
            Canvas
                .BottomToTop()
                .ForEach(canvas => canvas.Entity.Add(new CanvasGroup { Interactable = false, TakesPointer = false })),
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheSoakNoticesEachKindOfError(string complaint)
    {
        var game = GameRig.InLevel();
        var inspector = new Inspector(game);
        // A complaint here, before the sabotage, fails the test, as it falls outside
        // Assert.Throws.
        Watch(seconds: 1);

        Sabotage[complaint]();

        Assert.Contains(complaint, Assert.Throws<SoakException>(() => Watch(seconds: 200)).Message);

        // The limit is the inspector's total, so the second call adds at most about 199 seconds.
        void Watch(float seconds)
        {
            while (inspector.Seconds < seconds)
            {
                game.Step();
                inspector.Look();
            }
        }
    }
}
