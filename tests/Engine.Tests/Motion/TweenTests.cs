/*
 * Runs tweens and sequences on a box in a TestRuntime and checks where it ends up and which
 * callbacks ran. Tweens start by themselves once made and advance only as the engine steps, so Run
 * decides how much of one has played. Frames are 1/30 s long, which is why positions checked
 * midway have a tolerance while end values are compared exactly.
 */
namespace Vellmoor.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime _engine = new();
    private readonly SceneObject _box;

    public TweenTests() => _box = _engine.Add(new SceneObject("Box"));

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.00001f)]
    [InlineData(0.5f)]
    public void A_tween_lands_exactly_on_its_end_and_completes_once(float seconds)
    {
        int completions = 0;
        var tween = _box.MoveTo(new Vector3(0.1f, 2, 3), seconds).OnComplete(() => completions++);
        // Even a tween of no length waits for a step, so a callback attached after the call that
        // made it is not missed.
        Assert.Equal(0, completions);

        _engine.Run(1);

        Assert.Equal(new Vector3(0.1f, 2, 3), _box.Position);
        Assert.Equal(1, completions);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Killing_by_target_stops_only_that_targets_tweens_without_completing()
    {
        var other = _engine.Add(new SceneObject("Other"));
        _box.MoveXTo(10, 1).WithEase(Ease.Linear).OnComplete(() => Assert.Fail("A killed tween completed."));
        other.MoveXTo(10, 1);
        _engine.Run(0.5f);

        _box.KillTweens();
        _engine.Run(1);

        // Linear easing makes half of the second half of the way, and the box stays there after
        // the kill.
        Assert.Equal(5, _box.Position.X, 0.01f);
        Assert.Equal(10, other.Position.X);
    }

    [Fact]
    public void With_its_target_destroyed_a_tween_still_completes_and_a_loop_ends()
    {
        bool completed = false;
        _box.MoveXTo(10, 1).OnComplete(() => completed = true);
        var loop = _box.ScaleTo(2, 0.2f).Looped();

        _box.DestroyNow();
        _engine.Run(1.1f);

        Assert.True(completed);
        // A loop has no end of its own, so the loss of its target must stop it. The finite tween
        // runs its full time for the sake of its callback, but no longer moves the box.
        Assert.False(loop.IsPlaying);
        Assert.Equal(0, _box.Position.X);
    }

    [Fact]
    public void A_tween_goes_on_while_its_object_is_inactive()
    {
        bool completed = false;
        _box.MoveXTo(10, 1).OnComplete(() => completed = true);

        _box.SetActive(false);
        _engine.Run(1.1f);

        // The engine drives tweens, not the object they move, so deactivating it does not hold
        // them up.
        Assert.Equal((10f, true), (_box.Position.X, completed));
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        List<Vector2> seen = [];
        void Note() => seen.Add(new(_box.Position.X, _box.LocalScale.X));
        // The joined scale outlasts the move, so the first note comes at 0.3 s and the interval
        // ends at 1 s. The second move was made while X was 0 but reads its start when its turn
        // comes: at 1.5 s it is halfway from 4 to 6.
        new Sequence()
            .Append(_box.MoveXTo(4, 0.1f))
            .Join(_box.ScaleTo(2, 0.3f))
            .AppendCallback(Note)
            .AppendInterval(0.7f)
            .Append(_box.MoveXTo(6, 1).WithEase(Ease.Linear))
            .OnComplete(Note);

        _engine.Run(1.5f);
        Assert.Equal(5, _box.Position.X, 0.01f);

        _engine.Run(1);
        Assert.Equal([new(4, 2), new(6, 2)], seen);
    }

    [Fact]
    public void A_looped_sequence_repeats_until_one_of_its_callbacks_kills_it()
    {
        int before = 0;
        int after = 0;
        var sequence = new Sequence();
        sequence.AppendInterval(0.2f).AppendCallback(CountAndKill).AppendCallback(() => after++).Looped();

        _engine.Run(2);

        // The kill in the third pass takes effect at once, so the callback after it is skipped
        // that time.
        Assert.Equal((3, 2), (before, after));

        void CountAndKill()
        {
            if (++before == 3)
                sequence.Kill();
        }
    }

    [Fact]
    public void A_throwing_tween_is_logged_once_and_the_others_go_on()
    {
        Tween.Float(0, 1, 1, _ => throw new InvalidOperationException());
        _box.MoveXTo(1, 0.5f);

        _engine.Run(1);

        // The setter would throw in each frame if the tween were kept after its first error.
        Assert.Single(_engine.TakeFailures());
        Assert.Equal(1, _box.Position.X);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_object_where_it_was_moved_to()
    {
        _box.ShakePosition(0.5f, Vector3.One);
        _engine.Step(2);
        Assert.NotEqual(Vector3.Zero, _box.Position);

        _box.ShakePosition(0.5f, Vector3.One);
        _box.Position += Vector3.UnitX;
        _engine.Run(1);

        // A shake that put back the position it started from would undo the move by UnitX or keep
        // the first shake's offset.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, _box.Position), 0.0001f);
    }

    [Fact]
    public void No_easing_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // With steps of 0.001, a change of at most 0.01 still allows an easing ten times as
            // steep as linear.
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.01f);
        }
    }
}
