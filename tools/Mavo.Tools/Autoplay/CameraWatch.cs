namespace Mavo.Tools.Autoplay;

/// <summary>
/// Watches the follow camera in play: how steeply it looks down, and how far it turns in a second by itself, with
/// no look input asking for it. Placements and revives are cuts, not turns, and start the count afresh.
/// </summary>
public sealed class CameraWatch
{
    private const int FramesInASecond = 60;
    private const float LongestStride = 3;

    private readonly Queue<Vector3> _views = new();
    private Vector3? _lastAim;

    public CameraFigures Figures { get; private set; } = new(0, 0);

    /// <summary>Called after every frame; counts only those in which the player has the controls.</summary>
    public void Observe(bool isPlaying)
    {
        var camera = P_Controller.Instance.CharacterCamera;
        var aim = camera.Target.Entity.Position;
        var isCut = _lastAim is not { } last || Vector3.Distance(aim, last) > LongestStride;
        _lastAim = aim;
        if (!isPlaying || isCut || camera.LookInput() != Vector2.Zero)
        {
            _views.Clear();
            return;
        }
        var view = camera.Entity.Forward;
        _views.Enqueue(view);
        var turn = _views.Count > FramesInASecond ? Maths.Angle(_views.Dequeue(), view) : 0;
        var pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-view.Y, -1, 1)));
        Figures = new(MathF.Max(Figures.PitchMax, pitch), MathF.Max(Figures.UnaskedTurnMax, turn));
    }
}

/// <summary>The camera's figures over one or more games, in degrees and degrees a second.</summary>
public sealed record CameraFigures(float PitchMax, float UnaskedTurnMax)
{
    public static string Report(IEnumerable<CameraFigures?> games)
    {
        var all = games.OfType<CameraFigures>().ToList();
        return $"camera_pitch_max_deg: {all.Max(game => game.PitchMax as float?) ?? 0:F0}\n"
            + $"camera_unasked_turn_max_deg_per_s: {all.Max(game => game.UnaskedTurnMax as float?) ?? 0:F0}";
    }
}
