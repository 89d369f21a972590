/*
 * Runs a baby's rescue from the player's touch to the baby's removal. The touch calls Rescue,
 * which marks the baby as saved, starts the run and reports to the task counter. RunToSafePoint
 * sends the agent off and starts ArriveRoutine, which waits for arrival, fades the meshes and
 * destroys the entity. The _running and _done flags are not cleared once set, so one baby makes at
 * most one run.
 */
namespace Mavo.Game.Play;

/// <summary>A baby who waits for the player's touch, then runs to safety and fades away.</summary>
public sealed class BabyAI : PlayerTrigger
{
    private const float EffectHeight = 1;
    private const float EffectSeconds = 2;
    private const float SafePointReach = 1.5f;

    public Template RescueEffect = null!;
    public NavigationAgent? agent;
    public Entity? safePoint;
    public Animator? animator;
    public string runParam = "Run";
    public float runSpeed = 3;
    public float arriveDistance = 0.35f;
    public float fadeOutTime = 0.4f;
    public Entity[] toDisableOnRun = [];
    public bool runOnEnableIfRescued;

    private bool rescuedFlag;

    private bool _running;
    private bool _done;
    private Outline _outLine = null!;
    private bool _isRescue;

    public bool IsRescue => _isRescue;

    public void VisibleOutLine(bool status) => _outLine.IsEnabled = status;

    public void Rescue()
    {
        var above = Entity.Position + Vector3.UnitY * EffectHeight;
        Stage.Spawn(RescueEffect, above, Quaternion.Identity).Destroy(EffectSeconds);
        if (_isRescue)
            return;

        // Marked before the counter is told, so WaitingBabies already leaves this baby out while
        // UpdateTask runs.
        _isRescue = rescuedFlag = true;
        RunToSafePoint();
        Brenn.UI_Task.Instance.UpdateTask();
        SoundUtils.BabyCry();
        SoundUtils.ClaimItem();
        VisibleOutLine(false);
    }

    public void RunToSafePoint()
    {
        if (_done || _running)
            return;
        // Returns before _running is set, so a later call can still start the run once a safe
        // point exists.
        if (!safePoint.Exists())
        {
            Log.Warning(Entity.Name + ": Chưa gán safePoint!");
            return;
        }

        _running = true;
        if (agent is not null)
        {
            agent.IsEnabled = true;
            agent.Speed = runSpeed;
            agent.IsStopped = false;
            var goal = safePoint.Position;
            // Aims for a navigable point within 1.5 of the safe point, and for the raw position if
            // none is found.
            agent.SetDestination(Navigator.TryNearest(goal, SafePointReach, out var point) ? point : goal);
        }
        animator?.Play("Run");
        toDisableOnRun.SetActive(false);
        StopAllRoutines();
        StartRoutine(ArriveRoutine());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        agent ??= Entity.Get<NavigationAgent>();
        animator ??= Entity.GetInChildren<Animator>();
        _outLine = Entity.Require<Outline>();
    }

    protected override void OnEnable()
    {
        // Takes up a run that could not start earlier; RunToSafePoint itself turns away one that
        // is under way or over.
        if (runOnEnableIfRescued && rescuedFlag)
            RunToSafePoint();
    }

    protected override void Start() => safePoint ??= Stage.FindTagged(Tags.SafePoint);

    protected override void OnPlayerEnter() => Rescue();

    private IEnumerator<Wait> ArriveRoutine()
    {
        // Without an agent the comparison with false fails at once, so the fade starts without any
        // walk.
        while (agent?.IsWithin(arriveDistance) == false)
            yield return Wait.NextFrame;

        _done = true;
        animator?.SetBool(runParam, false);
        var views = Entity.GetAllInChildren<MeshView>(includeInactive: true);
        for (var t = 0f; t < fadeOutTime; )
        {
            // Time is added before the colour is set, so the last pass has t at or above
            // fadeOutTime and an alpha of 0. With 0.4 seconds, t = 0.1 gives an alpha of 0.75.
            t += Clock.Delta;
            foreach (var view in views)
            {
                var color = view.Material.GetColor(Material.ColorProperty);
                view.Material.SetColor(Material.ColorProperty, color.WithAlpha(1 - Maths.Clamp01(t / fadeOutTime)));
            }
            yield return Wait.NextFrame;
        }
        Entity.Destroy();
    }
}
