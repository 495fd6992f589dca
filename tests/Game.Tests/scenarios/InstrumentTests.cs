/*
 * Covers the two instruments: the piano's keys, the arrival at the piano, and the guitar's
 * draining slider. Piano keys are plain sound sources handed to the keyboard, which remembers the
 * last one of each colour. Delays are checked by stepping the rig to just before and just after
 * the expected moment.
 */
using Homeday.Engine.Audio;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class InstrumentTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AKeyOfOneColourCutsOnlyTheOtherColoursLastNoteAfterAMoment()
    {
        var keyboard = rig.Object("keyboard").AddComponent<piano>();
        var (black1, black2, white) = (Key("C#4"), Key("D#4"), Key("E4"));

        // Two black keys are pressed because only the latest is remembered in audioSource. The
        // white key later cuts the second one, while the first rings on.
        keyboard.blackkeyspressed(black1.SceneObject);
        keyboard.blackkeyspressed(black2.SceneObject);
        rig.Host.Step(5);
        Assert.True(black1.IsPlaying && black2.IsPlaying);

        keyboard.Whitekeyspressed(white.SceneObject);
        // One frame is shorter than the 0.04 s wait; with the three that follow the wait is over.
        rig.Host.Step();
        Assert.True(black2.IsPlaying, "the cut waits 0.04 s");
        rig.Host.Step(3);

        Assert.False(black2.IsPlaying);
        Assert.True(black1.IsPlaying);
        Assert.True(white.IsPlaying);
        Assert.Same(black2, keyboard.audioSource);
        Assert.Same(white, keyboard.audioSource1);
    }

    [Fact]
    public void AWhiteKeyAloneRingsForItsWholeClip()
    {
        var keyboard = rig.Object("keyboard").AddComponent<piano>();
        var white = Key("C4");

        keyboard.Whitekeyspressed(white.SceneObject);
        // The clip lasts 1500 / 1000 = 1.5 s, so the checks at 1.4 s and 1.6 s enclose its end.
        rig.Seconds(1.4);
        Assert.True(white.IsPlaying);
        rig.Seconds(0.2);
        Assert.False(white.IsPlaying);
    }

    [Fact]
    public void ArrivingAtThePianoClearsItsMarkersAndShowsTheNextSpotHalfASecondLater()
    {
        var footprints = rig.Object("footprints", active: false);
        var (yellow, inHand, next) = (rig.Object("yellow"), rig.Object("in hand"), rig.Object("next", active: false));
        rig.Volume<pianoplay>(p =>
        {
            p.Footprints = footprints;
            p.triggeryellow = yellow;
            p.Plantsinhand = inHand;
            p.Nexttrigger = next;
        });
        rig.Host.Step();
        Assert.True(ScenarioRig.Shown(footprints));

        // A walker without the player's tag must leave the markers alone.
        rig.Enter(rig.Walker(tag: "Untagged"));
        Assert.True(ScenarioRig.Shown(yellow));

        rig.Enter(rig.Walker());
        Assert.False(ScenarioRig.Shown(yellow) || ScenarioRig.Shown(inHand));
        // The footprints outlast the other markers: they go only when the next spot appears.
        Assert.True(ScenarioRig.Shown(footprints));
        rig.Seconds(0.5);
        Assert.False(ScenarioRig.Shown(footprints));
        Assert.True(ScenarioRig.Shown(next));
    }

    /// <summary>
    /// Both rows fit a drain of about 0.0009 a frame: 1 / 0.0009 = 1111.1 and 0.1 / 0.0009 = 111.1,
    /// each rounded up to the next whole frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1112)]
    [InlineData(0.1f, 112)]
    public void TheGuitarDrainsItsSliderFrameByFrameAndThenCompletesTheLevelOnce(float start, int frames)
    {
        var slider = rig.Object("task slider").AddComponent<UiSlider>(s => s.Value = start);
        rig.Driver.taskslider = slider;
        rig.Driver.vaccumbutton = rig.Object("vacuum button");
        var fade = rig.Object("black");
        var playing = rig.Object("playing", active: false);
        playing.AddComponent<guitarplaying>(g =>
        {
            g.fadeToBlack = fade;
            // The component's own object is passed here, so the ending switches off the object it
            // runs on.
            g.ploughing_anim = playing;
        });

        playing.SetActive(true);
        // Stops one frame early, where a little must be left. The next frame has to land on
        // exactly 0, not below, and hide the slider.
        rig.Host.Step(frames - 1);
        Assert.True(slider.Value > 0, $"Still {slider.Value} after {frames - 1} frames.");
        Assert.True(ScenarioRig.Shown(slider.SceneObject));
        rig.Host.Step();
        Assert.Equal(0, slider.Value);
        Assert.False(ScenarioRig.Shown(slider.SceneObject));

        // The ending comes a second later and hides its own object, so it runs once whatever
        // the frames in between started; the completion follows half a second after it.
        rig.Seconds(1.02);
        Assert.False(ScenarioRig.Shown(playing) || ScenarioRig.Shown(fade) || ScenarioRig.Shown(rig.Driver.vaccumbutton));
        // The slider hidden at zero is back once the ending has run.
        Assert.True(ScenarioRig.Shown(slider.SceneObject));
        Assert.False(rig.CompletionRequested);
        rig.Seconds(0.5);
        Assert.True(rig.CompletionRequested);
    }

    /// <summary>
    /// Gives each key a silent clip of 1.5 s, long enough that a key found silent within a few
    /// frames was cut and did not run out.
    /// </summary>
    private SoundSource Key(string note) =>
        rig.Object("key " + note).AddComponent<SoundSource>(s => s.Clip = new SoundClip(note, new float[1500], 1000));
}
