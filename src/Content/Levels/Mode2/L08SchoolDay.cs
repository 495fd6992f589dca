using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Content.Screens;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 8: school day. The dress shop on the lawn rolls its shutter up as the
/// parent walks up; at the counter the shopkeeper's uniform passes into her hand. At the girl's
/// desk the uniform goes to her: the changing screen opens and she comes out in the whole uniform
/// (blazer, skirt, tie and cap), which the hint says, and the picture homework comes up. The homework's done button is the last press of the level: the girl cheers
/// in her full uniform as the homework is handed in.
/// </summary>
public static class L08SchoolDay
{
    public static readonly Vector3 ShopAt = Garden.Lawn + new Vector3(-4f, 0, 0.5f);
    public static readonly Vector3 CounterSpot = ShopAt + DressShop.CounterFront;
    public static readonly Vector3 DeskAt = Garden.Lawn + new Vector3(3.5f, 0, -3f);
    public static readonly Vector3 GirlSpot = DeskAt + new Vector3(-1.1f, 0, -0.8f);
    private const float ChangeSeconds = 1.5f;
    private static readonly Vector3 ChildAt = DeskAt + StudyDesk.StoolOffset;

    /// <summary>The hint once the girl wears her uniform.</summary>
    public const string HomeworkHint = "Uniform on! Now help her with the picture homework.";

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "School day",
        Par = 60,
        Objective = "Fetch your girl's school uniform from the shop, help her into it and finish her picture homework.",
        Spawn = Garden.Lawn + new Vector3(0, 0, -6f),
        Result = new LevelResult("Girl", "Girl"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level, "Fetch the school uniform from the shop.");

        var shutter = DressShop.Build(kit.Scene, root, ShopAt);
        LevelProps.Volume(kit, "ShopFront", root, CounterSpot, new Vector3(4f, 2f, 3f)).AddComponent<shutterup>(s => s.shutter = shutter);
        kit.Characters.Partner("Shopkeeper", root, ShopAt + new Vector3(0, 0, 0.3f)).Transform.LocalRotation = LevelProps.Yaw(180f);
        var onCounter = UniformPack(kit, "UniformOnCounter", root, ShopAt + DressShop.CounterTop);
        var inHand = LevelProps.InHand(level, hand => UniformPack(kit, "UniformInHand", hand, Vector3.Zero));

        StudyDesk.Build(kit.Scene, "StudyDesk", root, DeskAt, 0);
        var girl = Girl(level, out var wearing);
        var girlAnim = girl.GetComponent<AnimationController>()!;
        var screen = ChangingScreen(kit, root, DeskAt + new Vector3(1.4f, 0, -0.4f));

        var toShop = kit.Trails.Build("TrailToShop", root, Definition.Spawn, CounterSpot);
        toShop.SetActive(true);
        var toGirl = kit.Trails.Build("TrailToGirl", root, CounterSpot, new Vector3(0, 0, CounterSpot.Z - 0.5f), GirlSpot);
        var counterRing = HandOverSpot(level, "Counter", CounterSpot, out var counter);
        counter.AddComponent<MomTask1>(m =>
        {
            m.Itemtohide = onCounter;
            m.Itemtoshow = inHand;
        });
        var girlRing = HandOverSpot(level, "GirlAtDesk", GirlSpot, out var girlSpot);
        girlSpot.SetActive(false);

        // With the uniform in hand the next ring, at the girl's side, is due.
        var uniformToTheGirl = level.Hint("Take the uniform to your girl at her desk.");
        inHand.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            counterRing.SetActive(false);
            toShop.SetActive(false);
            toGirl.SetActive(true);
            girlSpot.SetActive(true);
            uniformToTheGirl();
        }));

        // The done press: the homework goes in, the girl puts on the whole uniform and cheers, and
        // the fade dips and clears again so she is seen (the fade the homework shows would stay black).
        var uniform = kit.Scene.Node("UniformChange", root, active: false);
        var homework = HomeworkScreenBuilder.Build(kit.Ui, root, () =>
        {
            uniform.GetComponent<UniformScene>()!.change_mat();
            kit.Driver.StartRoutine(kit.Driver.initFadeToBlack(-1));
        });
        var onToHomework = level.Hint(HomeworkHint);
        homework.SceneObject.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            level.Player.Controls.SetActive(false);
            kit.Hud.Movement.SetActive(false);
            kit.Driver.hideAllControls();
            onToHomework();
        }));
        var blazer = SceneKit.Paint(Color.FromHex("#2E3A66"));
        var skirt = SceneKit.Paint(Color.FromHex("#8A8A96"));
        uniform.AddComponent<UniformScene>(u =>
        {
            u.anim = screen;
            u.open = House.DoorAnimation();
            u.girl = girlAnim;
            u.mesh = [.. wearing.Top, .. wearing.Bottom];
            u._mat = [.. wearing.Top.Select(_ => blazer), .. wearing.Bottom.Select(_ => skirt)];
            u.uniform_on = wearing.Extras;
            u.scene1 = inHand;
            u.scene2 = homework.SceneObject;
            u.wait = ChangeSeconds;
        });
        uniform.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            girlRing.SetActive(false);
            toGirl.SetActive(false);
        }));

        // She comes out from behind the screen in the whole uniform, not just the tie and cap.
        wearing.Extras.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            foreach (var renderer in wearing.Top)
            {
                renderer?.Material = blazer;
            }

            foreach (var renderer in wearing.Bottom)
            {
                renderer?.Material = skirt;
            }
        }));
        girlSpot.AddComponent<MomTask3>(m => m.Itemtoshow = uniform);
    }

    /// <summary>A spot where something is handed over: a volume with the glowing ring; returns the ring.</summary>
    private static SceneObject HandOverSpot(TaskLevel level, string name, Vector3 at, out SceneObject volume)
    {
        volume = LevelProps.Volume(level.Kit, name, level.Level, at, new Vector3(1.3f, 2f, 1.3f));
        return level.Kit.Rings.Build(volume);
    }

    /// <summary>A folded uniform: the navy jacket with a white collar on a grey skirt.</summary>
    private static SceneObject UniformPack(LevelKit kit, string name, SceneObject parent, Vector3 at)
    {
        var pack = kit.Scene.Node(name, parent, at);
        kit.Scene.Shape("Skirt", pack, MeshShape.RoundedBox, new Vector3(0.36f, 0.05f, 0.26f), new Vector3(0, 0.025f, 0), SceneKit.Paint(Color.FromHex("#8A8A96")));
        kit.Scene.Shape("Jacket", pack, MeshShape.RoundedBox, new Vector3(0.34f, 0.06f, 0.24f), new Vector3(0, 0.08f, 0), SceneKit.Paint(Color.FromHex("#2E3A66")));
        kit.Scene.Shape("Collar", pack, MeshShape.Box, new Vector3(0.16f, 0.02f, 0.08f), new Vector3(0, 0.12f, 0.06f), SceneKit.Paint(Palette.White));
        return pack;
    }

    /// <summary>The girl on the stool at her desk, in her own clothes: the meshes the uniform goes on, and her tie and cap (hidden).</summary>
    private static SceneObject Girl(TaskLevel level, out (List<MeshRenderer?> Top, List<MeshRenderer?> Bottom, SceneObject Extras) wearing)
    {
        var kit = level.Kit;
        var top = SceneKit.Paint(Palette.Coral);
        var bottom = SceneKit.Paint(Palette.Lilac);
        var girl = kit.Characters.Build("Girl", level.Level, ChildAt, CharacterProportions.Child, new CharacterLook(top, bottom, SceneKit.Paint(Palette.Wood), CharacterHair.Pigtails, SceneKit.Paint(Palette.Ink)));
        girl.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => girl.GetComponent<AnimationController>()!.SetBool("sitting", true)));
        var renderers = girl.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        var head = CharacterFactory.Head(girl);
        var body = CharacterFactory.Body(girl);
        var extras = kit.Scene.Node("UniformExtras", body, active: false);
        kit.Scene.Shape("Tie", extras, MeshShape.Box, new Vector3(0.06f, 0.2f, 0.02f), new Vector3(0, 0.2f, 0.17f), SceneKit.Paint(Palette.ButtonRed));
        kit.Scene.Shape("Cap", head, MeshShape.Cylinder, new Vector3(0.34f, 0.08f, 0.34f), new Vector3(0, 0.2f, 0), SceneKit.Paint(Color.FromHex("#2E3A66"))).Transform.SetParent(extras.Transform);
        wearing = ([.. renderers.Where(r => r.Materials[0] == top)], [.. renderers.Where(r => r.Materials[0] == bottom)], extras);
        return girl;
    }

    /// <summary>A folding screen whose front panel swings open on its hinge once its controller is given the opening animation.</summary>
    private static AnimationController ChangingScreen(LevelKit kit, SceneObject parent, Vector3 at)
    {
        var screen = kit.Scene.Node("ChangingScreen", parent, at);
        var cloth = SceneKit.Paint(Palette.Mint);
        kit.Scene.Shape("Back", screen, MeshShape.Box, new Vector3(0.7f, 1.5f, 0.04f), new Vector3(0.35f, 0.75f, 0.3f), cloth);
        var hinge = kit.Scene.Node("Hinge", screen);
        kit.Scene.Shape("Panel", hinge, MeshShape.Box, new Vector3(0.7f, 1.5f, 0.04f), new Vector3(0.35f, 0.75f, 0), cloth);
        var controller = screen.AddComponent<AnimationController>();
        screen.AddComponent<DoorSwing>(d =>
        {
            d.controller = controller;
            d.hinge = hinge.Transform;
        });
        return controller;
    }
}
