/*
 * Checks the order of component hooks, the loading and unloading of scenes, the handling of faults
 * and the placement of reparented entities. Each test builds a tree of entities carrying spies,
 * which append the hook and their entity's name to a shared list, and then compares that list with
 * the expected order. The trees enter the stage through the rig or a spawn, and frames pass only
 * when the test steps.
 */
namespace Mavo.Tests.Engine;

public class LifecycleTests
{
    private readonly GameRig _game = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void TheWholeTreeExistsBeforeAnyHookAndRankOrdersTheStarts()
    {
        var seenAtCreation = 0;
        _game.Open(() =>
        {
            // This spy is attached before b and c exist, so its creation hook can count three only
            // if hooks wait until the builder has returned the finished tree.
            var root = new Entity("a").With(
                new Spy(_calls) { Created = () => seenAtCreation = Stage.FindAll<Spy>().Count }
            );
            root.AddChild("b").Add(new Spy(_calls));
            // Rank -1 puts c ahead of a and b, although it was added last.
            root.AddChild("c").Add(new Spy(_calls) { Rank = -1 });
            return root;
        });

        Assert.Equal(3, seenAtCreation);
        Assert.Equal(["start c", "start a", "start b"], _calls.Where(call => call.StartsWith("start")));
        // By rank, b starts last and c updates first, so this one comparison shows that the starts
        // come before the updates.
        Assert.True(_calls.IndexOf("start b") < _calls.IndexOf("update c"));
    }

    [Fact]
    public void AComponentHiddenBeforeItsTurnStartsOnlyWhenShownAgain()
    {
        var late = new Entity("late").With(new Spy(_calls));
        var asleep = new Entity("asleep") { IsActive = false }.With(new Spy(_calls));
        // The first spy writes to a list of its own to keep its hooks out of the comparison. Its
        // start hides "late", which by then is created and enabled but not yet started.
        var root = new Entity("first").With(new Spy([]) { Started = () => late.IsActive = false });
        root.AddChild(late);
        root.AddChild(asleep);
        _game.Open(() => root);
        // "asleep" leaves no entry, not even a creation, because it was inactive when the tree
        // opened.
        Assert.Equal(["create late", "enable late", "disable late"], _calls);

        _calls.Clear();
        late.IsActive = true;
        _game.Step();
        Assert.Equal(["enable late", "start late", "update late"], _calls);
    }

    [Fact]
    public void ALoadDestroysAllButWhatIsKept()
    {
        var gone = new Entity("gone").Add(new Spy(_calls));
        _game.Open(() => gone.Entity);
        var kept = gone.Entity.AddChild("kept");
        Stage.Keep(kept);

        _game.Open(() => new Entity("next"));

        Assert.False(gone.Exists());
        Assert.Equal(["disable gone", "destroy gone"], _calls[^2..]);
        Assert.Same(kept, Stage.FindNamed("kept"));
    }

    [Fact]
    public void AnAdditiveSceneComesAndGoesWithWhatWasSpawnedInIt()
    {
        _game.Open(() => new Entity("base"));
        Stage.Register("Extra", () => new Entity("extra"));
        // The callback runs once the scene is loaded, which takes until the next step. It makes
        // Extra the active scene, so the guest spawned afterwards belongs to it and goes when it
        // is unloaded.
        Stage.LoadAdditive("Extra", () => Stage.Active = Stage.FindScene("Extra")!);
        Assert.Null(Stage.FindNamed("extra"));
        _game.Step();
        var guest = Stage.Spawn(new Entity("guest"));

        Stage.Unload(Stage.Active);
        _game.Step();

        Assert.False(guest.Exists());
        Assert.Same(Stage.Active, Stage.FindNamed("base")!.Scene);
    }

    [Fact]
    public void OutsideStrictRunsAFaultIsLoggedOnceAndTheFrameGoesOn()
    {
        // Restarting with changed options has to come before the spawns, so that the tree lives in
        // the run that tolerates faults.
        Runtime.Start(Runtime.Options with { IsStrict = false });
        var root = Stage.Spawn(new Entity("root"));
        root.AddChild("broken").Add(new Spy([]) { Updated = () => throw new InvalidOperationException("boom") });
        root.AddChild("sound").Add(new Spy(_calls));

        _game.Step(3);

        Assert.StartsWith("root/broken: ", Assert.Single(_game.Logged).Line);
        Assert.Equal(3, _calls.Count(call => call == "update sound"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementAndChildrenFollow()
    {
        var parent = new Entity("parent") { LocalScale = new(2) }.At(new(10, 0, 0), yaw: 90);
        var child = new Entity("child") { LocalEuler = new(30, 200, 45), LocalPosition = new(10, 0, -4) };

        child.SetParent(parent);

        // The child lies (0, 0, -4) from the parent. Undoing the yaw of 90 gives (4, 0, 0), and
        // undoing the scale of 2 gives (2, 0, 0).
        Assert.True(Vector3.Distance(new(2, 0, 0), child.LocalPosition) < 1e-3f);
        Assert.True(Vector3.Distance(new(30, 200, 45), child.Rotation.ToEuler()) < 1e-2f);
        Assert.Equal(Vector3.One, child.Scale);
        parent.LocalPosition = default;
        Assert.True(Vector3.Distance(new(0, 0, -4), child.Position) < 1e-3f);
    }

    private sealed class Spy(List<string> calls) : Component
    {
        public Action? Created;
        public Action? Started;
        public Action? Updated;

        protected override void OnCreate() => Note("create", Created);

        protected override void OnEnable() => Note("enable");

        protected override void OnDisable() => Note("disable");

        protected override void Start() => Note("start", Started);

        protected override void Update() => Note("update", Updated);

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook, Action? then = null)
        {
            // The entry is written before the callback runs, so whatever hooks the callback sets
            // off are listed after it.
            calls.Add($"{hook} {Entity.Name}");
            then?.Invoke();
        }
    }
}
