/*
 * Checks which bodies a SightCone of range 8 lists in Seen, by placing one target per case in
 * front of a watcher, with a wall on either side.
 */
namespace Mavo.Tests.Engine;

public class SightConeTests
{
    [Theory]
    [InlineData(0, 0, 6, true)]
    [InlineData(0, 0, 9, false)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 3.4f, 5, false)]
    [InlineData(-3, 0, 5, false)]
    [InlineData(3, 0, 5, true)]
    [InlineData(5, 0, 4, false)]
    public void SeesBodiesInItsConeOnItsFloorUnlessAVisibleWallHidesThem(float x, float y, float z, bool isSeen)
    {
        var yard = new Yard();
        // The cone opens 40 degrees to each side, so (±3, 5) at 31 degrees is inside and (5, 4) at
        // 51 is not. The left wall hides its target; the right one doesn't block the camera and so
        // hides nothing.
        yard.Wall(-2, 3, length: 2);
        yard.Wall(2, 3, length: 2).Require<Collider>().BlocksCamera = false;
        var target = Person(new(x, y, z));
        var cone = Person(Vector3.Zero).AddChild("Sight").Add(new SightCone { Range = 8, Angle = 80 });
        yard.Open();

        Assert.Equal(isSeen ? [target] : [], cone.Seen);
        cone.Entity.IsActive = false;
        Assert.Empty(cone.Seen);

        Entity Person(Vector3 position) =>
            yard
                .Root.AddChild("Person", position)
                .With(new Body { IsKinematic = true }, new CapsuleCollider { Center = Vector3.UnitY });
    }
}
