namespace Mavo.Content.Characters;

/// <summary>A monster's body, voice and temper, from which a template of any kind is made. Tune it with <c>with</c>.</summary>
/// <param name="Dress">Puts the body under an entity and the animator on it.</param>
public sealed record MonsterLook(string Name, Func<Entity, Animator> Dress, AudioClip Voice)
{
    private const float Height = 2.6f;
    private const float Girth = 0.7f;
    private const float Acceleration = 22;
    private const float TurnSpeed = 420;
    private const float Earshot = 30;
    private const float WalkGain = 0.25f;
    private const float RunGain = 0.15f;
    private const float NoticeGain = 0.75f;

    private static readonly int[] SecondsBetweenCalls = [5, 11];

    public float WalkSpeed { get; init; } = 2.4f;

    /// <summary>Keep it under the player's, who must be able to get away.</summary>
    public float RunSpeed { get; init; } = 5.3f;

    /// <summary>How far off a hunter notices toddlers, also through walls.</summary>
    public float Notice { get; init; } = 8;

    /// <summary>The radius within which it picks the next place to stroll to.</summary>
    public float Roam { get; init; } = 18;

    /// <summary>How far from its feet it strikes or touches. Any further, and it would reach through a wall.</summary>
    public float Reach { get; init; } = 0.78f;
    public float SightRange { get; init; } = 7.5f;
    public float SightAngle { get; init; } = 70;

    /// <summary>For a map whose levels share one place: brisker and more watchful with each level of it that is won.</summary>
    public MonsterLook KeenerOn(int mapId)
    {
        var won = LevelModels.GetLevelConfig(mapId).PlayId;
        return this with
        {
            WalkSpeed = WalkSpeed + won * WalkGain,
            RunSpeed = RunSpeed + won * RunGain,
            Notice = Notice + won * NoticeGain,
        };
    }

    /// <summary>Roams, and runs after an undisguised toddler whom it notices.</summary>
    public Template Hunter() =>
        () =>
        {
            var monster = new Monster_First();
            return ChaseAlert.AddTo(
                Hunting(monster, GameEnum.MonsterAttackType.FollowTarget),
                () => monster is { IsStriking: false, Target.Tag: Tags.Player }
            );
        };

    /// <summary>Roams, never gives chase, and strikes whoever is in its way, disguised or not.</summary>
    public Template Patroller() => () => Hunting(new Monster_First(), GameEnum.MonsterAttackType.Patrol);

    /// <summary>Sits until an <see cref="AreaAttack"/> wakes it. The level gives it its home.</summary>
    public Template Sitter() => () => Hunting(new Monster_Six(), GameEnum.MonsterAttackType.FollowTarget);

    /// <summary>Roams round the level's centre, chases when a trigger calls it, and kills by touch.</summary>
    public Template Chaser() => () => Chasing(new Monster_Second());

    /// <inheritdoc cref="Chaser"/>
    public Template Charger() => () => Chasing(new Monster_Third());

    /// <summary>Watches with a cone. It stands at its post unless its <see cref="WaypointMover"/> is given a path.</summary>
    public Template Guard() =>
        () =>
        {
            var root = Build();
            var cone = new SightCone
            {
                Range = SightRange,
                Angle = SightAngle,
                Layers = Layers.PlayerOnly,
            };
            return root.With(
                new EnemyPath
                {
                    Anim = root.Require<Animator>(),
                    AreaAttack = Reach,
                    Speed = RunSpeed,
                    Mask = Layers.PlayerOnly,
                    Sight = root.AddChild("Sight").Add(cone),
                    NavMove = root.Add(new WaypointMover { Speed = WalkSpeed }),
                }
            );
        };

    /// <summary>The body alone, frozen at a phase of a state, for pictures.</summary>
    public Entity Posed(string state = "Run", float phase = 0.3f)
    {
        var animator = Dress(new Entity(Name));
        animator.Entity.Require<Locomotion>().IsEnabled = false;
        animator.SetFloat(Locomotion.Speed, MonsterStates.SpeedShownBy(state));
        animator.Play(state, restart: true, fade: 0);
        (animator.Phase, animator.PlaybackRate) = (phase, 0);
        animator.Step(0);
        return animator.Entity;
    }

    private Entity Hunting(HuntingMonster monster, GameEnum.MonsterAttackType type)
    {
        (monster.AttackType, monster.Mask) = (type, Layers.Toddlers);
        (monster.Radius, monster.RadiusAttack) = (Notice, Reach);
        return Roaming(monster);
    }

    private Entity Chasing(ChasingMonster monster) =>
        Roaming(monster)
            .With(
                new CapsuleCollider
                {
                    Radius = Reach,
                    Height = Height,
                    Center = new(0, Height / 2 - Reach / 2, 0),
                    IsTrigger = true,
                }
            );

    private Entity Roaming(RoamingMonster monster)
    {
        (monster.SpeedWalk, monster.SpeedRun, monster.RandomNavMeshValue) = (WalkSpeed, RunSpeed, Roam);
        return Build().With(monster);
    }

    private Entity Build()
    {
        var root = Dress(new Entity(Name) { Layer = Layers.Monster }).Entity;
        return root.With(
            new NavigationAgent
            {
                Speed = WalkSpeed,
                Radius = Girth,
                Acceleration = Acceleration,
                TurnSpeed = TurnSpeed,
            },
            new MonsterSound
            {
                Source = root.Add(new AudioSource { Range = Earshot }),
                Clip = Voice,
                RandomTimes = SecondsBetweenCalls,
            }
        );
    }
}
