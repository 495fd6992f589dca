/*
 * Checks that drags over the open area fill the bars at two speeds, and that full bars ask for the
 * end of the level. The rig, the recording backend and the area are made anew for each test; the
 * area starts closed, so a test opens it first, feeds it drags through Drag and then moves the
 * rig's clock. Sound is judged by the calls the backend recorded, counted by Played.
 */
using System.Numerics;
using Homeday.Engine.Audio;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>Stroking the hair: drag events fill five bars in single precision; full bars end the level.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class HairStrokeTests : IDisposable
{
    private readonly RecordingSoundBackend sound = new();
    private readonly ScenarioRig rig;
    private readonly touch_hair area;

    /// <summary>
    /// The area is created inactive, so its fields are filled before a test opens it, and the
    /// voice-over and hand are seen from the first opening.
    /// </summary>
    public HairStrokeTests()
    {
        rig = new ScenarioRig(sound: sound);
        area = rig.Object("stroke area", active: false).AddComponent<touch_hair>(t =>
        {
            t.filler = [.. Enumerable.Range(0, 5).Select(i => rig.Object("bar " + i).AddComponent<UiImage>(b => b.FillAmount = 0))];
            t.hand = rig.Object("hand", active: false);
            t.Audio_Source = rig.Object("voice").AddComponent<SoundSource>();
            t.my_clip = new SoundClip("purr", new float[480], 48000);
            t.voice_over = new SoundClip("stroke her hair", new float[480], 48000);
        });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows sit on either side of two thresholds. After 500 drags the last bar is still just
    /// short of 1 and one more fills it; the other four need 1001 in the same way.
    /// </summary>
    public static TheoryData<int, bool, bool> Drags => new()
    {
        // drag events → bar 4 full, bars 0 to 3 full
        { 500, false, false },
        { 501, true, false },
        { 600, true, false },
        { 1000, true, false },
        { 1001, true, true },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void TheLastBarFillsAfter501DragsAndTheOthersAfter1001(int drags, bool lastFull, bool othersFull)
    {
        area.SceneObject.SetActive(true);

        Drag(drags);

        Assert.Equal(lastFull, area.filler[4]!.FillAmount == 1f);
        Assert.All(area.filler[..4], bar => Assert.Equal(othersFull, bar!.FillAmount == 1f));
        // The clip must start on the very drag that fills the slower bars: no play at 1000, one at
        // 1001.
        Assert.Equal(othersFull, Played("purr") == 1);
    }

    [Fact]
    public void FullBarsCompleteTheLevelTwoPointTwoSecondsLater()
    {
        area.SceneObject.SetActive(true);
        Drag(1000);
        rig.Seconds(5);
        Assert.False(rig.CompletionRequested);

        // This is drag 1001, the one that fills the bars. Checks at 2.1 s and 2.3 s then enclose
        // the 2.2 s delay.
        Drag(1);
        rig.Seconds(2.1);
        Assert.False(rig.CompletionRequested);
        rig.Seconds(0.2);
        Assert.True(rig.CompletionRequested);
    }

    [Fact]
    public void EveryDragAfterTheBarsAreFullAsksAgain()
    {
        area.SceneObject.SetActive(true);

        // Drags 1001, 1002 and 1003 find or make the bars full, hence three plays.
        Drag(1003);

        Assert.Equal(3, Played("purr"));
    }

    [Fact]
    public void OpeningTheAreaSaysTheVoiceOverAndShowsTheHandForTwoPointNineSeconds()
    {
        area.SceneObject.SetActive(true);
        Assert.Equal(1, Played("stroke her hair"));
        Assert.True(ScenarioRig.Shown(area.hand));

        rig.Seconds(2.8);
        Assert.True(ScenarioRig.Shown(area.hand));
        rig.Seconds(0.2);
        Assert.False(ScenarioRig.Shown(area.hand));

        area.SceneObject.SetActive(false);
        area.SceneObject.SetActive(true);
        Assert.True(ScenarioRig.Shown(area.hand));
        Assert.Equal(2, Played("stroke her hair"));
    }

    [Fact]
    public void HeldKeysStrokeLikeADragOneEventAFrameWhileTheAreaIsOpen()
    {
        var events = area.SceneObject.AddComponent<UiPointerEvents>();
        events.OnDrag.AddListener(area.OnDrag);
        rig.Object("keys").AddComponent<AxisDrag>(a => a.area = events);
        area.SceneObject.SetActive(true);

        rig.World.Input.SetMove(new Vector2(1, 0));
        // One drag a frame makes 501 frames just enough for the last bar, so a single skipped
        // frame would fail the test.
        rig.Host.Step(501);
        rig.World.Input.SetMove(Vector2.Zero);
        rig.Host.Step(30);

        Assert.Equal(1f, area.filler[4]!.FillAmount);
        Assert.True(area.filler[0]!.FillAmount < 1f);

        area.SceneObject.SetActive(false);
        // With the area closed, 30 frames of a held key must leave the level read here unchanged.
        var before = area.filler[0]!.FillAmount;
        rig.World.Input.SetMove(new Vector2(0, 1));
        rig.Host.Step(30);
        Assert.Equal(before, area.filler[0]!.FillAmount);
    }

    private void Drag(int events)
    {
        for (var i = 0; i < events; i++)
        {
            area.OnDrag(new Vector2(3, 0));
        }
    }

    private int Played(string clip) => sound.Calls.Count(c => c.Kind == SoundCallKind.Play && c.ClipName == clip);
}
