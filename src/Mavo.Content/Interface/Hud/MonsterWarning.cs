/*
 * Collects the level's roaming monsters a frame after being enabled, then looks after each frame's
 * motion for the nearest hunting one that the camera does not show. If there is one, the badge
 * moves round an ellipse to its side and the tip turns toward it; otherwise the badge is hidden.
 */
namespace Mavo.Content.Interface;

/// <summary>A badge toward the edge of the view, on the side of the nearest monster that is close but out of the picture.</summary>
public sealed class MonsterWarning(Entity badge, Entity tip) : Component
{
    private const float Range = 10;
    private const float StoreyHeight = 2.5f;
    private const float ChestHeight = 1.2f;
    private const float Size = 58;

    /// <summary>The share of the view's width and height that the HUD leaves clear.</summary>
    private static readonly Vector2 ClearShare = new(0.8f, 0.85f);
    private static readonly Vector2 Orbit = new(380, 220);

    private readonly List<RoamingMonster> _monsters = [];

    public static void AddTo(Entity view)
    {
        var badge = view.Box(nameof(MonsterWarning), 0, 0).Hidden();
        var tip = badge.Box("Tip", 0, 0);
        tip.Picture("arrow_up", 40, 40, Tone.Red.Light).Put(0, Size * 0.72f);
        badge.Picture(UiSprites.Get("round", Tone.Red), Size, Size).Pulsing(0.12f).Entity.Icon("skull", 38);
        // The component goes on the view, because on the badge it would be switched off along with
        // it.
        view.Add(new MonsterWarning(badge, tip));
    }

    protected override void OnEnable() => StartRoutine(FindRoutine());

    protected override void AfterMotion()
    {
        var player = P_Controller.Instance;
        var nearest = Camera.Main is { } camera ? NearestUnseen(player.Position, camera) : null;
        badge.IsActive = nearest is not null;
        if (nearest is not { } offset)
            return;

        // The bearing is relative to the camera: at 90 degrees the badge sits at (380, 0) and the
        // upward tip turns by -90 to point right.
        var bearing = Maths.Yaw(offset) - player.CharacterCamera.Yaw;
        var (right, up) = MathF.SinCos(bearing * Maths.ToRadians);
        badge.Put(right * Orbit.X, up * Orbit.Y);
        tip.LocalEuler = new(0, 0, -bearing);
    }

    private static bool IsInView(Vector3 point, Camera camera)
    {
        var seen = Quaternion.Inverse(camera.Entity.Rotation).Rotate(point - camera.Entity.Position);
        var shape = new Vector2(Viewport.Size.X / Viewport.Size.Y, 1);
        // Half the visible width and height at the point's depth, cut to the clear share. Behind
        // the camera the depth is negative, so the reach is too, and the point counts as unseen.
        var reach = shape * ClearShare * seen.Z * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        return MathF.Abs(seen.X) < reach.X && MathF.Abs(seen.Y) < reach.Y;
    }

    private IEnumerator<Wait> FindRoutine()
    {
        // The level is added after the HUD.
        yield return Wait.NextFrame;
        Stage.FindAll(_monsters);
    }

    /// <summary>The way from the player to it.</summary>
    private Vector3? NearestUnseen(Vector3 player, Camera camera)
    {
        Vector3? nearest = null;
        foreach (var monster in _monsters)
        {
            var offset = monster.Entity.Position - player;
            if (
                monster is { IsHunting: true, Entity.IsActive: true }
                && MathF.Abs(offset.Y) < StoreyHeight
                && offset.Length() < (nearest?.Length() ?? Range)
                && !IsInView(monster.Entity.Position + Vector3.UnitY * ChestHeight, camera)
            )
                nearest = offset;
        }
        return nearest;
    }
}
