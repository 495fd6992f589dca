using System.Numerics;
using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Audio;
using Homeday.Engine.Input;
using Homeday.Game.poses;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Clean the house": the teddy and the blocks picked up and put in the toy box, the cleaner
/// fetched from its corner, then the vacuum switched on at its ring in the dust, then the clean
/// button held, first with the action key and a pause in between (the fill waits), then with the pointer until the bar is
/// full; the dust is gone and the vacuum falls silent with the end of the level.
/// </summary>
[LevelScript(2, 0)]
internal sealed class M2L00CleanTheHouse : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var parent = bot.Parent;
        var vacuumButton = driver.vaccumbutton!;

        // The chores before the vacuum: every spot is pressed through its own button.
        bot.PlayUntil(() => bot.World.Scenes.Find("VacuumPlace") is not null, "tidied", 120);
        Assert.NotNull(bot.World.Scenes.Find("ToysInBox"));
        Assert.Null(bot.World.Scenes.Find("ToysInHand"));
        Assert.Null(bot.World.Scenes.Find("CleanerInCorner"));
        Assert.False(PlaythroughBot.Shown(vacuumButton));

        bot.WalkTo(L00CleanTheHouse.VacuumSpot, until: () => PlaythroughBot.Shown(vacuumButton));
        bot.RunUntil(() => PlaythroughBot.Shown(vacuumButton), 1, "the vacuum is offered");
        bot.Click(vacuumButton);

        var cleaner = driver.VaccumMan!;
        var noise = vacuumButton.GetComponent<SoundSource>()!;
        var slider = driver.taskslider!;
        Assert.True(PlaythroughBot.Shown(cleaner) && !PlaythroughBot.Shown(parent));
        Assert.True(noise.IsPlaying);
        bot.Host.Step();
        Assert.True(PlaythroughBot.Shown(slider.SceneObject));
        Assert.Equal(0, slider.Value);
        var hold = bot.World.Scenes.Find("VacuumHoldButton")!;

        // Ten frames on the action key, then let go: the bar keeps what it has.
        if (bot.Input == BotInput.PointerOnly)
        {
            bot.PressDown(hold, true);
            bot.Host.Step(9);
            bot.PressDown(hold, false);
            bot.Host.Step(4);
        }
        else
        {
            bot.World.Input.SetButton(InputButtons.Action, true);
            bot.Host.Step(10);
            bot.World.Input.SetButton(InputButtons.Action, false);
            bot.Host.Step(5);
        }

        var kept = slider.Value;
        Assert.InRange(kept, 0.25f, 0.35f);

        // Paused (Esc) while the button is held: nothing fills and the vacuum is muted until play resumes.
        // One pointer cannot hold the button and press pause at once, so the pointer alone only holds.
        bot.PressDown(hold, true);
        bot.Host.Step(2);
        Assert.True(slider.Value > kept);
        if (bot.Input != BotInput.PointerOnly)
        {
            Tap(bot, InputButtons.Cancel);
            Assert.True(PlaythroughBot.Shown(driver.pause_dailoug));
            var paused = slider.Value;
            bot.Host.Step(30);
            Assert.Equal(paused, slider.Value);
            Assert.True(noise.Mute);
            Tap(bot, InputButtons.Cancel);
            Assert.False(PlaythroughBot.Shown(driver.pause_dailoug));
            Assert.False(noise.Mute);
            bot.Host.Step(5);
            Assert.Equal(paused, slider.Value);
        }

        bot.PressDown(hold, false);

        // A fresh hold fills the rest: 0.03 a frame.
        var before = slider.Value;
        var frames = bot.Hold(hold, () => PlaythroughBot.Shown(driver.complete_screen), 3, "the bar fills and the level completes");
        Assert.InRange(frames, (int)MathF.Ceiling((1 - before) / 0.03f), (int)MathF.Ceiling((1 - before) / 0.03f) + 2);
        Assert.Equal(1, slider.Value);
        Assert.False(noise.IsPlaying);
        Assert.All(bot.World.Scenes.FindObjectsOfType<SliderProgress>(), d => Assert.True(d.Transform.LocalScale.X < 0.01f));

        // The cleaner is pushed away from the camera, so it is seen; the baby on her mat laughs at the clean floor.
        Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, cleaner.Transform.Rotation), Vector3.UnitZ) > 0.9f);
        Assert.Equal(FaceMood.Laugh, bot.World.Scenes.Find("Baby")!.GetComponent<FaceAnimator>()!.mood);
    }

    private static void Tap(PlaythroughBot bot, string key)
    {
        bot.World.Input.SetButton(key, true);
        bot.Host.Step();
        bot.World.Input.SetButton(key, false);
        bot.Host.Step();
    }
}
