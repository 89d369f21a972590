namespace Mavo.Content.Levels;

/// <summary>An item's model: large, turning and glinting while it is free, small on a head, still on the table.</summary>
public sealed class ItemLook : Component
{
    private const float FreeSize = 1.25f;
    private const float PlacedSize = 0.85f;
    private const float PlacingSize = 1.6f;

    /// <summary>Width counts for more than height, or ten round things would not fit on the table.</summary>
    private const float Stoutness = 1.25f;
    private const float ResizeRate = 10;
    private const float HoverHeight = 0.3f;
    private const float BobHeight = 0.12f;
    private const float DegreesPerSecond = 100;

    public ItemBase Item = null!;
    public Entity Glint = null!;

    private float _size = FreeSize;
    private float _modelSize;
    private float _seconds;
    private bool _isPlaced;

    protected override void Start()
    {
        var size = Entity.Require<MeshView>().Mesh.Bounds.Size;
        _modelSize = MathF.Max(size.Y, Stoutness * MathF.Max(size.X, size.Z));
    }

    protected override void Update()
    {
        if (Item.IsComplete && !_isPlaced)
            (_isPlaced, _size) = (true, PlacingSize);
        var wanted =
            _isPlaced ? PlacedSize
            : Item.IsCatch ? CarriedPile.Step * Stoutness
            : FreeSize;
        _size = float.Lerp(_size, wanted, Maths.Smoothing(ResizeRate, Clock.Delta));
        _seconds = Item.IsFree ? _seconds + Clock.Delta : 0;
        var lift = Item.IsFree ? HoverHeight + BobHeight * float.SinPi(_seconds) : 0;
        Entity.At(Vector3.UnitY * lift, _seconds * DegreesPerSecond).LocalScale = new(_size / _modelSize);
        Glint.IsActive = Item.IsFree;
    }
}
