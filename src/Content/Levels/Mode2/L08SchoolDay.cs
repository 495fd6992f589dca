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
/// Home and play, level 8: school day. The girl's pencil case is lost in the garden: find it by the
/// grass and put it on her desk. The dress shop on the lawn rolls its shutter up as the
/// parent walks up; at the counter she takes the uniform the shopkeeper hands over. At the girl's
/// desk she dresses her: the changing screen opens and the girl comes out in the whole uniform
/// (blazer, skirt, tie and cap), which the hint says, and the picture homework comes up. The
/// homework's done button is the last press of the level: the girl cheers in her full uniform as
/// the homework is handed in. A note at the top keeps the step that is due in words.
/// </summary>
public static class L08SchoolDay
{
    public static readonly Vector3 ShopAt = Garden.Lawn + new Vector3(-4f, 0, 0.5f);
    public static readonly Vector3 CounterSpot = ShopAt + DressShop.CounterFront;
    public static readonly Vector3 DeskAt = Garden.Lawn + new Vector3(3.5f, 0, -3f);
    public static readonly Vector3 GirlSpot = DeskAt + new Vector3(-1.1f, 0, -0.8f);
    public static readonly Vector3 PencilCaseAt = Garden.Lawn + new Vector3(-8f, 0, -5.2f);
    public static readonly Vector3 PencilCaseSpot = PencilCaseAt + new Vector3(0.9f, 0, 0);

    /// <summary>Where the parent stands to put the pencil case down, at the desk's other side from the girl.</summary>
    public static readonly Vector3 DeskSpot = DeskAt + new Vector3(1.1f, 0, -0.9f);
    private const float ChangeSeconds = 1.5f;
    private static readonly Vector3 ChildAt = DeskAt + StudyDesk.StoolOffset;

    /// <summary>The hint once the girl wears her uniform.</summary>
    public const string HomeworkHint = "Uniform on! Now help her with the picture homework.";

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "School day",
        Par = 100,
        Objective = "Find your girl's pencil case, fetch her school uniform from the shop, help her into it and finish her picture homework.",
        Spawn = Garden.Lawn + new Vector3(0, 0, -6f),
        Result = new LevelResult("Girl", "Girl"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level, "Her pencil case is lost in the garden: find it.");
        var note = StepNote.Build(kit, root, "Find her pencil case in the garden.");

        var shutter = DressShop.Build(kit.Scene, root, ShopAt);
        LevelProps.Volume(kit, "ShopFront", root, CounterSpot, new Vector3(4f, 2f, 3f)).AddComponent<shutterup>(s => s.shutter = shutter);
        kit.Characters.Partner("Shopkeeper", root, ShopAt + new Vector3(0, 0, 0.3f)).Transform.LocalRotation = LevelProps.Yaw(180f);
        var onCounter = UniformPack(kit, "UniformOnCounter", root, ShopAt + DressShop.CounterTop);
        var inHand = LevelProps.InHand(level, hand => UniformPack(kit, "UniformInHand", hand, Vector3.Zero));

        StudyDesk.Build(kit.Scene, "StudyDesk", root, DeskAt, 0);
        var girl = Girl(level, out var wearing);
        var girlAnim = girl.GetComponent<AnimationController>()!;
        var screen = ChangingScreen(kit, root, DeskAt + new Vector3(1.4f, 0, -0.4f));

        var caseInGrass = PencilCase(kit, "PencilCaseInGrass", root, PencilCaseAt + new Vector3(0, 0.05f, 0));
        kit.Arrows.Build(caseInGrass, 0.35f);
        var caseInHand = LevelProps.InHand(level, hand => PencilCase(kit, "PencilCaseInHand", hand, Vector3.Zero));
        var caseOnDesk = PencilCase(kit, "PencilCaseOnDesk", root, DeskAt + new Vector3(0.25f, StudyDesk.TopHeight + 0.03f, 0.05f));
        caseOnDesk.SetActive(false);

        var toCase = kit.Trails.Build("TrailToPencilCase", root, Definition.Spawn, PencilCaseSpot);
        toCase.SetActive(true);
        var toDesk = kit.Trails.Build("TrailToDesk", root, PencilCaseSpot, new Vector3(DeskSpot.X, 0, PencilCaseSpot.Z), DeskSpot);
        var toShop = kit.Trails.Build("TrailToShop", root, DeskSpot, new Vector3(DeskSpot.X, 0, CounterSpot.Z - 1.5f), new Vector3(CounterSpot.X, 0, CounterSpot.Z - 1.5f), CounterSpot);
        var toGirl = kit.Trails.Build("TrailToGirl", root, CounterSpot, new Vector3(0, 0, CounterSpot.Z - 0.5f), GirlSpot);

        // The hand-overs act as the walk-in spots they are, once the parent presses for them there.
        var counter = LevelProps.Volume(kit, "Counter", root, CounterSpot, ButtonSpotBuilder.VolumeSize);
        counter.AddComponent<MomTask1>(m =>
        {
            m.Itemtohide = onCounter;
            m.Itemtoshow = inHand;
        });
        counter.SetActive(false);
        var girlSpot = LevelProps.Volume(kit, "GirlAtDesk", root, GirlSpot, ButtonSpotBuilder.VolumeSize);
        girlSpot.SetActive(false);

        // The spots are played in order without a task list: the homework ends the level itself.
        var step = 0;
        ButtonSpotBuilder.Build(level, root, "FindPencilCase", step++, PencilCaseSpot, PencilCaseAt, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.6f, 0.3f, 0.3f);
            s.object_off = caseInGrass;
            s.object_on = caseInHand;
            s.footprints_off = toCase;
            s.footprints_on = toDesk;
            s.trigerEvent.AddListener(level.Hint("You found her pencil case! Put it on her desk."));
            s.trigerEvent.AddListener(() => StepNote.Say(note, "Put the pencil case on her desk."));
        });
        ButtonSpotBuilder.Build(level, root, "PutOnDesk", step++, DeskSpot, DeskAt, "Put down", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.5f, 0.3f, 0.3f);
            s.object_off = caseInHand;
            s.object_on = caseOnDesk;
            s.footprints_off = toDesk;
            s.footprints_on = toShop;
            s.trigerEvent.AddListener(level.Hint("Now fetch her school uniform from the shop."));
            s.trigerEvent.AddListener(() => StepNote.Say(note, "Fetch her uniform from the shop."));
        });
        ButtonSpotBuilder.Build(level, root, "TakeUniform", step++, CounterSpot, ShopAt + DressShop.CounterTop, "Take", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.5f, 0.4f, 0.3f);
            s.footprints_off = toShop;
            s.trigerEvent.AddListener(() => counter.SetActive(true));
        });
        ButtonSpotBuilder.Build(level, root, "DressGirl", step, GirlSpot, ChildAt, "Dress", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.5f, 0.4f, 0.3f);
            s.footprints_off = toGirl;
            s.trigerEvent.AddListener(() => girlSpot.SetActive(true));
        });

        // With the uniform in hand the next ring, at the girl's side, is due; the counter has given
        // its one uniform and hands over no other.
        var uniformToTheGirl = level.Hint("Take the uniform to your girl at her desk.");
        inHand.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            counter.SetActive(false);
            toGirl.SetActive(true);
            uniformToTheGirl();
            StepNote.Say(note, "Dress your girl at her desk.");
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
            StepNote.Say(note, null);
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

    /// <summary>A zipped pencil case with a pencil poking out of it.</summary>
    private static SceneObject PencilCase(LevelKit kit, string name, SceneObject parent, Vector3 at)
    {
        var pencils = kit.Scene.Node(name, parent, at);
        kit.Scene.Shape("Case", pencils, MeshShape.Capsule, new Vector3(0.1f, 0.24f, 0.08f), Vector3.Zero, SceneKit.Paint(Palette.Lilac))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        kit.Scene.Shape("Pencil", pencils, MeshShape.Cylinder, new Vector3(0.02f, 0.16f, 0.02f), new Vector3(0.08f, 0.04f, 0), SceneKit.Paint(Palette.Butter))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f);
        return pencils;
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
