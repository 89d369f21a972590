/*
 * Counts the frames of a game under random play and throws a SoakException at the first check that
 * fails. Look is meant to be called once after each frame, since both the clock and the comparison
 * of payments rest on that rhythm. The save is checked when the count of writes has moved,
 * payments in each frame, and place, player and freedom every fifteenth frame. What has been
 * gathered stays readable after a throw, so a caller can still report it.
 */
using Mavo.Tools.Checks;

namespace Mavo.Tools.Soak;

/// <summary>Looks at the game after every frame, and throws at what must never happen.</summary>
public sealed class Inspector(GameRig game)
{
    private const string SaveKey = "mavoConfig";
    private const int FramesBetweenRounds = 15;
    private const float LongestShutIn = 180;

    /// <summary>Further than this from anywhere walkable, a standing player has got out of the level.</summary>
    private const float FurthestFromGround = 6;
    private const float DeepestFall = -60;

    private int _frames;
    private int _writes;
    /// <summary>
    /// The value of Seconds at the last round that found the menu or the controls within reach.
    /// </summary>
    private float _freeAt;
    private Scene? _level;
    /// <summary>
    /// Gold and the sum of wins and losses as the last frame left them, or zeros outside a level.
    /// </summary>
    private (int Gold, int Outcomes) _books;
    private int _payments;

    public float Seconds => _frames * GameRig.FrameSeconds;
    public HashSet<string> Places { get; } = [];
    public string Place { get; private set; } = "";
    public int Results { get; private set; }

    public static bool IsAtHome => Stage.Find<ModeSlot>() is { } tile && Canvas.CanReach(tile.Entity);

    public static bool HasControls
    {
        get
        {
            foreach (var stick in OnScreenStick.All)
            {
                if (stick.Side == StickSide.Left && Canvas.CanReach(stick.Entity))
                    return true;
            }
            return false;
        }
    }

    public void Look()
    {
        _frames++;
        if (game.Saved.Writes != _writes)
        {
            _writes = game.Saved.Writes;
            CheckSave();
        }
        // This compares with the frame before, so it cannot wait for a round: two payments a few
        // frames apart would show as one change.
        CheckPayments();
        if (_frames % FramesBetweenRounds == 0)
        {
            NotePlaces();
            CheckPlayer();
            CheckFreedom();
        }
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new SoakException(problem);
    }

    private static void CheckPlayer()
    {
        // No player, a dead one or a decided level ends the check here, because none of them is a
        // player standing in the level.
        if (Stage.Find<P_Controller>() is not { IsDeath: false } player || PopupWin.Instance.Outcome is not null)
            return;
        var at = player.Position;
        // Over a long drop he stands on ferries and panes, which are no part of the walkable ground.
        var isOnLand = Stage.Find<GlassBridge_AreaDeath>() is null;
        var isOffTheGround =
            isOnLand
            && player.Character.IsGrounded
            && HasControls
            && !Navigator.TryNearest(at, FurthestFromGround, out _);
        Require(at.Y > DeepestFall && !isOffTheGround, $"The player is outside the world, at {at}.");
    }

    private void CheckSave()
    {
        // A save without this key, or with something other than text under it, is left unchecked.
        if (game.Saved.Load().GetValueOrDefault(SaveKey) is not string text)
            return;
        var record = JsonUtils.ParserDataFromJsonString<MavoConfig>(text);
        Require(record.GameData is { Gold: >= 0, Diamond: >= 0 }, $"A balance is negative: {text}");
        // Mend runs first and must return false; the export after it must then match the stored
        // text character for character.
        Require(
            !SaveRepair.Mend(record) && JsonUtils.ExportDataString(record) == text,
            $"The save does not read back: {text}"
        );
    }

    /// <summary>A level pays and counts once. The multiplied reward comes in the frame that leaves it.</summary>
    private void CheckPayments()
    {
        var level = Stage.FindScene(Constants.GameScene);
        var books = level is null
            ? default
            : (GameModels.GetData.Gold, GameModels.GetData.MapOwners.Sum(map => map.Win + map.Lose));
        // A change of scene only sets a new baseline. Without this, leaving with 500 gold would
        // drop the books to zero and look like a payment.
        if (level != _level)
        {
            (_level, _payments) = (level, 0);
        }
        else if (books != _books)
        {
            // Counted before the check below, so a result that fails it is still in the total.
            Results++;
            var isSingle =
                books.Item1 - _books.Gold is Constants.GoldWin or Constants.GoldLose
                && books.Item2 - _books.Outcomes <= 1;
            // The first change in a level uses up its one payment; a second fails here whatever
            // its size.
            Require(++_payments == 1 && isSingle, "A level was paid twice.");
        }
        _books = books;
    }

    private void CheckFreedom()
    {
        if (IsAtHome || HasControls)
            _freeAt = Seconds;
        if (Seconds - _freeAt > LongestShutIn)
            throw new SoakException($"A screen cannot be left: {string.Join(" | ", game.Texts())}");
    }

    private void NotePlaces()
    {
        var place = Stage.Find<Mission>()?.Entity.Name ?? Stage.Active.Name;
        // Runs on entering a place, not in each round. Place starts empty, so the first scene is
        // checked too.
        if (place != Place && ContentCheck.EmptySingletons().FirstOrDefault() is { } problem)
            throw new SoakException(problem);
        Places.Add(Place = place);
        Places.UnionWith(Stage.FindAll<PopupBase>().Where(popup => popup.IsShow).Select(popup => popup.Entity.Name));
    }
}
