/*
 * Checks which contact notices are sent, to whom and in what order, and what the probes find. Most
 * tests hang a Witness on an entity, move or switch colliders while stepping the game, and compare
 * what it wrote in Seen. The last one asks Probe directly, without stepping.
 */
namespace Mavo.Tests.Engine;

public class ContactTests
{
    private readonly Yard _yard = new();

    [Fact]
    public void BothSidesHearOfATriggerMovedByItsParentOnTheColliderAndOnTheBody()
    {
        // This witness is disabled, and still has to hear its notices.
        var zone = _yard.Root.Trigger("Zone", new(0, 2, 0)).Add(new Witness { IsEnabled = false });
        var carrier = _yard.Root.AddChild("Carrier", new(-3, 2, 0)).With(new Body { IsKinematic = true });
        var onBody = carrier.Add(new Witness());
        var onCollider = carrier.Trigger("Hand", default).Add(new Witness());
        carrier.Trigger("Other hand", new(0, 0, 0.1f));
        _yard.Open();

        for (var frame = 0; frame < 60; frame++)
        {
            carrier.Position += Vector3.UnitX / 10;
            _yard.Game.Step();
        }

        Assert.Equal(["enter Hand", "enter Other hand", "exit Hand", "exit Other hand"], zone.Seen);
        Assert.Equal(["enter Zone", "exit Zone"], onCollider.Seen);
        // The body hears for both of its hands: two entries and two exits. The witness on Hand
        // hears of its own collider alone.
        Assert.Equal(4, onBody.Seen.Count);
        Assert.InRange(onCollider.Stays, 14, 18);
    }

    [Fact]
    public void AColliderSwitchedOnInsideATriggerEntersItUnlessItsLayerIsIgnored()
    {
        var zone = _yard.Root.Trigger("Zone", new(0, 2, 0)).Add(new Witness());
        zone.Entity.Require<Collider>().Ignores = LayerMask.Of(3);
        var ball = _yard.Root.AddChild("Ball", new(0, 2, 0)).Add(new SphereCollider { IsEnabled = false });
        _yard.Root.AddChild("Ghost", new(0, 2, 0)).With(new SphereCollider()).Layer = 3;
        _yard.Open();

        foreach (var isOn in new[] { true, false, true })
        {
            ball.IsEnabled = isOn;
            _yard.Game.Wait(0.1f);
        }
        // Destroying the ball inside the zone writes no further exit, so the list ends with the
        // second entry.
        ball.Entity.Destroy();
        _yard.Game.Wait(0.1f);

        Assert.Equal(["enter Ball", "exit Ball", "enter Ball"], zone.Seen);
    }

    [Theory]
    [InlineData(true, "enter A", "exit A", "enter B", "exit B")]
    [InlineData(false, "hit A", "hit B")]
    public void ARectangleMeetsThoseThatItSlidesOver(bool isTrigger, params string[] expected)
    {
        _yard.Root.AddChild("A", new(100, 0, 0)).With(new Collider2D { Size = new(60) });
        // B lies 5 deeper than A, which must not matter to flat colliders.
        _yard.Root.AddChild("B", new(200, 0, 5)).With(new Collider2D { Size = new(60) });
        var arrow = _yard.Root.AddChild("Arrow").With(new Collider2D { IsTrigger = isTrigger }).Add(new Witness());
        _yard.Open();

        for (var frame = 0; frame < 60; frame++)
        {
            // The arrow is placed, not pushed, so it passes through solid rectangles too and goes
            // on to meet B.
            arrow.Entity.Position += Vector3.UnitX * 5;
            _yard.Game.Step();
        }

        Assert.Equal(expected, arrow.Seen);
    }

    [Fact]
    public void ProbesSeeTurnedAndScaledCollidersOnTheirLayers()
    {
        var diamond = _yard.Box(new(0, 2, 5), Vector3.One, new(0, 45, 0));
        diamond.LocalScale = new(2);
        var post = _yard.Root.AddChild("Post", new(0, 2, 9)).With(new CapsuleCollider());
        post.Layer = 4;
        var zone = _yard.Root.Trigger("Zone", new(0, 2, 2));
        _yard.Open();
        var eye = new Vector3(0, 2, 0);

        Assert.True(Probe.Ray(eye, Vector3.UnitZ, 20, LayerMask.All, out var hit));
        // Doubled and turned by 45 degrees, the box points a corner at the eye, √2 before its
        // centre: 5 - 1.414 = 3.586. The trigger at z = 2 is passed over, and a ray of 3.5 falls
        // just short.
        Assert.Equal(5 - MathF.Sqrt(2), hit.Distance, 0.001f);
        Assert.False(Probe.Ray(eye, Vector3.UnitZ, 3.5f, LayerMask.All, out _));
        Assert.True(Probe.Sweep(eye, 0.25f, Vector3.UnitZ, 20, LayerMask.Of(4), out hit));
        // The post's surface is 0.5 before its centre and the swept ball touches 0.25 earlier: 9 -
        // 0.5 - 0.25.
        Assert.Equal(8.25f, hit.Distance, 0.001f);
        // A ray that starts inside a collider skips it and hits the next.
        Assert.True(Probe.Ray(diamond.Position, Vector3.UnitZ, 20, LayerMask.All, out hit));
        Assert.Same(post, hit.Collider.Entity);

        List<Collider> found = [];
        Probe.Overlap(new(0, 2, 3), 0.7f, LayerMask.All, found);
        // Unlike the ray, an overlap does report triggers.
        Assert.Equal([diamond, zone], found.Select(collider => collider.Entity));
        // This point is within the box's upright bounds but about 0.84 from its slanted face, so
        // testing the bounds alone would wrongly find it.
        Assert.False(Probe.Overlap(new(1.3f, 2, 3.7f), 0.5f, LayerMask.All));
    }
}
