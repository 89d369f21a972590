/*
 * Sets up a hide-and-seek level from its config row. SetUp hands the number of adults and the time
 * to the interface, then spawns the adults and the weapons, each group at shuffled points of its
 * own list.
 */
namespace Mavo.Game.Play;

/// <summary>Hide and seek: hides the adults about the house and scatters the toy weapons.</summary>
public sealed class Mode_Hollo : ModeController<Mode_Hollo>
{
    public List<Template<PellamAI>> PellamList = [];
    public List<Template<P_ItemBase>> ItemList = [];
    public List<Entity> HideList = [];
    public List<Entity> WeaponSpawnList = [];

    public ModeHolloConfig Config { get; private set; } = null!;

    public void LoadPellam()
    {
        var spots = Dice.Shuffled(HideList);
        // Adults are taken in list order, not drawn, so none appears twice; PellamList and
        // HideList must each hold at least AdultAmount entries.
        for (var i = 0; i < Config.AdultAmount; i++)
            Stage.Spawn(PellamList[i], spots[i].Position, Quaternion.Identity).SetRunSpeed(Config.AdultSpeed);
    }

    public void LoadWeapon()
    {
        var points = Dice.Shuffled(WeaponSpawnList);
        // Weapon kinds are drawn independently and may repeat; only the spawn entries differ.
        for (var i = 0; i < Config.NumberWeapon; i++)
            Stage.Spawn(Dice.Pick(ItemList), points[i].Position, Quaternion.Identity);
    }

    protected override void SetUp()
    {
        Config = ModeModels.DataHolloList[ModeModels.GetLevel(GameEnum.GameType.Hollo)];
        Hollo.UI_Task.Instance.Init(Config.AdultAmount);
        Hollo.UI_Timer.Instance.SetTime(Config.Time);
        LoadPellam();
        LoadWeapon();
    }
}
