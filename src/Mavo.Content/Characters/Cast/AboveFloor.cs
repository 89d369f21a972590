namespace Mavo.Content.Characters;

/// <summary>Follows its parent's tilt upward only: a pointer that floats ahead would otherwise dip into the floor.</summary>
internal sealed class AboveFloor : Component
{
    protected override void AfterMotion()
    {
        var aim = Entity.Parent!;
        Entity.Rotation = aim.Forward.Y < 0 ? Maths.Euler(0, Maths.Yaw(aim.Forward), 0) : aim.Rotation;
    }
}
