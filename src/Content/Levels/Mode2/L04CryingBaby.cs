using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.poses;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 4: the baby is crying in the kids' room. Fetch her blanket from the sofa
/// and wrap her in it, look in the toy box, then try her toys in a close-up, one after another,
/// until she gets the one she likes (the duck): a wrong toy she pushes away, the duck she claps
/// at; her tears stop, she smiles, and the level's last child reports the task done.
/// </summary>
public static class L04CryingBaby
{
    public const string CompleteTriggerName = "level_complete_trigger";
    public static readonly Vector3 BabyAt = new(-5.4f, 0, 3.0f);
    public static readonly Vector3 ToyBox = new(-3.6f, 0, 5.3f);
    public static readonly Vector3 ToyBoxSpot = new(-3.6f, 0, 4.3f);
    public static readonly Vector3 GiveSpot = new(-4.4f, 0, 3.0f);

    // The toys in the order of the dialog's buttons; the second, the duck, is the one she likes.
    private const int LikedToy = 1;
    private const string TearsName = "Tears";
    private static readonly (string Name, Func<SceneKit, string, SceneObject, Vector3, float, bool, SceneObject> Build)[] Toys =
    [
        ("Teddy", TeddyProp.Build),
        ("Duck", DuckProp.Build),
        ("Ball", BallProp.Build),
    ];

    public static readonly Vector3 Sofa = new(-4.8f, 0, -4.5f);
    public static readonly Vector3 SofaSpot = Sofa + new Vector3(1.0f, 0, 0);
    public static readonly Vector3 WrapSpot = BabyAt + new Vector3(0, 0, -0.9f);

    public static readonly TaskStep FetchBlanket = new("FetchBlanket", "Fetch her blanket from the sofa", "The baby is crying. Fetch her blanket from the sofa.");
    public static readonly TaskStep WrapBaby = new("WrapBaby", "Wrap her in her blanket", "Wrap her in her blanket.");
    public static readonly TaskStep LookInToyBox = new("LookInToyBox", "Look in the toy box", "Still crying... Look in the toy box.");
    public static readonly TaskStep GiveToy = new("GiveToySpot", "Give the baby a toy she likes", "You found her toys! Try a toy to calm her.");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Crying baby",
        Par = 90,
        Objective = "The baby is crying. Wrap her in her blanket, then try her toys until she finds the one she likes best.",
        Spawn = new Vector3(-5.3f, 0, -1.2f),
        Tasks =
        [
            // Two short lists, so the due row is always in the panel's view.
            new(Task_Type.find_toys, FetchBlanket, WrapBaby),
            new(Task_Type.find_toys, LookInToyBox, GiveToy),
        ],
        Result = new LevelResult("CryingBaby", "CryingBaby"),
        EndSound = ResultSound.Giggle,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        // She faces south, towards the close-up camera, so her face is seen as she reacts to each toy.
        var baby = LevelProps.Baby(kit, "CryingBaby", root, BabyAt, 180f);
        baby.GetComponent<FaceAnimator>()!.mood = FaceMood.Cry;
        var tears = kit.Scene.Node(TearsName, baby);
        foreach (var side in new[] { -1f, 1f })
        {
            LevelProps.Item(kit, "Tear", tears, MeshShape.Sphere, new Vector3(0.06f, 0.09f, 0.06f), new Vector3(0.1f * side, 0.58f, 0.2f), Palette.SoftBlue);
        }

        var lid = LevelProps.Item(kit, "ToyBoxLid", root, MeshShape.RoundedBox, new Vector3(1.05f, 0.08f, 0.65f), ToyBox + new Vector3(0, 0.64f, 0), Palette.Lilac);
        kit.Arrows.Build(lid, 0.3f);
        var openBox = kit.Scene.Node("ToysInBox", root, ToyBox, active: false);
        for (var i = 0; i < Toys.Length; i++)
        {
            Toys[i].Build(kit.Scene, Toys[i].Name, openBox, new Vector3(-0.3f + (0.3f * i), 0.52f, 0), 1f, true);
        }

        var trailToSofa = kit.Trails.Build("TrailToSofa", root, Definition.Spawn, new Vector3(-3.6f, 0, -2.8f), SofaSpot);
        trailToSofa.SetActive(true);
        var trailToWrap = kit.Trails.Build("TrailToBabyWrap", root, SofaSpot, new Vector3(-3.6f, 0, -2.8f), new Vector3(-5.3f, 0, -0.8f), new Vector3(-5.3f, 0, 1.0f), WrapSpot);
        var trailToBox = kit.Trails.Build("TrailToToyBox", root, WrapSpot, new Vector3(-4.2f, 0, 2.2f), ToyBoxSpot);
        Blanket(level, baby, trailToSofa, trailToWrap, trailToBox);
        var trailToBaby = kit.Trails.Build("TrailToBaby", root, ToyBoxSpot, GiveSpot);

        var toys = level.TriggerOf(LookInToyBox);
        var giveSpot = kit.Scene.Node(GiveToy.Spot, toys, GiveSpot, active: false);
        kit.Rings.Build(giveSpot);
        giveSpot.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1.3f, 2f, 1.3f);
            c.Center = new Vector3(0, 1f, 0);
        });
        var choice = BuildCloseUp(level, toys, baby);
        giveSpot.AddComponent<object_handler>(h =>
        {
            h.GameScript = kit.Driver;
            h.object_on = choice.dilog;
            h.footprints_off = trailToBaby;
            h.wait1 = 0.3f;
            h.noObj = true;
        });

        ButtonSpotBuilder.Build(level, LookInToyBox, ToyBoxSpot, ToyBox, "Look", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.6f, 0.3f, 0.6f);
            s.object_off = lid;
            s.object_on = openBox;
            s.footprints_off = trailToBox;
            s.footprints_on = trailToBaby;
            s.next_trigger = giveSpot;
        });

        // The last child: shown when she has the duck, it ticks the last row and moves the task list on.
        var done = kit.Scene.Node(CompleteTriggerName, root, BabyAt, active: false);
        done.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            StopsCrying(baby);
            level.Tasks.set_tick(true);
            level.Tasks.present_task++;
            level.Tasks.check_status();
        }));
        choice.level_complete_trigger = done;
    }

    /// <summary>Her tears go and she laughs.</summary>
    private static void StopsCrying(SceneObject baby)
    {
        baby.Transform.Find(TearsName)?.SceneObject.SetActive(false);
        baby.GetComponent<FaceAnimator>()!.mood = FaceMood.Laugh;
    }

    /// <summary>The blanket from the sofa, carried over and wrapped round her shoulders.</summary>
    private static void Blanket(TaskLevel level, SceneObject baby, SceneObject trailToSofa, SceneObject trailToWrap, SceneObject trailToBox)
    {
        var kit = level.Kit;
        var folded = LevelProps.Item(kit, "BlanketOnSofa", level.Level, MeshShape.RoundedBox, new Vector3(0.5f, 0.08f, 0.4f), Sofa + new Vector3(0, 0.6f, 0), Palette.Mint);
        kit.Arrows.Build(folded, 0.3f);
        var carried = LevelProps.InHand(level, hand => LevelProps.Item(kit, "BlanketInHand", hand, MeshShape.RoundedBox, new Vector3(0.3f, 0.3f, 0.1f), Vector3.Zero, Palette.Mint));
        var wrapped = LevelProps.Item(kit, "BlanketOnBaby", baby, MeshShape.Capsule, new Vector3(0.42f, 0.4f, 0.36f), new Vector3(0, 0.25f, -0.02f), Palette.Mint, active: false);
        ButtonSpotBuilder.Build(level, FetchBlanket, SofaSpot, Sofa, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUp", 0.5f, 0.2f, 0.2f);
            s.object_off = folded;
            s.object_on = carried;
            s.footprints_off = trailToSofa;
            s.footprints_on = trailToWrap;
        });
        ButtonSpotBuilder.Build(level, WrapBaby, WrapSpot, BabyAt, "Wrap", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.4f, 0.6f, 0.4f);
            s.object_off = carried;
            s.object_on = wrapped;
            s.footprints_off = trailToWrap;
            s.footprints_on = trailToBox;
        });
    }

    /// <summary>
    /// The close-up: a second parent by the baby with the toys, her own camera, and the choice dialog.
    /// The parent and camera hang from the level, not the task's trigger: they stay on after the task ends.
    /// </summary>
    private static object_selection BuildCloseUp(TaskLevel level, SceneObject parent, SceneObject baby)
    {
        var kit = level.Kit;
        var giver = kit.Characters.Parent("ToyParent", level.Level, GiveSpot, kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        giver.Transform.LocalRotation = LevelProps.Yaw(-90f);
        giver.SetActive(false);
        var hand = Characters.CharacterFactory.Hand(giver);
        var inHand = new SceneObject?[3];
        var byBaby = new SceneObject?[3];
        for (var i = 0; i < Toys.Length; i++)
        {
            inHand[i] = Toys[i].Build(kit.Scene, Toys[i].Name + "InHand", hand, new Vector3(0, -0.3f, 0.06f), 0.8f, false);
            byBaby[i] = Toys[i].Build(kit.Scene, Toys[i].Name + "ByBaby", baby, new Vector3(-0.3f + (0.3f * i), 0, 0.35f), 0.9f, false);

            // A wrong toy she pushes away as it is put down; at the right one her tears stop and she laughs.
            var babyAnim = baby.GetComponent<AnimationController>()!;
            Action react = i == LikedToy ? () => StopsCrying(baby) : () => babyAnim.SetTrigger("no");
            byBaby[i]!.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(react));
        }

        var cam = kit.Scene.Node("ToyCam", level.Level, BabyAt + new Vector3(0.5f, 1.5f, -2.4f), active: false);
        // Wide, so the parent offering a toy is seen head to foot beside the baby.
        cam.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 60;
            c.Depth = 2;
        });
        // Aimed low, so the toys in her hand and by the baby show above the choice dialog.
        cam.Transform.LookAt(BabyAt + new Vector3(0.5f, 0.05f, 0));

        var choice = parent.AddComponent<object_selection>(s =>
        {
            s.player2 = giver;
            s.player2_anim = giver.GetComponent<AnimationController>();
            s.anim2 = baby.GetComponent<AnimationController>();
            s.cam2 = cam;
            s.main_player = level.Player.Character;
            s.main_cam = level.Player.Camera;
            s.objects_to_on_player_hand = [.. inHand];
            s.object_to_show = [.. byBaby];
        });
        ChoiceDialogBuilder.Build(level, choice, "Try a toy to calm her", ["Teddy", "Duck", "Ball"], firstOffered: 0, choice.ok_button_weeping_toy, "She's still crying. Try another toy!");
        return choice;
    }
}
