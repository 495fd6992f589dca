using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 11: pyjamas and a story. Its scenery; the spots that play its tasks come with its scenario.</summary>
public static class L11BedtimeStory
{
    public const float StoryHintSeconds = 3f;
    public static readonly Vector3 StoryCorner = new(-6.5f, 0, 2.2f);

    public static readonly TaskStep PickShirt = new("PickShirt", "Pick a clean shirt");
    public static readonly TaskStep PutOnShirt = new("PutOnShirt", "Put the shirt on the baby");
    public static readonly TaskStep ChooseBook = new("ChooseStorybook", "Choose a storybook from the shelf");
    public static readonly TaskStep ReadStory = new("ReadStory", "Sit by the bed and read the story");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Bedtime story",
        Objective = "Change the kids into their pyjamas and read them a bedtime story.",
        Spawn = House.KidsRoom + new Vector3(1f, 0, -1f),
        Tasks =
        [
            new(Task_Type.change_clothes, PickShirt, PutOnShirt),
            new(Task_Type.story, ChooseBook, ReadStory),
        ],
        Hints =
        [
            "Time for bed! Pick a clean shirt.",
            "Put the shirt on the baby.",
            "Choose a storybook from the shelf.",
            "Sit by the bed and read them a story.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = level => LevelShell.Build(level, Scenery),
    };

    /// <summary>The story corner: stepping in opens the book, shows a short hint and stops the partner's walk.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var closed = kit.Scene.Shape("StoryBookClosed", scenery, MeshShape.Box, new Vector3(0.3f, 0.08f, 0.22f), StoryCorner + new Vector3(-0.6f, 0.04f, 0.6f), SceneKit.Paint(Palette.Coral));
        var open = kit.Scene.Shape("StoryBookOpen", scenery, MeshShape.Box, new Vector3(0.55f, 0.03f, 0.3f), StoryCorner + new Vector3(-0.6f, 0.02f, 0.6f), SceneKit.Paint(Palette.White));
        open.SetActive(false);
        var hint = kit.Scene.Node("StoryHint", scenery, StoryCorner + new Vector3(0, 2.1f, 0), active: false);
        kit.Scene.Shape("Bubble", hint, MeshShape.RoundedBox, new Vector3(0.8f, 0.4f, 0.08f), Vector3.Zero, SceneKit.Paint(Palette.White));
        kit.Scene.Shape("Dots", hint, MeshShape.Box, new Vector3(0.5f, 0.08f, 0.1f), Vector3.Zero, SceneKit.Paint(Palette.Ink));
        hint.AddComponent<fade_hint>(f => f.wait1 = StoryHintSeconds);
        var partner = kit.Characters.Partner("StoryPartner", scenery, StoryCorner + new Vector3(-0.9f, 0, -1.1f));
        LevelProps.Volume(kit, "StoryCorner", scenery, StoryCorner, new Vector3(1.2f, 2f, 1.2f)).AddComponent<objects_on_off>(o =>
        {
            o.object_off = [closed];
            o.object_on = [open, hint];
            o.dad = partner;
        });
    }
}
