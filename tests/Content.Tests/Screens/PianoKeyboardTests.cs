/*
 * Builds the piano lesson in a headless world and plays it by typing letters, one world step per
 * letter. The constructor prepares an active lesson and an inactive object that the lesson must
 * activate when it ends. The tests then read the results from the scene: the playing sound
 * sources, the progress text and the marker on each key. xUnit makes a new instance for each case,
 * so each starts at the first note.
 */
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Screens;
using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game;
using Homeday.Game.scenarios;

namespace Homeday.Content.Tests.Screens;

/// <summary>The built keyboard played with typed letters, as the desktop host forwards them.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class PianoKeyboardTests
{
    private readonly HeadlessHost host = new(new WorldOptions { CaptureLog = true, LogToConsole = false, Seed = 1 });
    private readonly SceneObject after;
    private readonly PianoLesson lesson;

    public PianoKeyboardTests()
    {
        GameStatics.Reset(host.World);
        after = host.World.CreateObject("finish");
        // Starts inactive, so finding it active later proves that the finished lesson switched it
        // on.
        after.SetActive(false);
        lesson = PianoKeyboardBuilder.Build(new UiKit(host.World), new ClipLibrary(), host.World.CreateObject("level"), after);
        lesson.SceneObject.SetActive(true);
        host.Step();
    }

    /// <summary>
    /// The rows cover white and black keys, and the capital K shows that a shifted letter still
    /// plays its key.
    /// </summary>
    [Theory]
    [InlineData('a', "C4")]
    [InlineData('K', "C5")]
    [InlineData('w', "C#4")]
    [InlineData('u', "A#4")]
    public void ATypedLetterPlaysItsKeysNote(char letter, string note)
    {
        Type(letter);

        var playing = host.World.Scenes.FindObjectsOfType<SoundSource>().Where(s => s.IsPlaying).Select(s => s.Clip!.Name).ToArray();
        Assert.Equal(["piano-" + note], playing);
    }

    [Fact]
    public void TheMarkerWalksThroughTheTuneAndTheLastNoteClosesTheKeyboard()
    {
        var progress = lesson.progress!;
        Assert.Equal("Notes 0/7", progress.Text);
        Assert.True(Marked(0));

        // A key off the tune sounds but moves nothing on.
        Type('d');
        Assert.Equal("Notes 0/7", progress.Text);

        // Each pair is a typed letter and the key marked afterwards. The tune runs over keys 0 0 4
        // 4 5 5 4: the first 'a' leaves the marker on 0 because the next note is the same key, the
        // second moves it to 4. The seventh note is typed separately below.
        foreach (var (letter, next) in new[] { ('a', 0), ('a', 4), ('g', 4), ('g', 5), ('h', 5), ('h', 4) })
        {
            Type(letter);
            Assert.True(Marked(next), $"After '{letter}' the key {next} is marked.");
            Assert.Equal(1, lesson.keys.Count(k => ScenarioMarker(k).ActiveSelf));
        }

        Assert.False(after.ActiveSelf);
        Type('g');
        Assert.Equal("Notes 7/7", progress.Text);
        var lastNote = lesson.keys[4].GetComponent<SoundSource>()!;
        // The two runs bracket the closing delay: still open after 1.1 seconds, closed by 1.3.
        host.RunFor(1.1);
        Assert.True(lastNote.IsPlaying && lesson.SceneObject.ActiveSelf, "The last note rings before the keyboard closes.");
        host.RunFor(0.2);
        Assert.False(lesson.SceneObject.ActiveSelf);
        Assert.True(after.ActiveSelf);
    }

    /// <summary>
    /// The marker is found as the key's last child, so a builder that adds another child after it
    /// breaks these tests.
    /// </summary>
    private static SceneObject ScenarioMarker(UiButton key) => key.SceneObject.GetChild(key.SceneObject.ChildCount - 1);

    private bool Marked(int key) => ScenarioMarker(lesson.keys[key]).ActiveSelf;

    private void Type(char letter)
    {
        host.World.Input.Type(letter);
        host.Step();
    }
}
