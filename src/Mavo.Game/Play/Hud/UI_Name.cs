namespace Mavo.Game.Play;

/// <summary>
/// The name over a toddler's head. It is drawn over the world, so that no post or rail cuts it, but fades away while a
/// wall hides it from the camera, unless the camera cuts that wall away around him, and fades back while the name of
/// someone nearer the camera covers it.
/// </summary>
public sealed class UI_Name : CameraFacing
{
    /// <summary>How faint a name stays behind a nearer one: enough to see that someone is there.</summary>
    public const float CoveredOpacity = 0.2f;

    private const float FadeSeconds = 0.2f;

    /// <summary>Metres short of the name at which a wall is taken to stand before it rather than behind it.</summary>
    private const float SightSlack = 0.3f;

    public Label TxtName = null!;

    private WorldPanel _panel = null!;

    private static ComponentSet<UI_Name> All => PerRun<ComponentSet<UI_Name>>.Value;

    /// <summary>Whether no wall stands between the name and the camera.</summary>
    public bool IsInSight { get; private set; } = true;

    public void SetName(string myName)
    {
        // A player can type anything, colour tags included.
        TxtName.IsPlain = true;
        TxtName.Text = myName;
    }

    protected override void OnCreate() => _panel = Entity.Require<WorldPanel>();

    protected override void OnEnable()
    {
        base.OnEnable();
        All.Add(this);
    }

    protected override void OnDisable() => All.Remove(this);

    protected override void AfterMotion()
    {
        base.AfterMotion();
        if (Camera.Main is not { } camera)
            return;

        var eye = camera.Entity.Position;
        var away = Entity.Position - eye;
        // The camera cuts away what stands before its subject, and his name with him.
        IsInSight =
            camera.Subject?.IsInCut(Entity.Position) == true
            || Probe.Sight(eye, away, away.Length()) >= away.Length() - SightSlack;
        var wanted =
            !IsInSight ? 0
            : IsCovered(camera) ? CoveredOpacity
            : 1;
        var step = Clock.UnscaledDelta / FadeSeconds;
        TxtName.Opacity = Math.Clamp(wanted, TxtName.Opacity - step, TxtName.Opacity + step);
    }

    /// <summary>Whether a name nearer the camera, and not faded itself, overlaps this one on the screen.</summary>
    private bool IsCovered(Camera camera)
    {
        if (OnScreen(camera) is not { } mine)
            return false;
        foreach (var other in All)
        {
            if (
                other != this
                && other.IsInSight
                && other.TxtName.Text.Length > 0
                && other.OnScreen(camera) is { } theirs
                && theirs.Depth < mine.Depth
                && Vector2.Abs(theirs.Centre - mine.Centre) is var gap
                && gap.X < theirs.Half.X + mine.Half.X
                && gap.Y < theirs.Half.Y + mine.Half.Y
            )
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Where the written name lies in the view, one metre before the camera; none when it is behind it.</summary>
    private (Vector2 Centre, Vector2 Half, float Depth)? OnScreen(Camera camera)
    {
        var eye = camera.Entity;
        var away = Entity.Position - eye.Position;
        var depth = Vector3.Dot(away, eye.Forward);
        if (depth < camera.Near)
            return null;

        var shrink = depth < _panel.FullSizeDistance ? depth / _panel.FullSizeDistance : 1;
        var metres = _panel.MetresPerUnit * Entity.Scale.Y * shrink;
        var box = Placement.Of(TxtName.Entity).Bounds;
        // The text as last drawn; without a window, the whole box stands in for it.
        var size = TxtName.TextSize is { X: > 0 } drawn ? Vector2.Min(drawn, box.Size) : box.Size;
        var centre = new Vector2(Vector3.Dot(away, eye.Right), Vector3.Dot(away, eye.Up)) + box.Centre * metres;
        return (centre / depth, size / 2 * metres / depth, depth);
    }
}
