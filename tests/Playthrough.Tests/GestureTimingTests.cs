using System.Numerics;
using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>The hair stroke of "Gentle touch" takes the same game time by mouse, held keys or the stick, at any frame rate.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class GestureTimingTests
{
    // The first four bars take a thousand drag events to fill; the last, filling twice as fast, is full before them.
    private const double StrokeSeconds = 1000 / L05GentleTouch.StrokesPerSecond;

    [Theory]
    [InlineData("mouse", 60)]
    [InlineData("keys", 60)]
    [InlineData("stick", 60)]
    [InlineData("mouse", 30)]
    [InlineData("keys", 144)]
    [InlineData("stick", 30)]
    [InlineData("keys", 12)] // a slow machine: several events a frame
    public void TheWholeStrokeTakesTheSameGameTimeByAnyInput(string hands, int framesPerSecond)
    {
        using var bot = new PlaythroughBot(input: hands == "mouse" ? BotInput.PointerOnly : BotInput.WithoutPointer);
        bot.StartGame();
        bot.ChooseLevel(2, 5);
        bot.ConfirmObjective();
        // The baby to the bed and the basket from the shelf come first, each through its button.
        bot.PlayUntil(() => bot.World.Scenes.Find("MassageSpot") is not null, "ready for the massage", 120);
        bot.WalkTo(L05GentleTouch.MassageSpot);
        for (var item = 0; item < L05GentleTouch.MassageItems; item++)
        {
            bot.RunUntil(() => bot.ChoiceOffered() is not null, 10, $"the massage dialog offers item {item + 1}");
            bot.ChooseOffered();
        }

        bot.RunUntil(() => bot.World.Scenes.Find("HairStroke") is not null, 10, "the hair stroking opens");
        var hair = bot.World.Scenes.FindObjectOfType<touch_hair>()!;
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("StrokeHow")), "The instruction shows while the stroke is due.");

        bot.Host.FrameDelta = 1.0 / framesPerSecond;
        var from = bot.World.Clock.FrameTime;
        bot.Stroke(hair.GetComponent<UiRect>()!, () => Array.TrueForAll(hair.filler, bar => bar!.FillAmount == 1f), hands == "stick" ? new Vector2(0.5f, 0.35f) : new Vector2(1, 0), 60);
        var took = bot.World.Clock.FrameTime - from;

        Assert.True(Array.TrueForAll(hair.filler, bar => bar!.FillAmount == 1f), "Every bar is full.");
        Assert.InRange(took, StrokeSeconds * 0.95, StrokeSeconds * 1.1);
    }
}
