namespace Velmora.Tests.Stage;

public sealed class TimeTests : StageTest
{
    private readonly Component owner;

    public TimeTests() => owner = Root.AddChild("owner").Add(new Probe([]));

    [Theory]
    [InlineData(0f, 1 / 60f)]
    [InlineData(0.1f, 1 / 60f)]
    [InlineData(0.25f, 1 / 144f)]
    [InlineData(0.3f, 0.3f)]
    public void A_tween_and_its_waiter_finish_before_a_wait_of_the_same_length(float length, float frame)
    {
        owner.StartRoutine(After(Wait.Seconds(length), "wait"));
        owner.StartRoutine(After(owner.Node.ScaleTo(2, length).OnComplete(Note("first")), "waiter"));
        owner.Node.RotateTo(90, length).OnComplete(Note("second"));
        Assert.Equal("", Take());

        Stage.Step(60, frame);
        Assert.Equal("first, second, waiter, wait", Take());
    }

    [Fact]
    public void Game_time_stands_still_while_the_window_is_away_and_goes_on_from_there_on_its_return()
    {
        owner.StartRoutine(After(Wait.Seconds(1), "wait"));
        owner.Node.RotateTo(90, 1).OnComplete(Note("tween"));
        Stage.Step(30);
        var before = Engine.Clock.Now;

        Engine.SetPaused(true);
        Stage.Step(600);
        Assert.Equal((before, "", Engine.LongestRest), (Engine.Clock.Now, Take(), Engine.RestTime));

        Engine.SetPaused(false);
        Stage.Step(25);
        Assert.Equal("", Take());
        Stage.Step(10);
        Assert.Equal("tween, wait", Take());
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_a_kill_frees_its_waiter_without_completing()
    {
        var tween = owner.Node.MoveLocalTo(new Vector2(20, 0), 1).SetEase(Ease.Linear).SetDelay(1)
            .OnStart(Note("start")).OnComplete(Note("complete"));
        owner.StartRoutine(After(tween, "waiter"));
        Stage.Step(2, 0.25f);
        owner.Node.LocalPosition = new Vector2(10, 0);
        Stage.Step(4, 0.25f);
        tween.Kill();
        Stage.Step(8, 0.25f);

        Assert.Equal((15, "start, waiter"), (owner.Node.LocalPosition.X, Take()));
    }

    [Fact]
    public void A_sequence_keeps_its_order_in_one_long_frame_and_ends_though_a_target_has_died()
    {
        var doomed = Root.AddChild("doomed");
        new Sequence()
            .Append(owner.Node.ScaleTo(2, 0.1f).OnComplete(Note("a")))
            .Join(doomed.ScaleTo(2, 0.15f).OnComplete(Note("dead")))
            .Append(new Sequence().AppendInterval(0.05f).AppendCallback(Note("nested")))
            .InsertCallback(0.12f, Note("inserted"))
            .SetEase(Ease.OutBack)
            .OnComplete(Note("end"));
        new Sequence().OnComplete(Note("empty"));
        var paused = new Sequence().AppendCallback(Note("paused")).Pause();
        doomed.DestroyNow();

        Stage.Step(1, 0.3f);
        Assert.Equal("a, inserted, nested, end, empty", Take());
        paused.Play();
        Stage.Step();
        Assert.Equal("paused", Take());
    }

    [Fact]
    public void Loops_start_from_the_same_values_and_counts_are_exact_at_any_size()
    {
        var (other, counted) = (Root.AddChild("other"), 0);
        new Sequence().AppendInterval(0.5f).Append(owner.Node.ScaleTo(3, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(Note("round")).SetLoops(Tween.Forever);
        other.ScaleTo(5, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo);
        Tween.Count(null, 0, 20_000_001, 1, value => counted = value);
        Stage.Step(15, 0.25f);

        Assert.Equal((2, 2, 20_000_001, "round, round, round"), (owner.Node.Scale.X, other.Scale.X, counted, Take()));
    }

    [Fact]
    public void Routines_tasks_and_tweens_end_with_their_owner_in_silence()
    {
        owner.StartRoutine(After(Wait.Seconds(1), "routine"));
        Tween.After(owner, 1, Note("tween"));
        Flow().Forget();
        Stage.Step();
        owner.Node.Destroy();

        Stage.Run(2);
        Assert.Equal("", Take());

        async Task Flow()
        {
            await owner.Delay(1);
            Calls.Add("task");
        }
    }

    [Fact]
    public void A_failure_is_logged_with_its_stack_and_ends_only_its_own_flow()
    {
        Stage.ExpectError("boom");
        owner.StartRoutine(FailingRoutine());
        FailingTask().Forget();
        Tween.After(null, 0, () => throw new InvalidOperationException("boom"));
        owner.StartRoutine(After(Wait.Seconds(0.1f), "survivor"));
        Stage.Run(1);

        Assert.Equal(
            3, Stage.Log.Count(line => line.Type == LogType.Exception && line.Text.Contains(nameof(TimeTests), StringComparison.Ordinal)));
        Assert.Equal("survivor", Take());

        static IEnumerator<Wait> FailingRoutine()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("boom");
        }

        static async Task FailingTask()
        {
            await Wait.EndOfFrame;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Animation_events_come_once_and_in_order_in_a_long_frame_and_wait_while_it_is_paused()
    {
        var animator = owner.Node.Add(new Animator())
            .Define("clear", new AnimationState(0.1f, _ => { }, (1, Note("end")), (0.5f, Note("middle"))));
        animator.Play("clear");
        animator.Speed = 0;
        Stage.Run(1);
        Assert.Equal("", Take());

        animator.Speed = 1;
        Stage.Step(3, 0.3f);
        Assert.Equal("middle, end", Take());
    }

    [Fact]
    public void A_sound_counts_as_playing_through_its_delay_and_ends_on_time_without_a_device()
    {
        var source = owner.Node.Add(new AudioSource(Engine.Resources.Require<AudioClip>("Sounds/intro"), "bus"));
        source.Play(delay: 1);
        Stage.Run(0.9f);
        Assert.Equal((true, 0), (source.IsPlaying, Stage.Host.PlayedSounds.Count));

        Stage.Until(() => !source.IsPlaying);
        Assert.Equal(1 + source.Clip.Length, Engine.Clock.Time, 0.05f);
        Assert.Equal(["intro"], Stage.Host.PlayedSounds);
    }

    private IEnumerator<Wait> After(Wait wait, string call)
    {
        yield return wait;
        Calls.Add(call);
    }
}
