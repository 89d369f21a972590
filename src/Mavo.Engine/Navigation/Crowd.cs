namespace Mavo.Engine.Navigation;

/// <summary>Moves every agent once a frame and keeps them apart, looking for neighbours through a spatial hash.</summary>
internal sealed class Crowd
{
    private const int Buckets = 1024;
    private const float SameFloor = 1.5f;

    /// <summary>Agents begin to give way at this multiple of the room that they need.</summary>
    private const float Courtesy = 2;
    private const float PushPerMetre = 9;

    /// <summary>Below 1, so that no crowd can hold a walker back for good.</summary>
    private const float MostPushOfSpeed = 0.8f;

    private readonly List<Member> _members = [];

    /// <summary>For each bucket its last member, numbered from 1.</summary>
    private readonly int[] _buckets = new int[Buckets];
    private float _cellSize;

    public static void Step()
    {
        if (Clock.Delta > 0)
            PerRun<Crowd>.Value.Step(Clock.Delta);
    }

    private void Step(float seconds)
    {
        var ground = Navigator.Ground;
        Gather(ground);
        for (var i = 0; i < _members.Count; i++)
            _members[i].Agent.Step(ground, PushOn(i), seconds);
    }

    private void Gather(BakedGround ground)
    {
        _members.Clear();
        _cellSize = TileGrid.TileSize;
        foreach (var agent in NavigationAgent.All)
        {
            if (!agent.Settle(ground))
                continue;
            _members.Add(new Member(agent, agent.Footing, 0));
            _cellSize = MathF.Max(_cellSize, 2 * agent.Radius * Courtesy);
        }

        Array.Clear(_buckets);
        for (var i = 0; i < _members.Count; i++)
        {
            ref var bucket = ref _buckets[BucketOf(_members[i].Position, 0, 0)];
            _members[i] = _members[i] with { Previous = bucket };
            bucket = i + 1;
        }
    }

    /// <summary>The hash is a 32 by 32 grid that wraps round, so neighbouring cells never share a bucket.</summary>
    private int BucketOf(Vector3 position, int east, int north) =>
        ((int)MathF.Floor(position.X / _cellSize) + east & 31) << 5
        | (int)MathF.Floor(position.Z / _cellSize) + north & 31;

    private Vector3 PushOn(int member)
    {
        var (agent, position, _) = _members[member];
        var push = Vector3.Zero;
        for (var north = -1; north <= 1; north++)
        for (var east = -1; east <= 1; east++)
        {
            for (
                var other = _buckets[BucketOf(position, east, north)];
                other != 0;
                other = _members[other - 1].Previous
            )
            {
                if (other - 1 != member)
                    push += PushBetween(member, other - 1);
            }
        }
        return Maths.MoveTowards(Vector3.Zero, push, agent.Speed * MostPushOfSpeed);
    }

    private Vector3 PushBetween(int member, int other)
    {
        var (agent, position, _) = _members[member];
        var apart = position - _members[other].Position;
        var room = agent.Radius + _members[other].Agent.Radius;
        var distance = apart.Flat().Length();
        if (distance >= room * Courtesy || MathF.Abs(apart.Y) > SameFloor)
            return Vector3.Zero;

        var away = apart.Flat().Normalized();
        if (away == Vector3.Zero)
            away = member < other ? Vector3.UnitX : -Vector3.UnitX;
        var push = away * MathF.Max(room - distance, 0);
        var heading = agent.Velocity.Normalized();
        var closing = -Vector3.Dot(heading, away);
        if (closing > 0)
        {
            // Step aside rather than shove; two who meet dead on each keep to their right.
            var right = new Vector3(heading.Z, 0, -heading.X);
            push += right * (Vector3.Dot(right, away) < 0 ? -closing : closing) * (room * Courtesy - distance);
        }
        return push * PushPerMetre;
    }

    private readonly record struct Member(NavigationAgent Agent, Vector3 Position, int Previous);
}
