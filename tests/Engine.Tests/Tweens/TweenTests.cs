/*
 * Follows float tweens through loops, delays, time scale, kills, completion and failure, on a
 * headless host stepped by hand. Most tests start a tween with the Linear helper, which animates
 * the shared box from its current value and counts completions on it, then run the host for a set
 * time and compare the box. Settings such as loops and delay are chained on before the first frame
 * runs. The host and box are new for each test.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Tweens;

namespace Homeday.Engine.Tests.Tweens;

/// <summary>Timing of tweens on a plain value. Frames of 0.25 s keep every sample exact in binary.</summary>
public class TweenTests
{
    private const double Frame = 0.25;

    private readonly HeadlessHost host = new(frameDelta: Frame);
    private readonly Box box = new();

    private TweenRunner Tweens => host.World.Tweens;

    /// <summary>0 → 10 over 1 s, linear, sampled at game time t: (value, still playing).</summary>
    public static TheoryData<LoopType, int, double, float, bool> LoopCases => new()
    {
        { LoopType.Restart, 3, 0.5, 5, true },
        { LoopType.Restart, 3, 1.0, 0, true }, // the boundary already belongs to the next pass
        { LoopType.Restart, 3, 1.5, 5, true },
        { LoopType.Restart, 3, 2.25, 2.5f, true },
        { LoopType.Restart, 3, 3.0, 10, false },
        { LoopType.Restart, 3, 5.0, 10, false },
        { LoopType.Yoyo, 3, 1.0, 10, true },
        { LoopType.Yoyo, 3, 1.25, 7.5f, true },
        { LoopType.Yoyo, 3, 2.0, 0, true },
        { LoopType.Yoyo, 3, 2.25, 2.5f, true },
        { LoopType.Yoyo, 3, 3.0, 10, false },
        { LoopType.Yoyo, 2, 2.0, 0, false },
        { LoopType.Incremental, 3, 1.0, 10, true },
        { LoopType.Incremental, 3, 1.5, 15, true },
        { LoopType.Incremental, 3, 2.25, 22.5f, true },
        { LoopType.Incremental, 3, 3.0, 30, false },
        { LoopType.Restart, -1, 10.25, 2.5f, true },
        { LoopType.Yoyo, -1, 11.25, 7.5f, true },
        { LoopType.Incremental, -1, 10.5, 105, true },
    };

    /// <summary>0 → 10 over 1 s, linear, two restarting passes, after a 0.5 s delay that is not repeated.</summary>
    public static TheoryData<double, float> DelayCases => new()
    {
        { 0.25, 0 },
        { 0.5, 0 },
        { 1.0, 5 },
        { 1.5, 0 },
        { 2.0, 5 },
        { 2.5, 10 },
    };

    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        var tween = Tweens.To(box, () => box.Value, v => box.Value = v, 100f, 1);
        host.RunFor(0.5);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // OutQuad is 0.75 at half time, giving 75; a linear default would give 50.
        Assert.Equal(75, box.Value, 4);
    }

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void LoopValues(LoopType type, int loops, double time, float expected, bool playing)
    {
        // Yoyo at 1.25 is a quarter into its backward pass: 10 − 2.5 = 7.5. Incremental at 2.25
        // has two finished passes worth 20, plus 2.5. A count of −1 repeats without end: Yoyo at
        // 11.25 is in its twelfth pass, which runs backward, so it is again at 7.5.
        var tween = Linear(10, 1).SetLoops(loops, type);
        host.RunFor(time);

        Assert.Equal(expected, box.Value, 4);
        Assert.Equal(playing, tween.IsPlaying);
        // Completion belongs to the whole tween, not to each pass, so a tween still looping has
        // counted none.
        Assert.Equal(playing ? 0 : 1, box.Completions);
    }

    [Theory]
    [MemberData(nameof(DelayCases))]
    public void DelayComesOnceBeforeTheFirstPass(double time, float expected)
    {
        // Subtract the delay first: time 1.5 is 1.0 into the tween, where the second pass has
        // already restarted at 0, while 2.5 is the very end, which holds 10.
        Linear(10, 1).SetLoops(2, LoopType.Restart).SetDelay(0.5);
        host.RunFor(time);

        Assert.Equal(expected, box.Value, 4);
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEnds()
    {
        Linear(10, 1).SetDelay(0.5);
        host.Step();
        // This change falls inside the delay. At 1.0 s the pass is half done from 4 to 10, giving
        // 7; a start value taken at creation would give 5.
        box.Value = 4;
        host.RunFor(0.75);

        Assert.Equal(7, box.Value, 4);
    }

    [Fact]
    public void RealTimeTweenRunsWhileTheGameIsPausedAndScaledOneStandsStill()
    {
        // Game time stands still at scale 0, so the scaled tween keeps its start value yet still
        // counts as playing, while the real-time one advances with the frames.
        host.World.Clock.TimeScale = 0;
        var paused = new Box();
        var scaled = Tweens.To(paused, () => paused.Value, v => paused.Value = v, 10f, 1).SetEase(Ease.Linear);
        var real = Linear(10, 1).SetRealTime();
        host.RunFor(0.5);

        Assert.Equal(5, box.Value, 4);
        Assert.Equal(0, paused.Value);

        host.RunFor(1);

        Assert.False(real.IsPlaying);
        Assert.Equal(10, box.Value);
        Assert.True(scaled.IsPlaying);
        Assert.Equal(0, paused.Value);
    }

    [Fact]
    public void ScaledTweenFollowsTheTimeScale()
    {
        // One second of frames at half scale is 0.5 s of game time, hence half of 10.
        host.World.Clock.TimeScale = 0.5;
        Linear(10, 1);
        host.RunFor(1);

        Assert.Equal(5, box.Value, 4);
    }

    [Fact]
    public void KillLeavesTheValueAndFiresNoCompletion()
    {
        var tween = Linear(10, 1);
        host.RunFor(0.5);
        tween.Kill();
        host.RunFor(2);

        Assert.Equal(5, box.Value, 4);
        Assert.False(tween.IsPlaying);
        // A killed tween is neither playing nor complete, so IsPlaying being false does not by
        // itself mean the end was reached.
        Assert.False(tween.IsComplete);
        Assert.Equal(0, box.Completions);
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void KillByTargetKillsOnlyThatTargetsTweens()
    {
        var other = new Box();
        Linear(10, 1);
        Linear(20, 2);
        var untouched = Tweens.To(other, () => other.Value, v => other.Value = v, 10f, 1);
        host.Step();

        // Kill returns how many tweens it ended. Both tweens on box were alive, so starting a
        // second on the same target does not replace the first.
        Assert.Equal(2, Tweens.Kill(box));
        Assert.False(Tweens.IsTweening(box));
        Assert.True(untouched.IsPlaying);
        Assert.Equal(0, Tweens.Kill(box));
    }

    [Fact]
    public void CompletionFiresOnceAfterTheEndValueIsSet()
    {
        var seenAtCompletion = new List<float>();
        var updates = 0;
        Linear(10, 1)
            .OnComplete(() => seenAtCompletion.Add(box.Value))
            .OnUpdate(() => updates++);
        host.RunFor(3);

        Assert.Equal([10f], seenAtCompletion);
        // One second holds four frames of 0.25 s, the completing one included; the remaining two
        // seconds add no updates.
        Assert.Equal(4, updates);
    }

    [Fact]
    public void ZeroDurationJumpsToTheEndOnTheFirstFrame()
    {
        var tween = Linear(10, 0);
        host.Step();

        Assert.Equal(10, box.Value);
        Assert.True(tween.IsComplete);
        Assert.Equal(1, box.Completions);
    }

    [Fact]
    public void TweenCreatedWhileTweensAdvanceStartsNextFrame()
    {
        var second = new Box();
        // Lasts exactly one frame, so its callback creates the second tween while the runner is
        // advancing. The new tween stays at 0 for that frame and reaches 5 in the next, 0.25 s
        // into its 0.5 s.
        Linear(10, 0.25).OnComplete(() =>
            Tweens.To(second, () => second.Value, v => second.Value = v, 10f, 0.5).SetEase(Ease.Linear));
        host.Step();

        Assert.Equal(10, box.Value);
        Assert.Equal(0, second.Value);
        Assert.Equal(1, Tweens.PlayingCount);

        host.Step();

        Assert.Equal(5, second.Value, 4);
    }

    [Fact]
    public void FailingSetterIsLoggedAndKillsOnlyItsTween()
    {
        // The setter throws when the tween first writes its value. The runner has to catch that,
        // or host.Step would throw and the other tween would not go on.
        var broken = Tweens.To<float>(null, () => 0, _ => throw new InvalidOperationException("boom"), 1, 1);
        var fine = Linear(10, 1);
        host.Step(2);

        Assert.False(broken.IsPlaying);
        Assert.True(fine.IsPlaying);
        Assert.True(host.World.Log.Contains("boom"));
    }

    /// <summary>
    /// The negative count −1 is valid and means forever, so the refusal is tested with −2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void LoopCountMustBePositiveOrForever(int loops) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Linear(1, 1).SetLoops(loops, LoopType.Restart));

    /// <summary>
    /// The int arguments make the value type int. The refusal comes from the call to To itself,
    /// before any frame runs.
    /// </summary>
    [Fact]
    public void UnsupportedValueTypeIsRefused() =>
        Assert.Throws<NotSupportedException>(() => Tweens.To(box, () => 1, _ => { }, 2, 1));

    /// <summary>
    /// Passing box as the target is what lets Kill(box) and IsTweening(box) find the tween. The
    /// tween is returned so callers can chain more settings.
    /// </summary>
    private Tween Linear(float end, double duration) =>
        Tweens.To(box, () => box.Value, v => box.Value = v, end, duration)
            .SetEase(Ease.Linear)
            .OnComplete(() => box.Completions++);
}
