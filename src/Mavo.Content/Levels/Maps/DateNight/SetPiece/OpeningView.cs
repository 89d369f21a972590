namespace Mavo.Content.Levels;

/// <summary>Shows the crate and the table together, then glides to the player: sooner, if he sets off.</summary>
internal sealed class OpeningView : Component
{
    private const float HoldSeconds = 2.2f;
    private const float GlideSeconds = 0.7f;

    /// <summary>Flatter than elsewhere, or the gangway would be above the top of the screen.</summary>
    private const float FollowPitch = 27;

    private static readonly Vector3 Viewpoint = new(0, 5.4f, -17.5f);
    private static readonly Vector3 Aim = new(0, 1.6f, 0);

    private (Vector3 Position, Quaternion Rotation) _from;
    private float _seconds;

    /// <param name="subject">The point on the floor to look at.</param>
    public static Entity Build(Vector3 subject) =>
        new Entity(nameof(OpeningView))
        {
            LocalPosition = subject + Viewpoint,
            LocalRotation = Maths.LookRotation(Aim - Viewpoint),
        }.With(new Camera { Depth = 8 }, new OpeningView());

    protected override void Start()
    {
        _from = (Entity.Position, Entity.Rotation);
        P_Controller.Instance.CharacterCamera.Pitch = FollowPitch;
    }

    protected override void AfterMotion()
    {
        var player = P_Controller.Instance;
        _seconds = MathF.Max(
            _seconds + Clock.Delta,
            Sticks.Left == Vector2.Zero && Sticks.Right == Vector2.Zero ? 0 : HoldSeconds
        );
        var share = Maths.Clamp01((_seconds - HoldSeconds) / GlideSeconds);
        var eased = (1 - float.CosPi(share)) / 2;
        Entity.Position = Vector3.Lerp(_from.Position, player.CharacterCamera.Entity.Position, eased);
        Entity.Rotation = Quaternion.Slerp(_from.Rotation, player.CharacterCamera.Entity.Rotation, eased);
        Entity.IsActive = share < 1;
    }
}
