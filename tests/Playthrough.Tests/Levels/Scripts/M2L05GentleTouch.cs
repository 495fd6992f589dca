using System.Numerics;
using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Gentle touch" (the offered massage item glowing, the others saying "later"): the baby carried from her cot to the big bed and the massage basket fetched
/// from the bathroom shelf, each through its button; then walk up to the bed, pick the three
/// massage items as the dialog offers them,
/// then stroke the hair: drags with the mouse fill the last bar first; held keys fill the rest,
/// and the full bars end the level.
/// </summary>
[LevelScript(2, 5)]
internal sealed class M2L05GentleTouch : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        bot.PlayUntil(() => bot.World.Scenes.Find("MassageSpot") is not null, "ready for the massage", 120);
        Assert.NotNull(bot.World.Scenes.Find("Baby"));
        Assert.Null(bot.World.Scenes.Find("BabyInCot"));
        Assert.NotNull(bot.World.Scenes.Find("MassageBasket"));
        bot.WalkTo(L05GentleTouch.MassageSpot);
        for (var item = 0; item < L05GentleTouch.MassageItems; item++)
        {
            bot.RunUntil(() => bot.ChoiceOffered() is not null, 10, $"the massage dialog offers item {item + 1}");
            bot.Host.Step();

            // The dialog is what it is: the offered item glows, the others say "later".
            var offered = bot.ChoiceOffered()!;
            foreach (var look in bot.World.Scenes.FindObjectsOfType<ChoiceItemLook>().Where(l => PlaythroughBot.Shown(l.SceneObject)))
            {
                var isOffered = look.button == offered;
                Assert.Equal((isOffered, !isOffered), (PlaythroughBot.Shown(look.glow), PlaythroughBot.Shown(look.later)));
            }

            bot.ChooseOffered();
        }

        bot.RunUntil(() => bot.World.Scenes.Find("HairStroke") is not null, 10, "the hair stroking opens");
        var hair = bot.World.Scenes.FindObjectOfType<touch_hair>()!;
        Assert.True(PlaythroughBot.Shown(hair.hand));

        var area = hair.GetComponent<UiRect>()!;
        if (bot.Input != BotInput.Mixed)
        {
            // One kind of hands alone strokes on until the bars are full.
            bot.Stroke(area, () => Array.TrueForAll(hair.filler, bar => bar!.FillAmount == 1f), new Vector2(1, 0), 30);
            bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 4, "the full bars complete the level");
            return;
        }

        // Six mouse strokes of a hundred moves each fill the last bar, which fills twice as fast, and no other.
        var centre = area.CanvasRect.Center;
        for (var stroke = 0; stroke < 6; stroke++)
        {
            var (from, to) = stroke % 2 == 0 ? (centre - new Vector2(200, 0), centre + new Vector2(200, 0)) : (centre + new Vector2(200, 0), centre - new Vector2(200, 0));
            UiPointerDriver.Drag(bot.Host, from, to, frames: 100);
        }

        Assert.Equal(1f, hair.filler[4]!.FillAmount);
        Assert.All(hair.filler[..4], bar => Assert.InRange(bar!.FillAmount, 0.59f, 0.61f));
        Assert.False(PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen));

        // The keys stroke on until every bar is full.
        bot.World.Input.SetMove(new Vector2(1, 0));
        bot.RunUntil(() => Array.TrueForAll(hair.filler, bar => bar!.FillAmount == 1f), 10, "the held keys fill the bars");
        bot.World.Input.SetMove(Vector2.Zero);
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 4, "the full bars complete the level");
    }
}
