using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 7: swim, slide and swing. Its scenery; the spots that play its tasks come with its scenario.</summary>
public static class L07ParkDay
{
    public static readonly Vector3 SlideArea = Garden.Lawn + new Vector3(5f, 0, -3.5f);
    public static readonly Vector3 SlideLadder = SlideArea + new Vector3(1f, 0, -1f);
    public static readonly Vector3 SlideFoot = SlideArea + new Vector3(-1f, 0, 1f);
    public static readonly Vector3 BallStart = Garden.Lawn + new Vector3(-3f, 0.25f, -4f);
    public static readonly Vector3 BallReset = Garden.Lawn + new Vector3(-8f, 0, -4f);

    public static readonly TaskStep Swim = new("Pool", "Splash about in the pool");
    public static readonly TaskStep Slide = new("Slide", "Whoosh down the slide");
    public static readonly TaskStep Swing = new("Swing", "Have a go on the swing");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Park day",
        Objective = "Take the kids swimming, then play on the slide and the swing.",
        Spawn = Garden.Lawn,
        Tasks =
        [
            new(Task_Type.swimming, Swim, Slide, Swing),
        ],
        Hints =
        [
            "Splash about in the pool.",
            "Whoosh down the slide!",
            "Have a go on the swing.",
        ],
        Build = level => LevelShell.Build(level, Scenery),
    };

    /// <summary>The park: the slide area hides the sprint button and its ladder puts the player at the slide's foot; a ball rolls into a reset zone and starts over.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var slide = kit.Scene.Node("Slide", scenery, SlideArea);
        kit.Scene.Shape("Chute", slide, MeshShape.Box, new Vector3(0.7f, 0.08f, 2.6f), new Vector3(0, 0.8f, 0), SceneKit.Paint(Palette.Coral))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f);
        kit.Scene.Shape("Steps", slide, MeshShape.Box, new Vector3(0.7f, 1.6f, 0.3f), SlideLadder - SlideArea + new Vector3(0, 0.8f, 0), SceneKit.Paint(Palette.Butter));
        var sprint = kit.Hud.SprintButton.SceneObject;
        LevelProps.Volume(kit, "SlideArea", scenery, SlideArea, new Vector3(4f, 2f, 4f)).AddComponent<Sprint_on>(s => s.Sprint_btn = sprint);
        var foot = kit.Scene.Node("SlideFoot", scenery, SlideFoot);
        foot.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        LevelProps.Volume(kit, "SlideLadder", scenery, SlideLadder, new Vector3(0.8f, 2f, 0.8f)).AddComponent<player_rotation>(p => p.pos_rot = foot);

        var ballStart = kit.Scene.Node("BallStart", scenery, BallStart);
        var ball = kit.Scene.Shape("Ball", scenery, MeshShape.Sphere, new Vector3(0.5f), BallStart, SceneKit.Paint(Palette.Coral));
        ball.AddComponent<Body>(b => b.IsKinematic = true);
        ball.AddComponent<SphereCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.25f;
        });
        ball.AddComponent<move_forward>();
        LevelProps.Volume(kit, "BallReset", scenery, BallReset, new Vector3(1f, 2f, 3f)).AddComponent<babyPositionReset>(r => r.startingPosition = ballStart);
    }
}
