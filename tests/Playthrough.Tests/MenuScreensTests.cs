using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.menus;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>The menu's screens as a new player meets them: the way back from both level lists and the loading screens.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class MenuScreensTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public MenuScreensTests() => bot.StartGame();

    private static Menus_Script_Handler Menu => Menus_Script_Handler.msh!;

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void BothLevelListsHaveAMenuButtonThatLeadsBackToTheMainMenu(int mode)
    {
        bot.Click("Play");
        bot.Click("Select_default");
        bot.Click("Mode" + mode);
        var list = mode == 1 ? Menu.level_selection : Menu.level_selection1;
        Assert.True(PlaythroughBot.Shown(list));

        bot.Click(list.GetComponentsInChildren<UiButton>().Single(b => b.Name == "Home").SceneObject);

        Assert.True(PlaythroughBot.Shown(Menu.main_menu_screen));
        Assert.False(PlaythroughBot.Shown(Menu.level_selection));
        Assert.False(PlaythroughBot.Shown(Menu.level_selection1));
    }

    [Fact]
    public void TheMenusLoadingCoverAndTheLevelsLoadingScreenAreOneDesign()
    {
        var menuCover = Layout(Menu.loadingScreenObject);
        bot.ChooseLevel(mode: 1, level: 0);
        var levelScreen = Layout(Gameplay_Script_Handler.gsh!.loadingScreenObject!);

        Assert.Equal(menuCover, levelScreen);
    }

    /// <summary>Each part's name, size and, for texts, font size and boldness; the words and the cover's own name may differ.</summary>
    private static List<string> Layout(SceneObject cover) =>
        [.. cover.GetComponentsInChildren<UiRect>(includeInactive: true).Skip(1).Select(r =>
            $"{r.Name} {r.SizeDelta} {Look(r)}")];

    private static string? Look(UiRect part) =>
        part.GetComponent<UiText>() is { } text ? $"{text.FontSize} {text.Bold}" : part.GetComponent<UiImage>()?.Sprite?.Shape.ToString();
}
