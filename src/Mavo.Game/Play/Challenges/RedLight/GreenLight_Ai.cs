/*
 * Runs a rival across the field. Run opens Update, which steers to a randomly picked finish point
 * while the light is green, and the clock's events freeze and release the agent. IsMoving is what
 * the doll goes by: it turns true on green and false on a red light that the runner obeys, so a
 * reckless one stays exposed. Death and the finish are each final, and IsOut then shuts out
 * further lights.
 */
namespace Mavo.Game.Play;

/// <summary>A rival runner. On red it usually freezes in a pose; one in five runs on, and pays for it.</summary>
public sealed class GreenLight_Ai : MonoBase
{
    private const int RecklessBelowRoll = 20;
    private static readonly (float Min, float Max) FirstPace = (5, 7.5f);
    private static readonly (float Min, float Max) TiredPace = (4, 5);
    private static readonly string[] CheerTriggers = ["Happy0", "Happy1"];

    public Entity Head = null!;
    public NavigationAgent agent = null!;
    public Animator animator = null!;
    public string[] poseAnimNames = ["Pose0", "Pose1", "Pose2"];
    public Entity DeathEffect = null!;

    private Entity finishPoint = null!;
    private GreenLight_TimeManager timeManager = null!;
    private bool isDead;
    private bool isRun;

    public bool IsMoving { get; private set; }
    public bool IsFinish { get; private set; }
    public bool IsDetect { get; set; }

    /// <summary>Moving on the field, and not lasered yet.</summary>
    public bool IsExposed => IsMoving && !IsDetect && !IsFinish;

    private bool IsOut => isDead || IsFinish;

    public void Run() => isRun = true;

    /// <summary>
    /// Sends a runner off again at a new, slower pace: 4 to 5 against the first 5 to 7.5.
    /// </summary>
    public void Play()
    {
        Run();
        agent.IsStopped = false;
        agent.Speed = Dice.Range(TiredPace.Min, TiredPace.Max);
    }

    public void Stop()
    {
        isRun = false;
        Halt();
        animator.SetBool("IsRun", false);
    }

    public void Death()
    {
        // A runner who crosses the line while a beam is on its way survives, since finishing
        // counts as out.
        if (IsOut)
            return;

        IsMoving = false;
        isDead = true;
        animator.SetTrigger("Dead");
        agent.IsStopped = true;
        DeathEffect.IsActive = true;
    }

    protected override void Start()
    {
        timeManager = GreenLight_TimeManager.Instance;
        finishPoint = Mode_GreenLightRedLight.Instance.GetFinishPoints();
        timeManager.OnGreenLight += OnGreenLight;
        timeManager.OnRedLight += OnRedLight;
        // Held here until OnGreenLight releases the agent.
        agent.IsStopped = true;
        agent.Speed = Dice.Range(FirstPace.Min, FirstPace.Max);
    }

    protected override void Update()
    {
        if (isDead || !isRun)
            return;

        if (timeManager.CurrentState == GreenLight_TimeManager.LightState.Green && !IsFinish)
        {
            IsMoving = true;
            animator.SetBool("IsRun", true);
            agent.SetDestination(finishPoint.Position);
        }
        // Tested after the line is crossed too, so that a finisher runs on to its point before it
        // cheers and halts.
        if (!agent.IsPathPending && !agent.HasPath && agent.RemainingDistance <= agent.StoppingDistance)
        {
            animator.SetTrigger(Dice.Pick(CheerTriggers));
            Halt();
        }
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.Entity.Tag == Tags.Finish && !IsOut)
        {
            // One who skids over the line as he freezes would otherwise hear of no green light again.
            if (!IsMoving)
                OnGreenLight();
            // Set last, because OnGreenLight ignores a runner who is already out.
            IsFinish = true;
        }
    }

    private void Halt()
    {
        agent.IsStopped = true;
        agent.Speed = 0;
    }

    private void OnGreenLight()
    {
        if (!IsOut)
        {
            animator.Play("Idle");
            animator.SetBool("IsRun", true);
            agent.IsStopped = false;
        }
    }

    private void OnRedLight()
    {
        // Rolls 20 to 99 freeze. On 0 to 19 nothing changes, so the agent keeps running and
        // IsMoving stays true.
        if (!IsOut && Dice.Range(0, 100) >= RecklessBelowRoll)
        {
            IsMoving = false;
            animator.SetTrigger(Dice.Pick(poseAnimNames));
            agent.IsStopped = true;
        }
    }
}
