/*
 * Checks how story_scene reads six passages: the caption is typed character by character, a clip
 * is played for each passage, and two earlier speech texts are cleared. The constructor fills in
 * the scene on an inactive object, so each test starts the reading by activating it and then moves
 * time on with rig.Seconds. Typed text is compared with a prefix of the passage due at that
 * moment, and the clips are read back from the recording sound backend.
 */
using Homeday.Engine.Audio;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>The story: six passages, each 0.06 s a character plus a second, its clip started with it.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class StoryReadingTests : IDisposable
{
    // Fifty characters: each passage lasts 50 × 0.06 + 1 = 4 s.
    private const string Passage = "Once upon a time a small bear lived in a big wood.";

    private readonly RecordingSoundBackend sound = new();
    private readonly ScenarioRig rig;
    private readonly story_scene scene;

    public StoryReadingTests()
    {
        rig = new ScenarioRig(sound: sound);
        scene = rig.Object("story", active: false).AddComponent<story_scene>(s =>
        {
            // The digit k replaces the first letter, so the passages differ from their first
            // character on while each keeps its length of 50.
            s.story = [.. Enumerable.Range(0, 6).Select(k => k + Passage[1..])];
            s.voiceoverClips = [.. Enumerable.Range(0, 6).Select(k => new SoundClip("passage " + k, new float[480], 48000))];
            // Both texts start non-empty, so an empty one later shows that the scene cleared it.
            s.speech = rig.Object("speech").AddComponent<UiText>(t => t.Text = "mum");
            s.speech1 = rig.Object("speech1").AddComponent<UiText>(t => t.Text = "child");
            s.bottom_speech = rig.Object("caption").AddComponent<UiText>();
            s.bottom_dialogue = rig.Object("caption box", active: false);
            s.audiosos = rig.Object("voice").AddComponent<SoundSource>();
        });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The first character is typed at once, so character n of passage p is due near 4p + 0.06(n -
    /// 1) s. At 4.1 s passage 1 has run for 0.1 s, which gives 2 characters.
    /// </summary>
    public static TheoryData<double, int, int, bool, bool> Timeline => new()
    {
        // seconds after the showing → passage on the caption, its characters typed, speech cleared, speech1 cleared
        { 0, 0, 1, true, false },
        { 2.95, 0, 50, true, false },
        { 3.9, 0, 50, true, false },
        { 4.1, 1, 2, true, true },
        { 7.9, 1, 50, true, true },
        { 8.1, 2, 2, true, true },
        { 20.2, 5, 3, true, true },
        { 23.9, 5, 50, true, true },
        { 30, 5, 50, true, true },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void EachPassageOfFiftyCharactersTakesFourSeconds(double seconds, int passage, int typed, bool speechCleared, bool speech1Cleared)
    {
        scene.SceneObject.SetActive(true);
        rig.Seconds(seconds);

        Assert.True(ScenarioRig.Shown(scene.bottom_dialogue));
        Assert.Equal(scene.story[passage][..typed], scene.bottom_speech!.Text);
        Assert.Equal(speechCleared, scene.speech!.Text.Length == 0);
        Assert.Equal(speech1Cleared, scene.speech1!.Text.Length == 0);
    }

    [Fact]
    public void EachClipStartsWithItsPassageAndIsNotWaitedFor()
    {
        scene.SceneObject.SetActive(true);
        rig.Seconds(4.1);
        Assert.Equal(["passage 0", "passage 1"], Clips());

        // This brings the total to 24.1 s, past the last passage, so comparing the whole list also
        // shows that no clip was played twice.
        rig.Seconds(20);
        Assert.Equal([.. Enumerable.Range(0, 6).Select(k => "passage " + k)], Clips());
    }

    [Fact]
    public void ShownAgainTheStoryStartsFromTheFirstPassage()
    {
        scene.SceneObject.SetActive(true);
        rig.Seconds(9);
        scene.SceneObject.SetActive(false);
        scene.SceneObject.SetActive(true);

        rig.Seconds(0.5);

        Assert.Equal(scene.story[0][..9], scene.bottom_speech!.Text);
        // The backend still holds the clips of the first showing, so the restart is seen in the
        // last entry.
        Assert.Equal("passage 0", Clips()[^1]);
    }

    [Fact]
    public void APauseHoldsTheReading()
    {
        scene.SceneObject.SetActive(true);
        rig.Seconds(1);
        rig.World.Clock.TimeScale = 0;
        rig.Seconds(10);
        // One second holds 16 full waits of 0.06 s, plus the character typed at once: 17. The ten
        // paused seconds add none.
        Assert.Equal(scene.story[0][..17], scene.bottom_speech!.Text);

        rig.World.Clock.TimeScale = 1;
        // Running time is now 1 + 3.1 = 4.1 s, the same point as the 4.1 row of the timeline.
        rig.Seconds(3.1);
        Assert.Equal(scene.story[1][..2], scene.bottom_speech.Text);
    }

    private string[] Clips() => [.. sound.Calls.Where(c => c.Kind == SoundCallKind.Play).Select(c => c.ClipName!)];
}
