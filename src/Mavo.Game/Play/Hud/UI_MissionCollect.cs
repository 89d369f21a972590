/*
 * Start chooses the panel for the map and takes its caption and icon from Goals. The counter is
 * driven by Mission, which gives the total through SetNumberItem and has UpdateNumberItem called
 * for each item that the table reports.
 */
namespace Mavo.Game.Play;

/// <summary>Says what to collect on this map and how many are on the table.</summary>
public sealed class UI_MissionCollect : SingletonGame<UI_MissionCollect>
{
    /// <summary>
    /// Keyed by map id. For an id without an entry, such as 8, Start still shows the panel but
    /// leaves its caption and icon as they were.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, (string Caption, string Sprite)> Goals = new Dictionary<
        int,
        (string, string)
    >
    {
        [0] = ("COLLECT GRIMACE SHAKE", "item_grimace"),
        [1] = ("COLLECT THE BALL", "item_ball"),
        [2] = ("COLLECT THE BLOCK", "item_block"),
        [3] = ("COLLECT THE CAR", "item_car"),
        [4] = ("COLLECT THE COCA", "item_coca"),
        [5] = ("TAKE REMOTE CONTROL", "item_remote"),
        [6] = ("CHRISTMAS GIFT BOX", "item_chrismas_box"),
        [7] = ("LUNAR NEW YEAR ITEMS", "item_luna_new_year"),
        [9] = ("COLLECT THE EASTER EGG", "item_easter"),
    };

    public Entity PanelCollect = null!;
    public Entity PanelActionValentine = null!;
    public Image Icon = null!;
    public Label TxtMission = null!;
    public Label TxtNumberCollect = null!;
    public SpriteSheet UiAtlas = null!;

    public int MaxItem { get; private set; }
    public int CurrentItem { get; private set; }

    public void SetNumberItem(int maxItem)
    {
        MaxItem = maxItem;
        TxtNumberCollect.Text = $"0/{maxItem}";
    }

    public void UpdateNumberItem()
    {
        // With a MaxItem of 5, the third call shows 3/5.
        CurrentItem++;
        TxtNumberCollect.Text = $"{CurrentItem}/{MaxItem}";
    }

    protected override void Start()
    {
        if (!CurrentGame.IsCollecting)
            return;
        // This map has a panel of its own, so the collect panel stays as it is.
        if (GameContext.MapId == Constants.MapValentineId)
        {
            PanelActionValentine.IsActive = true;
            return;
        }

        PanelCollect.IsActive = true;
        if (Goals.TryGetValue(GameContext.MapId, out var goal))
        {
            TxtMission.Text = goal.Caption;
            Icon.Sprite = UiAtlas.Get(goal.Sprite);
        }
    }
}
