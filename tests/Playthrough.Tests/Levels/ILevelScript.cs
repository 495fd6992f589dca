using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// How the bot plays one level, through input only (movement axes, clicks, key presses, drags).
/// To add a level: put one class in <c>Levels/Scripts/</c> named after the level
/// (e.g. <c>M1L02FireInTheGarden</c>), mark it <c>[LevelScript(mode, level)]</c> and implement
/// <see cref="Play"/>; <see cref="LevelPlaythroughs"/> finds it and plays it as a row of its theory.
/// The theory starts the game from scene 0, chooses the level through the menus, checks that the
/// task driver got the definition's task lines, confirms the objective and calls <see cref="Play"/>;
/// afterwards it checks that a camera is still looking, that the level-complete dialog opens, the
/// coins (100 in mode 1, none in mode 2), and that Next moves on to the next level or the menu.
/// </summary>
internal interface ILevelScript
{
    /// <summary>From the confirmed objective until the level asks for its completion; assert what is the level's own on the way.</summary>
    void Play(PlaythroughBot bot);
}
