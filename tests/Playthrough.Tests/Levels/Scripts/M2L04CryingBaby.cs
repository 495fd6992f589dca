using Homeday.Game.poses;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Crying baby" is played through its task list (the blanket fetched and wrapped round her, the
/// toy box opened, the toys tried in the dialog's order); at the end she is wrapped up, her tears
/// are gone and she laughs.
/// </summary>
[LevelScript(2, 4)]
internal sealed class M2L04CryingBaby : TaskListScript
{
    public override void Play(PlaythroughBot bot)
    {
        base.Play(bot);
        var baby = bot.World.Scenes.Find("CryingBaby")!;
        Assert.NotNull(bot.World.Scenes.Find("BlanketOnBaby"));
        Assert.Null(bot.World.Scenes.Find("Tears"));
        Assert.Equal(FaceMood.Laugh, baby.GetComponent<FaceAnimator>()!.mood);
    }
}
