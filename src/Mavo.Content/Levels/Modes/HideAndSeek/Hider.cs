namespace Mavo.Content.Levels;

/// <summary>Makes a hiding adult of any grown-up.</summary>
public static class Hider
{
    private const float Girth = 0.6f;
    private const float Height = 2.4f;

    /// <summary>Most of it goes into the limbs: the hips cannot go faster, and would only drag the rest along.</summary>
    private const float LaunchForce = 30;
    private const float HipsShare = 0.65f;
    private const float Loft = 1;

    /// <summary>Early enough for him to be seen running off before he vanishes.</summary>
    private static readonly Vector2 SecondsDown = new(3, 3.8f);

    /// <summary>The face of one who has been hit; the ragdoll sees to the rest.</summary>
    public static readonly Clip Dazed = Clip.Still(pose => pose.ShutEyes().Brows(-24).Frown(1.6f));

    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Hide", MoodClips.Hide)
        .State("Run", MoveClips.Flee)
        .State("Idle", Dazed);

    public static Template<PellamAI> Of(AdultLook look) => () => Build(look);

    private static PellamAI Build(AdultLook look)
    {
        var root = new Entity(look.Name) { Layer = Layers.Adult }.With(new Outline { IsEnabled = false });
        var figure = look.Dress(root, Graph);
        var target = root.Add(
            new CapsuleCollider
            {
                Radius = Girth,
                Height = Height,
                Center = Vector3.UnitY * (Height / 2),
                IsTrigger = true,
            }
        );
        var adult = root.Add(
            new PellamAI
            {
                agent = root.Add(new NavigationAgent()),
                animator = figure.Animator,
                puppet = figure.AddRagdoll(Layers.Adult),
                IsMan = look.IsMan,
                launchForce = LaunchForce,
                hipsMultiplier = HipsShare,
                upBias = Loft,
                reviveDelay = SecondsDown,
            }
        );
        root.Add(
            new HiderAntics
            {
                Adult = adult,
                Target = target,
                Hips = figure[Joints.Hips],
                Alarm = Hints.Icon(root, "alert", height: 3.6f, metresWide: 0.9f).Frame,
            }
        );
        return adult;
    }
}
