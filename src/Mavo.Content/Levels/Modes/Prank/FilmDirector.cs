/*
 * Runs the film on two tracks. Cues set in Start fire captions, sounds and animations at fixed
 * seconds, while AfterMotion works out afresh each frame, from _seconds, where Dad, board, cake,
 * cherry and camera belong. Travel goes first because its feet position feeds both Toss and Film.
 * FlightRoutine is tied to no time of its own: it waits for the ragdoll to be dead and then starts
 * the flight's gags. Positions are offsets from this component's entity, the root of the set.
 */
using Mavo.Content.Sounds;
using static Mavo.Content.Levels.FilmSet;

namespace Mavo.Content.Levels;

/// <summary>
/// The gags and the camera of the prank's film. Dad brings the cake, slips on the peel, rides the skateboard and is
/// blown into the ball pit. Mommy laughs, until the cake comes down.
/// </summary>
internal sealed class FilmDirector(FilmSet set) : Component
{
    private const float DoorAt = SkateAt - 0.05f;
    /// <summary>
    /// This beat and the next two hang on the splat at 9.6 seconds: the gloat falls at 8.5, the
    /// cherry lands at 10.7 and the fuming starts at 11.3, so moving SplatAt moves them too.
    /// </summary>
    private const float GloatAt = SplatAt - 1.1f;
    private const float CherryAt = SplatAt + 1.1f;
    private const float FumeAt = CherryAt + 0.6f;
    private const float CakeHeight = 0.9f;
    private const float HatHeight = 0.88f;
    private const float PitDepth = 1;
    private const float PanRate = 7;

    private static readonly Vector3 OnTray = new(0.95f, 1.3f, 0);
    private static readonly Vector3 OnHead = new(0.1f, 2.9f, 0);

    private float _seconds;
    private Vector3 _start;
    private Vector3 _peel;
    private Vector3 _board;
    private Vector3 _aim;
    /// <summary>
    /// No shot has the number -1, so the first frame snaps the aim instead of easing it from zero.
    /// </summary>
    private int _shot = -1;

    private Vector3 Hips =>
        set.Ragdoll.State == RagdollState.Dead ? set.Ragdoll.RestingPlace - Entity.Position : Vector3.Zero;

    /// <summary>
    /// The three places are noted once, before the gags move the peel and the board, because Travel
    /// goes on walking between where they lay.
    /// </summary>
    protected override void Start()
    {
        (_start, _peel, _board) = (Local(set.Actor.Entity), Local(set.Peel), Local(set.Board));
        Cue(0, "Who wants cake?", PrankSounds.Humming);
        Cue(SlipAt, "Whoa-oa-oa!", PrankSounds.Slip, Slip);
        Cue(SkateAt, "No brakes! NO BRAKES!", PrankSounds.Rolling, () => set.Dad.Animator.Play(PrankCast.Skate));
        Cue(GloatAt, "Ha ha! But where is the cake?", then: Gloat);
        Cue(SplatAt, "SPLAT!", PrankSounds.Splat, Splat);
        Cue(CherryAt, "", PrankSounds.Plink);
        Cue(FumeAt, "PRANKED!", then: Fume);
        StartRoutine(FlightRoutine());
    }

    protected override void AfterMotion()
    {
        _seconds += Clock.Delta;
        var feet = Travel();
        Toss(feet);
        Film(feet);
    }

    private static float Arc(float share) => 4 * share * (1 - share);

    /// <summary>
    /// Clamped, so a stretch reads 0 before it begins and 1 after it ends. The two times must
    /// differ, as their gap is the divisor. Share(2.4, 3.5) at 2.95 seconds gives 0.5.
    /// </summary>
    private float Share(float from, float to) => Maths.Clamp01((_seconds - from) / (to - from));

    /// <summary>
    /// Plain subtraction, which matches a local position only as long as the set is neither turned
    /// nor scaled.
    /// </summary>
    private Vector3 Local(Entity entity) => entity.Position - Entity.Position;

    private void Cue(float at, string caption, AudioClip? sound = null, Action? then = null) =>
        After(
            at,
            () =>
            {
                set.Caption.Text = caption;
                if (sound is not null)
                    Play(sound);
                then?.Invoke();
            }
        );

    private void Play(AudioClip sound) => SoundManager.Instance?.PlaySoundOneShot(set.Speaker, sound);

    private void Slip()
    {
        set.Dad.Animator.Play(PrankCast.Slip);
        set.Peel.TweenSpin(new(720, 0, 0), 1);
        Tween
            .Over(set.Peel, 1, share => set.Peel.LocalPosition = new(-3 * share, 3 * Arc(share), 0))
            .Eased(Ease.Linear);
    }

    private IEnumerator<Wait> FlightRoutine()
    {
        while (set.Ragdoll.State != RagdollState.Dead)
            yield return Wait.NextFrame;
        set.Ragdoll.Somersault();
        set.Caption.Text = "PFFFRRRRRT!";
        set.Cushion.TweenScale(new(1.3f, 0.2f, 1.3f), 0.5f).Eased(Ease.OutBounce);
        set.Board.TweenLocalPosition(set.Board.LocalPosition + new Vector3(-3, 0, -1), 1.5f).Eased(Ease.OutQuad);

        yield return Wait.Seconds(1);
        set.Caption.Text = "";
        SoundUtils.ManDead();
        // The fall has no fixed length, so the balls burst when the hips are down to 1 or, failing
        // that, at 8.5 seconds.
        while (Hips.Y > PitDepth && _seconds < GloatAt)
            yield return Wait.NextFrame;
        set.Balls.At(Hips).IsActive = true;
        Play(PrankSounds.Clatter);
    }

    private void Gloat()
    {
        set.Mommy.Animator.Play(PrankCast.Laugh);
        Play(PrankSounds.Falling);
    }

    private void Splat()
    {
        set.Cake.IsActive = false;
        set.Mommy.Animator.Play(PrankCast.Stunned, restart: true);
    }

    private void Fume()
    {
        set.Mommy.Animator.Play(nameof(AnimationType.Angry));
        Array.ForEach(set.Guests, guest => guest.Animator.Play(PrankCast.Laugh));
        set.Confetti.IsActive = true;
        SoundUtils.SmileFunny();
    }

    /// <summary>The actor keeps an even pace; his body lags behind him at a stroll and catches up on wheels.</summary>
    private Vector3 Travel()
    {
        var feet =
            _seconds < SlipAt ? Vector3.Lerp(_start, _peel, Share(0, SlipAt))
            : _seconds < SkateAt ? Vector3.Lerp(_peel, _board, Share(SlipAt, SkateAt))
            : Vector3.Lerp(_board, Vector3.Zero, Share(SkateAt, LaunchAt));
        // From the launch on, the ragdoll has the body and a tween has the board, and writing here
        // would pull both back to the cushion.
        if (_seconds < LaunchAt)
        {
            set.Dad.Body.Position = Entity.Position + feet;
            if (_seconds > SkateAt)
                set.Board.Position = Entity.Position + feet;
        }
        return feet;
    }

    /// <summary>The cake is carried, then juggled, then out of sight for a good while. Its cherry takes longer still.</summary>
    private void Toss(Vector3 feet)
    {
        const float Sky = 16;
        const float Drop = 7;
        var head = Local(set.Hat);
        // One toss of 0.9 during the slip, then two of 0.5 on wheels: at 3.9 seconds the share is
        // 0.25, doubled 0.5, the top of the first. Arc is 0 at both ends, so the cake never jumps
        // between tosses.
        var juggle =
            _seconds < SkateAt ? 0.9f * Arc(Share(SlipAt, SkateAt)) : 0.5f * Arc(2 * Share(SkateAt, LaunchAt) % 1);
        // The feet have reached zero by the launch, so the second case carries on from OnHead and
        // climbs 32, fastest at first through the square root. The third sinks evenly from 7.3 to
        // 0.3 above the hat.
        set.Cake.LocalPosition =
            _seconds < LaunchAt ? feet + Vector3.Lerp(OnTray, OnHead, Share(SlipAt, SkateAt)) + Vector3.UnitY * juggle
            : _seconds < GloatAt ? OnHead + new Vector3(0, 2 * Sky * MathF.Sqrt(Share(LaunchAt, GloatAt)), 0)
            : head + Vector3.UnitY * (0.3f + Drop * (1 - Share(GloatAt, SplatAt)));
        set.Cake.LocalEuler = new(
            0,
            0,
            _seconds < SlipAt ? 3 * float.SinPi(3 * _seconds) : 360 * Share(SlipAt, SkateAt)
        );
        // Reads the cake's new place, so it must come after it. From the gloat on it falls 16 in
        // 2.2 seconds: at the splat it is still 8 up, and it lands 1.1 seconds later.
        set.Cherry.Position =
            _seconds < GloatAt
                ? set.Cake.ToWorldPoint(Vector3.UnitY * CakeHeight)
                : set.Hat.ToWorldPoint(new(-0.09f, HatHeight, 0))
                    + Vector3.UnitY * (Sky * (1 - Share(GloatAt, CherryAt)));
    }

    private void Film(Vector3 feet)
    {
        var chest = feet + new Vector3(0.5f, _seconds < SlipAt ? 1.3f : 1.8f, 0);
        var mommy = Local(set.Mommy.Body);
        // The last two cases share the number 3, so the move back from Mommy glides instead of
        // cutting.
        var (shot, from, aim) = _seconds switch
        {
            < DoorAt => (0, new Vector3(MathF.Min(feet.X + 4, -12), 3.2f, -7), chest),
            < LaunchAt - 0.25f => (1, new Vector3(1.5f, 1.5f, -6.5f), chest),
            < GloatAt => (2, new Vector3(2.6f, 2.6f, -9), new Vector3(1.4f, 1, 0) + Hips * new Vector3(0.5f, 0.72f, 0)),
            < FumeAt => (3, mommy + new Vector3(0, 2.2f, -4.8f), mommy + Vector3.UnitY * 2.35f),
            _ => (
                3,
                mommy
                    + new Vector3(0, 2.2f, -4.8f)
                    + new Vector3(1, 1.8f, -5.4f) * Clip.Ramp(_seconds, FumeAt, FumeAt + 0.7f),
                mommy + new Vector3(1.4f, 0.6f, 0)
            ),
        };
        // A new shot number cuts straight to its aim. Within a shot the aim eases, which softens
        // the step in chest height from 1.3 to 1.8 at the slip.
        _aim = shot == _shot ? Vector3.Lerp(_aim, aim, Maths.Smoothing(PanRate, Clock.Delta)) : aim;
        _shot = shot;
        set.Camera.Entity.At(from).LookAt(Entity.Position + _aim);
    }
}
