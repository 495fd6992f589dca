using Homeday.Content.Levels.Mode2;
using Homeday.Content.Screens;
using Homeday.Engine.Audio;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Music lesson": the songbook fetched from the kids' shelf and the kids called, each through
/// its button (they go to the piano, standing apart); then walk to the piano, play the marked notes of the tune (clicking the keys and
/// typing their letters in turn, each one sounding), then walk to the ring by the kids.
/// </summary>
[LevelScript(2, 2)]
internal sealed class M2L02MusicLesson : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        bot.PlayUntil(() => bot.World.Scenes.Find("PianoSpot") is not null, "ready to play", 120);
        var girl = bot.World.Scenes.Find("Girl")!.Transform.Position;
        var boy = bot.World.Scenes.Find("Boy")!.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(girl, boy) > 1f, "The kids stand apart.");
        bot.WalkTo(L02MusicLesson.PianoSpot);
        bot.RunUntil(() => bot.World.Scenes.FindObjectsOfType<PianoLesson>().Count == 1, 2, "the keyboard comes up");
        var lesson = bot.World.Scenes.FindObjectsOfType<PianoLesson>()[0];
        Assert.False(PlaythroughBot.Shown(PlaythroughBot.Driver.gp_2), "The joystick is put away while playing.");

        // Typing and clicking take turns; without the pointer a key is reached by the focus (as on a pad), with the pointer alone clicked.
        var byKey = false;
        for (var played = 0; played < PianoKeyboardBuilder.Tune.Length; played++)
        {
            var next = lesson.keys.FindIndex(k => PlaythroughBot.Shown(Marker(k)));
            Assert.Equal(PianoKeyboardBuilder.Tune[played], next);
            var note = lesson.keys[next].GetComponent<SoundSource>()!;
            if (byKey)
            {
                bot.World.Input.Type(PianoKeyboardBuilder.WhiteLetters[next]);
                bot.Host.Step();
            }
            else
            {
                bot.Click(lesson.keys[next].SceneObject);
            }

            Assert.True(note.IsPlaying, $"The key {next} sounds its note.");
            byKey = bot.Input == BotInput.Mixed && !byKey;
        }

        Assert.Equal($"Notes {PianoKeyboardBuilder.Tune.Length}/{PianoKeyboardBuilder.Tune.Length}", lesson.progress!.Text);
        bot.RunUntil(() => !PlaythroughBot.Shown(lesson.keyboard), 2, "the keyboard closes once the last note has rung");
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.gp_2), 1, "the controls come back");
        bot.WalkTo(L02MusicLesson.BowSpot);
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 7, "the finish ring ends the level");
    }

    /// <summary>
    /// The marker is taken as the key's last child; a child added after it would be read as the
    /// marker instead.
    /// </summary>
    private static Engine.Scenes.SceneObject Marker(UiButton key) => key.SceneObject.GetChild(key.SceneObject.ChildCount - 1);
}
