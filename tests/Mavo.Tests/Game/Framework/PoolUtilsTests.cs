/*
 * Checks how effects are lent out and taken back by PoolUtils, and how PrefapUtils makes copies
 * from registered templates. The rig opens a scene whose single pool entity bears the name
 * PoolUtils.POOL_KEY and can build one template, Puff. A spawned effect returns to that pool by
 * going inactive, so the tests follow one entity and compare identities to see whether it was
 * reused.
 */
namespace Mavo.Tests.Game;

public sealed class PoolUtilsTests
{
    private const string Puff = "Puff";

    private static readonly Quaternion Upright = Quaternion.Identity;

    private readonly GameRig _game = new GameRig().Open(() =>
        new Entity(PoolUtils.POOL_KEY).With(new Pool { Templates = { [Puff] = MakePuff } })
    );

    [Fact]
    public void AnEffectComesBackAfterItsScaledLifetimeAndIsReused()
    {
        PoolUtils.Spawn(Puff, Vector3.One, Upright, timeDestroy: 1);
        var puff = Stage.FindNamed(Puff)!;
        Clock.Scale = 0.5f;
        // A lifetime of one second runs on game time, so at half speed it takes two.
        Assert.Equal(2, _game.WaitUntil(() => !puff.IsActive), 0.05f);

        // A timeDestroy of 0 means no lifetime. The same entity is handed out again, and five
        // seconds later it is still active.
        PoolUtils.Spawn(Puff, Vector3.UnitX, Upright, timeDestroy: 0);
        _game.Wait(5);
        Assert.Equal((true, Vector3.UnitX), (puff.IsActive, puff.Position));
    }

    [Fact]
    public void AnOldLifetimeDoesNotTakeBackAReusedEffect()
    {
        var puff = PoolUtils.Spawn<MonoBase>(Puff, default, Upright)!.Entity;
        PoolUtils.Despawn(puff, 1);
        PoolUtils.AddTemp(puff);
        // Listed twice on purpose: ClearTemp must give the effect back once, or the pool would
        // hand the same entity to two callers below.
        PoolUtils.AddTemp(puff);
        PoolUtils.ClearTemp();
        Assert.Empty(PoolUtils.PoolSpawnTempList);

        Assert.Same(puff, PoolUtils.Spawn(Puff, default, Upright));
        Assert.NotSame(puff, PoolUtils.Spawn(Puff, default, Upright));
        // This outlasts the one-second Despawn ordered before the effect was reused, which must no
        // longer count.
        _game.Wait(2);
        Assert.True(puff.IsActive);
    }

    [Fact]
    public void AMissingPoolIsNamed() =>
        Assert.Contains(
            "Pool_Sound",
            Assert.Throws<InvalidOperationException>(() => PoolUtils.SpawnSound(Puff, default, Upright)).Message
        );

    [Fact]
    public void APlainCopyIsDestroyedOnlyIfGivenADuration()
    {
        var brief = PoolUtils.SpawnInstantiate(MakePuff, default, Upright, duration: 1);
        var lasting = PoolUtils.SpawnInstantiate(MakePuff, default, Upright);
        // Only the copy made with a duration of one second is gone by now; leaving the duration
        // out means the copy stays.
        _game.Wait(1.1f);
        Assert.Equal((false, true), (brief.Exists(), lasting.Exists()));
    }

    [Fact]
    public void ALoadedTemplateIsNamedAfterItsPathAndKeepsItsWorldPlace()
    {
        Resources.Register("Levels/Attic/", () => MakePuff().At(Vector3.UnitY));
        var parent = Stage.Spawn(new Entity("Parent").At(new(5, 0, 0)));
        var copy = PrefapUtils.LoadPrefab("Levels/Attic/", setActive: false, parent)!;
        // The name is the last part of the path without its slash. The parent stands at x = 5, yet
        // the copy's world position stays (0, 1, 0), so its local position makes up the
        // difference.
        Assert.Equal(("Parent/Attic", false, Vector3.UnitY), (copy.Path, copy.IsActive, copy.Position));

        var placed = PrefapUtils.LoadPrefab("Levels/Attic/", setActive: true, null, scale: 2, Vector3.UnitZ)!;
        Assert.Equal(
            (true, new Vector3(2), Vector3.UnitZ),
            (placed.IsActiveInScene, placed.LocalScale, placed.Position)
        );
        // A path that was never registered gives null and no exception.
        Assert.Null(PrefapUtils.LoadPrefab("Levels/Cellar", setActive: true, null));
    }

    private static Entity MakePuff() => new Entity(Puff).With(new MonoBase());
}
