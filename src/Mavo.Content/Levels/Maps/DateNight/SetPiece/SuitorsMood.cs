/*
 * Gives the suitor his hearts and his shout: AddTo hangs both on his entity, and the component's
 * Update puts the hearts out.
 */
using Mavo.Content.Sounds;

namespace Mavo.Content.Levels;

/// <summary>Hearts rise from the suitor while he is at peace; woken, he shouts.</summary>
internal sealed class SuitorsMood(Monster_Six suitor, Entity hearts) : Component
{
    private static readonly Emitter Hearts = new()
    {
        Shape = ParticleShape.Heart,
        Colors = [0xff4f8b, 0xff85b3],
        Loop = true,
        Rate = 2,
        Spread = 35,
        Speed = 0.8f,
        Size = (0.35f, 0.6f),
        Lifetime = 1.6f,
    };

    public static void AddTo(Monster_Six suitor)
    {
        var hearts = suitor.Entity.AddChild("Hearts", new(0, 2.6f, -0.3f)).With(new Particles(Hearts));
        var shout = Hints.Add(suitor.Entity, "WHO'S THERE?!", new(0, 3.7f, 0));
        suitor.Entity.Shouting(shout, () => suitor.IsHunting, Voices.MonsterRoar).Add(new SuitorsMood(suitor, hearts));
    }

    /// <summary>
    /// The &amp;= can only switch the hearts off: once he hunts or the win camera shows, they stay
    /// gone, even if he stops hunting.
    /// </summary>
    protected override void Update() => hearts.IsActive &= !suitor.IsHunting && !Mission.Instance.CameraWin.IsActive;
}
