/*
 * Plays clips on a small model through ClipPlayer and Animator, and checks poses, events and state
 * changes after a given time. AddModel puts the player, the event log and the moved part under one
 * object, because clips find the part by its name and events reach a receiver beside the player.
 * Clip values are offsets from the part's rest pose at Y = 10.
 */
namespace Vellmoor.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly AnimationClip Open = AnimationClip.Once("Open", 1).Linear().MoveY("Part", (0, 0), (1, 2));
    private static readonly AnimationClip Idle = AnimationClip.Loop("Idle", 1).MoveX("Part", (0, 1));

    private readonly TestRuntime _engine = new();
    private readonly SceneObject _part = new("Part") { LocalPosition = new Vector3(0, 10, 0) };
    private readonly EventLog _events = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1, 0.2f, 10.4f, true)]
    [InlineData(1, 2, 12, false)]
    [InlineData(-1, 0.2f, 11.6f, true)]
    [InlineData(-1, 2, 10, false)]
    [InlineData(100_000_000, 0, 12, false)]
    [InlineData(999, 0, 12, false)]
    public void A_clip_plays_from_the_rest_pose_at_its_speed(float speed, float seconds, float height, bool isPlaying)
    {
        // Open rises by 2 in one second, so 0.2 s gives 10 + 0.4. At speed -1 it starts from the
        // end: 12 - 0.4 = 11.6. The rows with 0 seconds run no frame, so there Play itself must
        // set the end pose and finish.
        var player = AddModel(new ClipPlayer(Open));

        player.Play("Open", speed);
        _engine.Run(seconds);

        Assert.Equal(height, _part.LocalPosition.Y, 0.01f);
        Assert.Equal(isPlaying, player.IsPlayingClip("Open"));
    }

    [Fact]
    public void An_automatic_clip_is_playing_as_soon_as_its_object_appears() =>
        Assert.True(AddModel(new ClipPlayer(Open) { PlaysAutomatically = true }).IsPlayingClip("Open"));

    [Fact]
    public void Events_are_raised_once_a_pass_and_in_order()
    {
        var clip = AnimationClip.Loop("Beat", 0.5f).Event(0.5f, "end").Event(0, "start").Event(0.2f, "hit", 7);
        AddModel(new Animator(clip));

        _engine.Run(0.8f);

        // The events come by time, not in the order they were added. In 0.8 s the second pass gets
        // to 0.3 s, past "hit" but short of "end".
        Assert.Equal(["start 0", "hit 7", "end 0", "start 0", "hit 7"], _events.Heard);
    }

    [Fact]
    public void A_trigger_fades_into_its_state_which_then_gives_way_to_its_successor()
    {
        var animator = AddModel(new Animator(Idle, Open).OnTrigger("go", "Open").Then("Open", "Idle"));
        _engine.Step();

        animator.SetTrigger("go");
        _engine.Step();
        // Idle holds X at 1 and Open leaves it at 0, so a value in between shows the fade under
        // way.
        Assert.InRange(_part.LocalPosition.X, 0.1f, 0.9f);

        animator.Play("Open");
        _engine.Step(14);
        // X = 0 means nothing of Idle is left, and Y = 10 + 2 * 0.5 puts Open half a second in.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 11, 0), _part.LocalPosition), 0.001f);

        _engine.Run(1);
        Assert.Equal(new Vector3(1, 10, 0), _part.LocalPosition);
    }

    [Fact]
    public void A_group_asks_its_behaviour_each_time_it_is_entered()
    {
        var animator = AddModel(new Animator(Idle, Open) { DefaultState = "Any" });
        animator.Group("Any", new TakeTurns(), "pick", "Idle", "Open");

        _engine.Step();
        Assert.Equal("Open", animator.CurrentState);

        _engine.Run(1.1f);
        Assert.Equal("Idle", animator.CurrentState);
    }

    private T AddModel<T>(T player) where T : Component
    {
        _engine.Add(new SceneObject("Model") { player, _events, _part });
        return player;
    }

    private sealed class EventLog : Component, IAnimationEventReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name, int argument) => Heard.Add($"{name} {argument}");
    }

    private sealed class TakeTurns : StateMachineBehaviour
    {
        /// <summary>
        /// Called before the group reads "pick": the first entry turns 0 into 1, which chooses
        /// Open, and the next turns it back to 0 for Idle.
        /// </summary>
        public override void OnStateMachineEnter(Animator animator) =>
            animator.SetInteger("pick", 1 - animator.GetInteger("pick"));
    }
}
