using Mavo.Content.Sounds;

namespace Mavo.Content.Levels;

/// <summary>Makes a rabbit shout for as long as he charges, which also tells the player what he has done wrong.</summary>
public sealed class Temper : Component
{
    private const float ShoutHeight = 3.3f;

    private RoamingMonster _rabbit = null!;
    private Entity _shout = null!;

    public static Entity AddTo(Entity rabbit)
    {
        var shout = Hints.Add(rabbit, "MY CARROTS!", Vector3.UnitY * ShoutHeight).Hidden();
        return rabbit.With(new Temper { _rabbit = rabbit.Require<RoamingMonster>(), _shout = shout });
    }

    protected override void Update()
    {
        var isCharging = _rabbit.Target is not null;
        if (isCharging && !_shout.IsActive)
            SoundManager.Instance?.PlaySoundOneShot(Entity.Require<AudioSource>(), Voices.MonsterSqueak);
        _shout.IsActive = isCharging;
    }
}
