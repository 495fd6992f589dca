/*
 * Checks SoundSource against a recording backend, which keeps a list of the voices started and the
 * calls made. Tests create a source through a helper, play it, move the host's time forward and
 * compare the source's own view (IsPlaying, Time) with the state of the voices. Clips run on real
 * time, so the game's time scale does not affect them. A source may own several voices, one for
 * its main clip and others for one-shots, and stopping or silencing it has to reach them all.
 */
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Audio;

public sealed class SoundSourceTests
{
    private readonly RecordingSoundBackend backend = new();
    private readonly HeadlessHost host;
    /// <summary>
    /// One second long, so elapsed seconds at pitch 1 equal the clip position.
    /// </summary>
    private readonly SoundClip second = Clip("second", 1.0);

    /// <summary>
    /// CaptureLog lets the tests search World.Log for warnings.
    /// </summary>
    public SoundSourceTests() =>
        host = new HeadlessHost(new WorldOptions { LogToConsole = false, CaptureLog = true, Seed = 1, SoundBackend = backend });

    private GameWorld World => host.World;

    /// <summary>
    /// Each case looks 0.05 s before and after the expected end. A 1 s clip at pitch 0.5 ends after
    /// 2 s, even with the game clock at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0f, 0.95, 1.05)]
    [InlineData(0.0, 1.0f, 0.95, 1.05)]
    [InlineData(0.5, 2.0f, 0.45, 0.55)]
    [InlineData(0.0, 0.5f, 1.95, 2.05)]
    public void NonLoopingClipPlaysForDurationOverPitchOfRealTime(double timeScale, float pitch, double stillPlayingAt, double endedBy)
    {
        World.Clock.TimeScale = timeScale;
        var source = Source(s => s.Pitch = pitch);

        source.Play();
        host.RunFor(stillPlayingAt);
        Assert.True(source.IsPlaying);
        // Time is the position in the clip, not the time elapsed: 0.45 s at pitch 2 gives 0.9.
        Assert.Equal(stillPlayingAt * pitch, source.Time, tolerance: 0.01);

        host.RunFor(endedBy - stillPlayingAt);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void EndIsJudgedAtQueryTimeWithoutWaitingForAFrame()
    {
        var source = Source();
        source.Play();

        // Real time moves on but no frame runs, so IsPlaying has to work out the end from the
        // clock when it is read.
        host.AdvanceRealTime(1.01);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopPlaysUntilStoppedAndTimeWraps()
    {
        World.Clock.TimeScale = 0;
        var source = Source(s => s.Loop = true);

        source.Play();
        host.RunFor(2.5);

        Assert.True(source.IsPlaying);
        // 2.5 s in a 1 s loop is two full passes and a half.
        Assert.Equal(0.5, source.Time, tolerance: 0.01);
        var voice = Assert.Single(backend.Voices);
        Assert.True(voice.Loop);

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.True(voice.IsStopped);
    }

    [Fact]
    public void LoopFlagIsTakenWhenPlayStarts()
    {
        var source = Source(s => s.Loop = true);
        source.Play();

        // Changed after Play, so the running voice goes on looping well past the clip's 1 s.
        source.Loop = false;
        host.RunFor(3);

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PlayRestartsTheClipAndStopsTheVoiceItReplaces()
    {
        var source = Source();
        source.Play();
        host.RunFor(0.6);

        source.Play();
        // 1.2 s after the first Play the clip would have ended; it still plays because the second
        // Play began again at zero.
        host.RunFor(0.6);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.6, source.Time, tolerance: 0.01);
        Assert.True(backend.Voices[0].IsStopped);
        Assert.False(backend.Voices[1].IsStopped);
    }

    [Fact]
    public void OneShotPlaysOverTheMainClipAndCountsAsPlaying()
    {
        var shot = Clip("shot", 0.25);
        var source = Source(s =>
        {
            s.Volume = 0.8f;
            s.Loop = true;
        });
        source.Play();

        source.PlayOneShot(shot, 0.5f);

        var call = backend.Calls[^1];
        // Voice 2 gets 0.8 × 0.5 = 0.4 and does not loop, although the source does.
        Assert.Equal(new SoundCall(SoundCallKind.Play, 2, "shot", 0.4f, 1, false), call);
        Assert.False(backend.Voices[0].IsStopped);

        source.Stop();
        Assert.All(backend.Voices, v => Assert.True(v.IsStopped));
    }

    [Fact]
    public void OneShotAloneKeepsTheSourcePlayingForItsLength()
    {
        var source = Source(s => s.Clip = null);

        source.PlayOneShot(Clip("shot", 0.5));
        host.RunFor(0.4);
        Assert.True(source.IsPlaying);
        // Time follows only the main clip, so a one-shot leaves it at 0.
        Assert.Equal(0, source.Time);

        host.RunFor(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void VolumeMuteAndPitchReachEveryVoiceThatIsSounding()
    {
        var source = Source(s => s.Loop = true);
        source.Play();
        source.PlayOneShot(Clip("shot", 5), 0.5f);

        source.Volume = 2;
        // The source's volume is clamped to 1 before the one-shot's scale of 0.5 is applied;
        // scaling first would have given the one-shot 2 × 0.5 = 1.
        Assert.Equal([1f, 0.5f], backend.Voices.Select(v => v.Volume));

        source.Mute = true;
        // Muting sets the voices' volume to zero but lets them run, so unmuting resumes at the
        // current position.
        Assert.Equal([0f, 0f], backend.Voices.Select(v => v.Volume));
        Assert.True(source.IsPlaying);

        source.Mute = false;
        source.Volume = 0.6f;
        Assert.Equal([0.6f, 0.3f], backend.Voices.Select(v => v.Volume));

        source.Pitch = 1.5f;
        Assert.Equal(1.5f, backend.Voices[0].Pitch);
    }

    [Fact]
    public void PitchChangeMidPlayRunsTheRestAtTheNewRate()
    {
        var source = Source(s => s.Clip = Clip("two", 2));
        source.Play();
        host.RunFor(0.5);

        source.Pitch = 2;

        // 1.5 clip seconds are left, which take 0.75 real seconds at rate 2.
        host.RunFor(0.7);
        Assert.True(source.IsPlaying);
        // 0.5 s at rate 1 plus 0.7 s at rate 2 is 0.5 + 1.4 = 1.9. Time already played is not
        // rescaled.
        Assert.Equal(1.9, source.Time, tolerance: 0.01);
        host.RunFor(0.1);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("destroy object")]
    [InlineData("destroy component")]
    [InlineData("deactivate object")]
    [InlineData("deactivate parent")]
    [InlineData("disable component")]
    public void SilencingTheSourceStopsAllItsVoices(string how)
    {
        var parent = World.CreateObject("parent");
        var source = Source(s => s.Loop = true, parent);
        source.Play();
        source.PlayOneShot(Clip("shot", 5));

        // A case name without a branch here would leave the source looping and fail the checks
        // below.
        switch (how)
        {
            case "destroy object": World.Destroy(source.SceneObject); break;
            case "destroy component": World.Destroy(source); break;
            case "deactivate object": source.SceneObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "disable component": source.Enabled = false; break;
        }

        // One frame runs before the checks, so voices need not stop within the call itself.
        host.Step();

        Assert.Equal(2, backend.Voices.Count);
        Assert.All(backend.Voices, v => Assert.True(v.IsStopped));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayOnAwakePlaysEachTimeTheSourceBecomesActive()
    {
        var obj = World.CreateObject("radio");
        obj.SetActive(false);
        // Added while the object is inactive, so PlayOnAwake must start nothing yet.
        obj.AddComponent<SoundSource>(s =>
        {
            s.Clip = second;
            s.PlayOnAwake = true;
        });
        Assert.Empty(backend.Voices);

        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);

        Assert.Equal(2, backend.Voices.Count);
        // Deactivating stopped the first voice; the second activation started a new one instead of
        // resuming it.
        Assert.True(backend.Voices[0].IsStopped);
        Assert.True(obj.GetComponent<SoundSource>()!.IsPlaying);
    }

    [Fact]
    public void PlayOnAnInactiveSourceIsRefusedWithAWarning()
    {
        var source = Source();
        source.SceneObject.SetActive(false);

        // Both calls return without throwing and start no voice; the refusal shows only in the
        // log.
        source.Play();
        source.PlayOneShot(second);

        Assert.Empty(backend.Voices);
        Assert.False(source.IsPlaying);
        Assert.True(World.Log.Contains("refused"));
    }

    [Fact]
    public void PlayWithoutAClipWarnsAndPlaysNothing()
    {
        var source = Source(s => s.Clip = null);

        source.Play();
        // A null one-shot is treated like a missing main clip: a warning and no voice.
        source.PlayOneShot(null);

        Assert.Empty(backend.Voices);
        Assert.True(World.Log.Contains("without a clip"));
    }

    [Fact]
    public void CopyOfAPlayingSourceStartsSilentAndLeavesTheOriginalPlaying()
    {
        var source = Source(s => s.Loop = true);
        source.Play();

        var copy = World.Instantiate(source.SceneObject).GetComponent<SoundSource>()!;
        // Stopping the copy must not reach the source's voice, which it would if the two shared
        // one.
        copy.Stop();

        Assert.False(copy.IsPlaying);
        Assert.True(source.IsPlaying);
        Assert.False(backend.Voices[0].IsStopped);
    }

    /// <summary>
    /// At 1000 samples a second, 0.25 s becomes 250 samples.
    /// </summary>
    private static SoundClip Clip(string name, double seconds) => new(name, new float[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// The default clip is set before init runs, so a test can replace it or clear it with null.
    /// </summary>
    private SoundSource Source(Action<SoundSource>? init = null, SceneObject? parent = null) =>
        World.CreateObject("speaker", parent).AddComponent<SoundSource>(s =>
        {
            s.Clip = second;
            init?.Invoke(s);
        });
}
