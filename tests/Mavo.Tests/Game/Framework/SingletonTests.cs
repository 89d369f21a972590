/*
 * Checks how shared instances are found or made, how a component restores its starting transform,
 * and how rival names are loaded and drawn. Instance is looked up per scene, so the first test
 * opens scenes with different contents and compares what it returns. The name tests differ in
 * their source: one registers a short list of its own, the other draws on the list already there.
 */
namespace Mavo.Tests.Game;

public sealed class SingletonTests
{
    private readonly GameRig _game = new();

    [Fact]
    public void EachSceneHasItsOwnFirstActiveInstanceOrAMadeOne()
    {
        Keeper first = new(),
            hidden = new();
        _game.Open(() => new Entity("Two").With(first, new Keeper()));
        Assert.Same(first, Keeper.Instance);

        _game.Open(() => new Entity("Hidden") { IsActive = false }.With(hidden));
        var made = Keeper.Instance;
        Assert.Equal($"(singleton) {typeof(Keeper).FullName}", made.Entity.Name);
        // Waking the hidden one comes too late, as the scene has already settled on the made
        // instance.
        hidden.SetActive(true);
        Assert.Same(made, Keeper.Instance);

        _game.Restart();
        Assert.NotSame(made, Keeper.Instance);
    }

    [Fact]
    public void AnObjectGoesBackToHowItWasCreated()
    {
        var parent = new Entity("Parent").At(new(10, 0, 0));
        var child = parent.AddChild(new Entity("Child") { LocalPosition = Vector3.UnitY, LocalScale = new(2) });
        var component = child.Add(new MonoBase());
        _game.Open(() => parent);
        (parent.Position, child.LocalScale) = (Vector3.Zero, Vector3.One);

        component.ResetScale();
        component.ResetPositionToBegin();
        // The parent has moved from x = 10 to 0, yet the first reset restores the world position
        // (10, 1, 0). The local reset below puts the child at (0, 1, 0) from the parent, wherever
        // that stands now.
        Assert.Equal((new Vector3(10, 1, 0), new Vector3(2)), (child.Position, child.LocalScale));
        component.ResetLocalPositionToBegin();
        Assert.Equal(Vector3.UnitY, child.Position);
    }

    [Fact]
    public void TheFirstNameListOutlivesItsSceneAndAnswersForLaterOnes()
    {
        // The line endings are mixed, and the last one leaves an empty entry after it. That is why
        // the expected list has an empty name and no name with a carriage return.
        Resources.Register(MavoExecute.NamesPath, "Ann\r\nBob\nCy\n");
        static Entity Scene() => new Entity("Names").With(new MavoExecute());
        _game.Open(Scene).Open(Scene);
        // Two components exist after the second opening, since the first outlives its scene. Only
        // one holds a list, but both answer from it, and asking for 12 names gives the 4 there
        // are.
        Assert.Single(Stage.FindAll<MavoExecute>(), names => names.NameList is not null);
        Assert.All(
            Stage.FindAll<MavoExecute>(),
            names => Assert.Equal(["", "Ann", "Bob", "Cy"], names.GetRivalNames(12).Order())
        );
    }

    [Fact]
    public void TheShippedNamesAreManyShortAndDrawnAfresh()
    {
        var all = MavoExecute.Instance.GetRivalNames(int.MaxValue);
        Assert.True(all.Count >= 100);
        Assert.Distinct(all);
        Assert.All(all, name => Assert.Matches("^[A-Z][a-z]{1,7}$", name));
        var drawn = MavoExecute.Instance.GetRivalNames(12);
        Assert.Equal(12, drawn.Distinct().Count());
        // The comparison heeds order, so the same names drawn in another order count as a new
        // draw.
        Assert.NotEqual(drawn, MavoExecute.Instance.GetRivalNames(12));
    }

    /// <summary>
    /// A type private to this class, so no other test can create or keep an instance of it.
    /// </summary>
    private sealed class Keeper : SingletonGame<Keeper>;
}
