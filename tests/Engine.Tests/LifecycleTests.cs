/*
 * Checks the order in which scenes, objects and components are loaded, created, enabled, started,
 * updated, disabled and destroyed. Probe components write each step they get into the shared
 * journal, and a test compares that text after stepping the engine. Journal() empties the list as
 * it reads, so each comparison covers only what happened since the last one. A test that provokes
 * an error must collect it with TakeFailures, or disposing the TestRuntime fails the test.
 */
namespace Vellmoor.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestRuntime _engine = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ASceneLoadsBeforeTheNextFrameAndStartsInIt()
    {
        _engine.Catalog.AddScene("Places/Cave", () => [Probed("a"), Probed("b")]);
        _engine.Catalog.AddScene("Places/Den", () => [Probed("c")]);
        var load = Scenes.Load("Places/Cave");
        int loadedIn = -1;
        SceneOperation? next = null;
        load.Completed += _ =>
        {
            _journal.Add("completed");
            next = Scenes.Load("Places/Den");
        };
        Scenes.Loaded += _ => loadedIn = Clock.FrameCount;
        Assert.False(load.IsDone);

        _engine.Step();

        Assert.Equal("Cave", load.Scene?.Name);
        // The load finished before the step advanced the frame counter, so it carries the number
        // of the frame before.
        Assert.Equal(Clock.FrameCount - 1, loadedIn);
        // The completion falls between enabling and starting, so a handler can still reach the new
        // objects before their first start.
        Assert.Equal("a created, b created, a enabled, b enabled, completed, a start, b start, a update, b update", Journal());

        // What a completion asks for finishes only after the completion has returned, in the step after.
        Assert.False(next!.IsDone);
        _journal.Clear();
        _engine.Step();
        Assert.Equal("Den", next.Scene?.Name);
        Assert.StartsWith("c created, c enabled, c start", Journal());
    }

    [Fact]
    public void AFailedLoadCompletesWithItsReasonAndLoadsNothing()
    {
        _engine.Catalog.AddScene("Broken", () => throw new ContentException("line 3 is ragged"));
        // One load fails while building and the other because no scene has that name. Neither
        // throws to the caller; both end as done, with a reason and no scene.
        var loads = new[] { Scenes.Load("Broken"), Scenes.Load("Missing") };

        _engine.Step(2);

        Assert.All(loads, load => Assert.True(load is { IsDone: true, Scene: null, Failure: not null }));
        // Only the "Empty" scene that TestRuntime boots is left.
        Assert.Single(Scenes.All);
        Assert.Contains("line 3 is ragged", _engine.TakeFailures()[0].Message);
    }

    [Fact]
    public void APreparedSceneIsBuiltOnAWorkerAndTakenByOneLoad()
    {
        List<int> builtOn = [];
        using var building = new ManualResetEventSlim();
        _engine.Catalog.AddScene("Cave", () =>
        {
            // The builder runs on a worker and on the test's thread, so the list needs the lock.
            lock (builtOn)
                builtOn.Add(Environment.CurrentManagedThreadId);
            building.Set();
            return [Probed("a")];
        });
        _engine.Catalog.AddScene("Broken", () => throw new ContentException("line 3 is ragged"));

        // A load that finds the build not yet begun runs it itself, which is sound but not what is tested here.
        Scenes.Prepare("Cave");
        Assert.True(building.Wait(TimeSpan.FromSeconds(10)));
        var loads = new[] { Scenes.Load("Cave"), Scenes.Load("Cave") };
        _engine.Step();

        Assert.All(loads, load => Assert.Equal("Cave", load.Scene?.Name));
        // The first load takes the prepared objects and uses them up. The second has to build its
        // own, on the thread that steps the engine.
        Assert.Equal(2, builtOn.Count);
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn[0]);
        Assert.Equal(Environment.CurrentManagedThreadId, builtOn[1]);

        // An error on the worker comes out at the load that takes the result, with the exception's
        // message as its reason.
        Scenes.Prepare("Broken");
        var failed = Scenes.Load("Broken");
        _engine.Step();
        Assert.Equal("line 3 is ragged", failed.Failure);
        Assert.Contains("line 3 is ragged", _engine.TakeFailures()[0].Message);
    }

    [Fact]
    public void UnloadingDestroysWhatWasSpawnedWithoutAParent()
    {
        _engine.Catalog.AddScene("Cave", () => []);
        var load = Scenes.Load("Cave");
        _engine.Step(2);
        // An object spawned without a parent goes to the active scene, so the cave must be active
        // for its unloading to take the ghost along.
        Scenes.Active = load.Scene!;
        var ghost = new Template(() => Probed("ghost")).Spawn();
        Assert.EndsWith("ghost created, ghost enabled", Journal());

        Scenes.Unload(load.Scene!);
        // Unloading is only requested here; the objects live on until the engine steps.
        Assert.True(ghost.IsAlive());
        _engine.Step(2);

        Assert.False(ghost.IsAlive());
        Assert.EndsWith("ghost disabled, ghost destroyed", Journal());
        Assert.Equal("Empty", Scenes.Active.Name);
    }

    [Fact]
    public void AnInactiveBranchWaitsAndThenFollowsItsAncestors()
    {
        var room = _engine.Add(new SceneObject("room") { IsActiveSelf = false });
        var lamp = room.AddChild(Probed("lamp"));
        _engine.Step();
        // Under an inactive parent a component is not even created.
        Assert.Equal("", Journal());

        room.SetActive(true);
        // Activation creates and enables at once, but the start waits for the next step.
        Assert.Equal("lamp created, lamp enabled", Journal());
        _engine.Step();
        room.SetActive(false);
        _engine.Step();
        Assert.Equal("lamp start, lamp update, lamp disabled", Journal());
        Assert.Empty(Scenes.Enabled<Probe>());

        // A component runs only if it is enabled itself and its whole branch is active, so
        // activating the room alone brings nothing here.
        lamp.Get<Probe>()!.Enabled = false;
        room.SetActive(true);
        Assert.Equal("", Journal());
        lamp.Get<Probe>()!.Enabled = true;
        _engine.Step();
        // Creation and start happen once in a component's life; enabling it again repeats neither.
        Assert.Equal("lamp enabled, lamp update", Journal());
        Assert.Single(Scenes.Enabled<Probe>());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheWholeBranch()
    {
        var parent = _engine.Add(Probed("parent"));
        var child = parent.AddChild(Probed("child"));
        var probe = child.Get<Probe>()!;
        _engine.Step();
        Journal();
        // Destroy is called in the middle of the parent's update, yet the child still gets its own
        // update in that frame.
        parent.Get<Probe>()!.On["update"] = parent.Destroy;
        // The parent counts as alive while its child is told, although its own "destroyed" came
        // first.
        probe.On["destroyed"] = () => Assert.True(parent.IsAlive());

        _engine.Step();

        Assert.Equal("parent update, child update, parent disabled, child disabled, parent destroyed, child destroyed", Journal());
        Assert.Null(probe.OrNull());
        // A destroyed component counts as null for OrNull, but the C# object and its owner can
        // still be read.
        Assert.Equal("child", probe.Owner.Name);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void AComponentCanGoAloneAndDestroyedChildrenLeaveTheListAtOnce()
    {
        var list = _engine.Add(Probed("list"));
        var row = list.AddChild(new SceneObject("row"));

        list.Get<Probe>()!.Destroy();
        list.DestroyChildren();
        // The list of children is empty before any step, so a list can be refilled at once.
        // Whether the row is dead is checked only after the step.
        Assert.Empty(list.Children);
        _engine.Step();

        Assert.True(list.IsAlive());
        Assert.False(row.IsAlive());
        Assert.Null(list.Get<Probe>());
    }

    [Fact]
    public void AStepThatThrowsIsLoggedWithItsTraceAndTheFrameGoesOn()
    {
        _engine.Add(Probed("faulty")).Get<Probe>()!.On["update"] = () => throw new InvalidOperationException("oops");
        _engine.Add(Probed("sound"));

        _engine.Step();

        Assert.EndsWith("sound update", Journal());
        // The action is called from within Probe, so the trace of the logged exception names that
        // class.
        Assert.Contains(nameof(Probe), Assert.Single(_engine.TakeFailures()).StackTrace);
    }

    [Fact]
    public void EachPauseAndResumeIsToldOnce()
    {
        _engine.Add(Probed("a"));
        Journal();

        // The runtime starts unpaused, so the first false changes nothing, and neither does the
        // second true.
        foreach (bool isPaused in new[] { false, true, true, false })
            _engine.Runtime.SetPaused(isPaused);

        Assert.Equal("a paused, a resumed", Journal());
    }

    private SceneObject Probed(string name) => new(name) { new Probe(name, _journal) };

    /// <summary>
    /// Returns the steps noted since the last call and forgets them.
    /// </summary>
    private string Journal()
    {
        string text = string.Join(", ", _journal);
        _journal.Clear();
        return text;
    }
}
