using Homeday.Content.Levels.Mode1;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Bedtime story": walk to the wardrobe, where the shirt panel opens, and pick the red shirt; after
/// the fade the parent wears it. Then the task list: the storybook from the shelf, and the story
/// read in the corner, passage by passage, until the task driver asks for the completion.
/// </summary>
[LevelScript(1, 11)]
internal sealed class M1L11BedtimeStory : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var changing = bot.World.Scenes.FindObjectOfType<changeclothes>()!;
        bot.WalkTo(L11BedtimeStory.ChangingSpot);
        bot.RunUntil(() => PlaythroughBot.Shown(changing.ClothChanging2d), 1, "the shirt panel opens at the wardrobe");
        bot.Click("Shirt3");
        Assert.True(PlaythroughBot.Shown(changing.FadeToBlack));
        bot.RunUntil(() => !PlaythroughBot.Shown(changing.ClothChanging2d), 3, "the fade ends with the shirt on");
        Assert.Same(bot.Assets.Levels.NightShirts[2], bot.Assets.boy_mat.MainTexture);
        Assert.Equal(1, PlaythroughBot.Tasks.objective_count);

        bot.PlayLevel();

        var story = bot.World.Scenes.FindObjectOfType<story_scene>(includeInactive: true)!;
        Assert.Equal(L11BedtimeStory.Story[^1], story.bottom_speech!.Text);
        Assert.Equal([1f], bot.CompletionRequests);
    }
}
