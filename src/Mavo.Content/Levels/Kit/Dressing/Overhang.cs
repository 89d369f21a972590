/*
 * Fades a mesh by testing each frame whether the line of sight from the camera to the player's
 * chest passes close to its box. Build prepares the entity, Start measures it and Update moves the
 * opacity a step up or down. The box is taken once in world space, so the piece must stay where it
 * stood at the start.
 */
namespace Mavo.Content.Levels;

/// <summary>Something that hangs over the way, and fades while it is between the camera and the player.</summary>
public sealed class Overhang : Component
{
    private const float FadesPerSecond = 8;
    private const float Clearance = 0.7f;
    private const float Chest = 0.7f;
    private const int SightSteps = 12;

    private MeshView _view = null!;
    private Bounds _extent;
    private float _faintest;
    private float _opacity = 1;

    /// <param name="faintest">How much of it still shows when it has faded.</param>
    public static Entity Build(Prop prop, float faintest = 0.22f)
    {
        var entity = prop.Create().With(new Overhang { _faintest = faintest });
        var view = entity.Require<MeshView>();
        (view.IsStatic, view.Shadow) = (false, ShadowKind.None);
        return entity;
    }

    protected override void Start()
    {
        _view = Entity.Require<MeshView>();
        _extent = _view.Mesh.Bounds.Transformed(Entity.ToWorld);
    }

    protected override void Update()
    {
        var change = FadesPerSecond * Clock.Delta;
        // Stepping by time rather than switching avoids a pop: from 1 down to 0.22 takes 0.78 / 8,
        // about a tenth of a second.
        _opacity = Math.Clamp(_opacity + (IsInTheWay() ? -change : change), _faintest, 1);
        _view.Material.Color = new Color(1, 1, 1, _opacity);
    }

    private bool IsInTheWay()
    {
        if (Camera.Main is not { } camera)
            return false;
        var player = P_Controller.Instance.Character.Entity.Position + Vector3.UnitY * Chest;
        for (var step = 0; step <= SightSteps; step++)
        {
            var point = Vector3.Lerp(camera.Entity.Position, player, (float)step / SightSteps);
            // Clamping the sample to the box gives the nearest point of the box, or the sample
            // itself when it is inside, where the distance is 0.
            if (Vector3.Distance(point, Vector3.Clamp(point, _extent.Min, _extent.Max)) < Clearance)
                return true;
        }
        return false;
    }
}
