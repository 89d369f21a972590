/*
 * Runs a rival's disguise in a loop that BotAI starts with the search and stops at death. A
 * successful roll puts the box on, picks the point that BotAI steers to while IsChangeBody holds,
 * and schedules the return to the body.
 */
namespace Mavo.Game.Play;

/// <summary>Now and then hides an empty-handed rival in its box for a few seconds.</summary>
public sealed class BotBody : BodySwitch
{
    private const int ShortestGap = 10;
    private const int LongestGap = 20;
    private const int HideAboveRoll = 60;
    private const float ShortestHide = 3;
    private const float LongestHide = 6;

    public List<Entity> HideBodyList = [];

    private BotAI _botAi = null!;
    private BotCatch _botCatch = null!;

    /// <summary>Where the box shuffles to.</summary>
    public Vector3 NavMeshRandomPos { get; private set; }

    public void InitChangeBody() => StartRoutine(DisguiseRoutine());

    public void StopChangeBody() => StopAllRoutines();

    /// <summary>A clip event. Rivals walk silently.</summary>
    public void FootStep() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _botAi = Entity.Require<BotAI>();
        _botCatch = Entity.Require<BotCatch>();
    }

    protected override void OnChanged()
    {
        HideBodyList.SetActive(!IsChangeBody);
        _botAi.SetSpeed(IsChangeBody ? _botAi.SpeedCardBoard : _botAi.SpeedBody);
    }

    private IEnumerator<Wait> DisguiseRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestGap, LongestGap));
            // Rolls 61 to 99 pass, about two in five. The longest hide, 6 seconds, is shorter than
            // the shortest gap, 10, so the box is due off before the next roll.
            if (Dice.Range(0, 100) > HideAboveRoll && !IsChangeBody && !_botCatch.IsHasCatch && !_botAi.IsDeath)
            {
                ChangeBody(GameEnum.BodyType.CardBoard);
                NavMeshRandomPos = Roaming.PointNear(Entity.Position, BotAI.WanderRadius);
                After(Dice.Range(ShortestHide, LongestHide), () => ChangeBody(GameEnum.BodyType.Body));
            }
        }
    }
}
