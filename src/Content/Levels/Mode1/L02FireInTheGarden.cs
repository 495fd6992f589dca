using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Effects;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Game.behaviours;
using Homeday.Game.poses;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 2, against the clock: a fire has broken out by the trees while the kids play
/// on the lawn. Put on the fire-fighter suit, run to the garden tap by the house and turn it on,
/// roll the hose out from its reel towards the fire, take it up at the ring by the fire and keep
/// the jet on the flames until the fire bar is empty; the flames and the smoke shrink as it
/// drains. The hose shuts down, is put away, steam rises from the dead fire and a finish ring
/// appears a few steps back: walk in, and the end shot shows the steaming pit with the kids
/// cheering before the level is complete.
/// </summary>
public static class L02FireInTheGarden
{
    // South of the fire, so the parent faces it with the follow camera behind them.
    public static readonly Vector3 HoseSpot = Garden.FireSpot + new Vector3(0.8f, 0, -3.6f);
    public static readonly Vector3 FinishSpot = HoseSpot + new Vector3(2.6f, 0, 0.6f);

    /// <summary>The garden tap on the house's garden wall, and the spot in front of it.</summary>
    public static readonly Vector3 Tap = new(-3f, 0, -House.HalfDepth - 0.1f);
    public static readonly Vector3 TapSpot = Tap + new Vector3(0, 0, -1.0f);

    /// <summary>The hose reel beside it, and the spot where the hose is rolled out.</summary>
    public static readonly Vector3 Reel = new(-5.4f, 0, -House.HalfDepth - 0.5f);
    public static readonly Vector3 ReelSpot = Reel + new Vector3(0.2f, 0, -1.1f);

    /// <summary>Where the kids watch from, well away from the flames.</summary>
    public static readonly Vector3 KidsAt = new(0.6f, 0, -12.5f);
    public const string FinishWord = "The fire is out! Walk into the glowing ring to finish.";
    private static readonly Vector3 SpotSize = new(1.3f, 2f, 1.3f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Fire in the garden",
        Par = 90,
        Objective = "There is a fire in the garden! Put on your fire-fighter clothes and spray it out with the hose.",
        Spawn = Garden.Lawn + new Vector3(-2f, 0, 3f),
        FacingDegrees = -150f,
        Result = new LevelResult("Fire", "Parent", "FireKidGirl", "FireKidBoy"),
        EndSound = ResultSound.SteamHiss,

        // The tightest limit of the table, yet enough for a new player in the longest mode-2 level,
        // which reads this entry once the fire level was the last mode-1 level played.
        TimeLimit = 180,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var driver = kit.Driver;
        var root = level.Level;
        var parent = level.Player.Character;
        var civil = kit.Scene.Node("CivilClothes", parent);
        var suit = Suit(kit, parent);
        var hoseSuit = Suit(kit, driver.hoseInHand_Person!);
        var note = StepNote.Build(kit, root, "Put on the fire suit: press \"Fire suit\".");

        // While this level is shown, the hose comes out where its parent stands, the clothes
        // buttons dress that parent and the fire bar starts full.
        SceneObject[] clothesButtons = [kit.Hud.CivilClothesButton, kit.Hud.FireSuitButton];

        // The suit's striped trousers are this level's own: the outfit the parent wears all run
        // long stays as the player chose it.
        var outfit = kit.Assets.Bottom_GP;
        var trousers = new Material(outfit.Color, outfit.MainTexture) { TextureOffset = outfit.TextureOffset, TextureScale = outfit.TextureScale };
        root.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            WearOwnTrousers(kit, parent, trousers);
            WearOwnTrousers(kit, driver.hoseInHand_Person!, trousers);
            driver.pantsMaterial = trousers;
            // The hose holder wears what the parent wore when they took the hose up.
            driver.hoseInHand_Person!.AddComponent<CustomEventTriggers>(h => h.OnEnableEvent.AddListener(() =>
            {
                hoseSuit.SetActive(suit.ActiveSelf);
                StepNote.Say(note, "Keep the jet on the fire until its bar is empty.");
                // The fire sits at the top of the spraying view: the note goes below it.
                StepNote.Lower(note);
            }));
            driver.thirdPersonPlayer_father = parent;
            driver.civilClothes = civil;
            driver.fireFighterClothes = suit;
            driver.fireSlider?.Value = 1;
            kit.Hud.FireBarLabel.Text = "Fire";
            foreach (var button in clothesButtons)
            {
                button.SetActive(true);
            }
        }));

        // The hose is offered once the water runs through it: the suit opens the way to the tap,
        // the tap to the reel, the reel lays the hose out to the ring by the fire.
        var trail = kit.Trails.Build("TrailToHose", root, ReelSpot, HoseSpot);
        var hoseSpot = LevelProps.Volume(kit, "WaterTrigger", root, HoseSpot, SpotSize);

        // The jet is aimed from wherever the parent stopped on walking in; taken up at the ring's
        // edge, its way to the fire crosses this volume, which must not catch the water.
        hoseSpot.Layer = Layers.IgnoreRaycast;
        hoseSpot.SetActive(false);
        kit.Rings.Build(hoseSpot);
        hoseSpot.AddComponent<WaterTrigger>(w => w.SprayWater = kit.Hud.HoseButton);
        var suitedUp = level.Hint("Suited up! Run to the garden tap by the house and turn it on.");
        var (tap, reel) = TapAndReel(level, hoseSpot, trail, note);
        suit.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            if (!tap.ActiveSelf && !hoseSpot.ActiveSelf && reel.ActiveSelf)
            {
                tap.SetActive(true);
                suitedUp();
                StepNote.Say(note, "Turn on the garden tap by the house.");
            }
        }));

        var fire = Fire(kit, root);

        // The ring of stones round the pit stands in the parent's way, not in the jet's.
        var pit = kit.Scene.Node("PitStones", root, Garden.FireSpot);
        pit.Layer = Layers.IgnoreRaycast;
        pit.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(1.9f, 0.5f, 1.9f);
            c.Center = new Vector3(0, 0.25f, 0);
        });
        var kids = Kids(level, root);
        var steam = EffectBuilder.Place(kit.Scene, "Steam", root, EffectPresets.Steam with { StartRadius = 0.5f, Rate = 10 }, Garden.FireSpot + new Vector3(0, 0.3f, 0), emitting: false);
        // The finish ring is the one thing left to do, maybe under a running "Hurry up!": it says so until the parent reaches it.
        var toTheRing = SpeechBubble.Build(kit, root, "ToTheRing", FinishWord);

        // The finish is the level's last child, as the driver expects of every level.
        var endShot = EndShot(level);
        var finish = FinishTriggerBuilder.Build(level, FinishSpot).SceneObject;
        finish.GetChild(0).AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            endShot.SetActive(true);
            // Reached: the word to walk in has done its work and would cover the end shot.
            toTheRing.SetActive(false);
        }));
        var fireIsOut = level.Hint(FinishWord);
        fire.AtZero.AddListener(() =>
        {
            StepNote.Say(note, null);
            steam.Play();
            foreach (var kid in kids)
            {
                kid.GetComponent<FaceAnimator>()!.mood = FaceMood.Laugh;
                kid.GetComponent<AnimationController>()!.SetBool("clap", true);
            }

            // Out: the hose goes back (which brings the parent and the walking controls back), the
            // pause and movement buttons the shut-down hid return for the walk, and the finish shows.
            driver.sprayWater_OFF();
            hoseSpot.SetActive(false);
            trail.SetActive(false);
            driver.gp_1?.SetActive(true);
            driver.gp_2?.SetActive(true);
            finish.SetActive(true);
            toTheRing.SetActive(true);
            fireIsOut();
        });
    }

    /// <summary>
    /// The two steps before the spray: turning on the garden tap (water starts to drip from its
    /// spout) and rolling the hose out from its reel (the coil goes and the hose lies on the lawn
    /// to the fire); then the ring by the fire and the trail there show.
    /// </summary>
    private static (SceneObject Tap, SceneObject Reel) TapAndReel(TaskLevel level, SceneObject hoseSpot, SceneObject trail, UiText note)
    {
        var kit = level.Kit;
        var root = level.Level;
        var props = kit.Scene.Node("TapAndReel", root);
        var metal = SceneKit.Paint(Palette.ButtonGray);
        var hoseGreen = SceneKit.Paint(Palette.ButtonGreen);
        kit.Scene.Shape("TapPipe", props, MeshShape.Cylinder, new Vector3(0.08f, 0.9f, 0.08f), Tap + new Vector3(0, 0.45f, 0), metal);
        kit.Scene.Shape("TapSpout", props, MeshShape.Box, new Vector3(0.08f, 0.08f, 0.25f), Tap + new Vector3(0, 0.9f, -0.12f), metal);
        var handleShut = kit.Scene.Shape("TapHandle", props, MeshShape.Box, new Vector3(0.3f, 0.05f, 0.05f), Tap + new Vector3(0, 1.0f, -0.05f), SceneKit.Paint(Palette.ButtonRed));
        var running = kit.Scene.Node("TapRunning", props, active: false);
        kit.Scene.Shape("TapHandleOpen", running, MeshShape.Box, new Vector3(0.05f, 0.3f, 0.05f), Tap + new Vector3(0, 1.05f, -0.05f), SceneKit.Paint(Palette.ButtonRed));
        EffectBuilder.Place(kit.Scene, "Drips", running, EffectPresets.WaterSpray with { Rate = 12 }, Tap + new Vector3(0, 0.85f, -0.24f));
        var toTap = kit.Trails.Build("TrailToTap", props, Definition.Spawn, TapSpot);

        // The reel stands against the wall with its hose coiled on it; rolled out, the hose lies on the lawn.
        kit.Scene.Shape("ReelStand", props, MeshShape.Box, new Vector3(0.1f, 0.7f, 0.5f), Reel + new Vector3(0, 0.35f, 0), metal);
        var coil = kit.Scene.Shape("HoseCoil", props, MeshShape.Cylinder, new Vector3(0.7f, 0.3f, 0.7f), Reel + new Vector3(0, 0.55f, 0), hoseGreen);
        coil.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        kit.Arrows.Build(coil, 0.6f);
        var laid = kit.Scene.Node("HoseLaidOut", props, active: false);
        // Round the east side of the fire pit, never through it.
        Vector3[] bends = [Reel + new Vector3(0, 0.03f, -0.3f), ReelSpot + new Vector3(0.4f, 0.03f, -1.5f), Garden.FireSpot + new Vector3(2.4f, 0.03f, 2.0f), Garden.FireSpot + new Vector3(2.2f, 0.03f, -2.0f), HoseSpot + new Vector3(0.3f, 0.03f, 0.3f)];
        for (var i = 0; i + 1 < bends.Length; i++)
        {
            var along = bends[i + 1] - bends[i];
            var piece = kit.Scene.Shape("Hose" + i, laid, MeshShape.Cylinder, new Vector3(0.09f, along.Length(), 0.09f), (bends[i] + bends[i + 1]) / 2, hoseGreen);
            piece.Transform.LocalRotation = LevelProps.Yaw(MathF.Atan2(along.X, along.Z) * 180f / MathF.PI) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        }

        var toReel = kit.Trails.Build("TrailToReel", props, TapSpot, ReelSpot);
        var tapSpot = ButtonSpotBuilder.Build(level, props, "GardenTap", 0, TapSpot, Tap, "Turn on", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.4f, 0.6f, 0.3f);
            s.object_off = handleShut;
            s.object_on = running;
            s.footprints_off = toTap;
            s.footprints_on = toReel;
            s.trigerEvent.AddListener(level.Hint("The water is on. Roll the hose out from its reel."));
            s.trigerEvent.AddListener(() => StepNote.Say(note, "Roll the hose out from its reel."));
        });
        tapSpot.SceneObject.SetActive(false);
        tapSpot.SceneObject.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => toTap.SetActive(true)));
        var reelSpot = ButtonSpotBuilder.Build(level, props, "HoseReel", 1, ReelSpot, Reel, "Roll out", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUp", 0.4f, 0.8f, 0.3f);
            s.object_off = coil;
            s.object_on = laid;
            s.footprints_off = toReel;
            s.footprints_on = trail;
            s.next_trigger = hoseSpot;
            s.trigerEvent.AddListener(level.Hint("The hose reaches the fire! Take it up at the ring and spray."));
            s.trigerEvent.AddListener(() => StepNote.Say(note, "Take up the hose at the ring by the fire."));
        });
        return (tapSpot.SceneObject, reelSpot.SceneObject);
    }

    /// <summary>The kids watch from the lawn, worried while it burns; they cheer once the fire is out.</summary>
    private static SceneObject[] Kids(TaskLevel level, SceneObject root)
    {
        var girl = level.Kit.Characters.Child("FireKidGirl", root, KidsAt, 0);
        var boy = level.Kit.Characters.Child("FireKidBoy", root, KidsAt + new Vector3(0.9f, 0, 0.3f), 1);
        foreach (var kid in new[] { girl, boy })
        {
            kid.Transform.LocalRotation = LevelProps.Yaw(-120f);
            kid.GetComponent<FaceAnimator>()!.mood = FaceMood.Surprise;
            kid.AddComponent<BoxCollider>(c =>
            {
                c.Size = new Vector3(0.5f, 1.2f, 0.5f);
                c.Center = new Vector3(0, 0.6f, 0);
            });
        }

        return [girl, boy];
    }

    /// <summary>The end shot, shown as the finish sparkles: the steaming fire pit with the parent and the cheering kids.</summary>
    private static SceneObject EndShot(TaskLevel level)
    {
        // From the south-east, so the parent at the finish, the pit and the kids stand apart in the frame.
        return CloseUpShot.Build(level.Kit, level.Level, "FireOutShot", FinishSpot + new Vector3(7.2f, 3.4f, -2.5f), FinishSpot + new Vector3(1.9f, 1.2f, 2.7f));
    }

    private static void WearOwnTrousers(LevelKit kit, SceneObject wearer, Material trousers)
    {
        foreach (var renderer in wearer.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Material == kit.Assets.Bottom_GP)
            {
                renderer.Material = trousers;
            }
        }
    }

    private static SceneObject Suit(LevelKit kit, SceneObject wearer)
    {
        var suit = kit.Scene.Node("FireFighterClothes", wearer, active: false);
        kit.Scene.Shape("Helmet", suit, MeshShape.Sphere, new Vector3(0.5f, 0.28f, 0.5f), new Vector3(0, 1.82f, 0), SceneKit.Paint(Palette.ButtonRed));
        kit.Scene.Shape("Jacket", suit, MeshShape.Capsule, new Vector3(0.56f, 0.7f, 0.42f), new Vector3(0, 1.05f, 0), SceneKit.Paint(Palette.Butter));
        return suit;
    }

    /// <summary>The fire: a "Fire"-tagged volume for the jet to hit, flickering flames and a smoke column, all shrinking with the fire bar.</summary>
    private static SliderProgress Fire(LevelKit kit, SceneObject root)
    {
        var fire = LevelProps.Volume(kit, "Fire", root, Garden.FireSpot, new Vector3(1.8f, 2.6f, 1.8f));
        fire.Tag = HoseTargets.Fire;
        var flames = kit.Scene.Node("Flames", fire);
        // The flames as a whole only tell when the fire is out; each tongue shrinks and flickers on its own.
        var burning = flames.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Fire;
            s.scaleAxes = Vector3.Zero;
        });
        (Vector3 At, float Height, Material Paint)[] tongues =
        [
            (new Vector3(0, 0, 0), 1.7f, kit.Assets.Levels.FlameOrange),
            (new Vector3(0.35f, 0, 0.2f), 1.1f, kit.Assets.Levels.FlameOrange),
            (new Vector3(-0.3f, 0, 0.25f), 1.2f, kit.Assets.Levels.FlameOrange),
            (new Vector3(0.1f, 0, -0.35f), 1.0f, kit.Assets.Levels.FlameOrange),
            (new Vector3(0.05f, 0, 0.05f), 1.0f, kit.Assets.Levels.FlameYellow),
            (new Vector3(-0.2f, 0, -0.15f), 0.7f, kit.Assets.Levels.FlameYellow),
        ];
        foreach (var (at, height, paint) in tongues)
        {
            var tongue = kit.Scene.Node("Flame", flames, at);
            kit.Scene.Shape("Tongue", tongue, MeshShape.Cone, new Vector3(0.55f, height, 0.55f), new Vector3(0, height / 2, 0), paint);
            tongue.AddComponent<SliderProgress>(s =>
            {
                s.slider = DriverSlider.Fire;
                s.scaleAxes = Vector3.UnitY;
                s.flicker = 0.15f;
                s.flickerRate = 3 + (height * 2);
            });
        }

        // The smoke column sinks into the fire pit as the fire dies.
        var smoke = kit.Scene.Node("Smoke", fire, new Vector3(0, 1.6f, 0));
        smoke.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Fire;
            s.flicker = 0.06f;
            s.flickerRate = 0.7f;
        });
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(0.25f * MathF.Sin(i * 2.1f), 0.6f * i, 0.25f * MathF.Cos(i * 2.1f));
            kit.Scene.Shape("Puff", smoke, MeshShape.Sphere, new Vector3(0.6f + (0.3f * i)), at, kit.Assets.Levels.Smoke);
        }

        // Live flames and smoke over the shapes; they die down when the fire is out.
        var flare = EffectBuilder.Place(kit.Scene, "FlameParticles", flames, EffectPresets.Fire, new Vector3(0, 0.3f, 0));
        var fumes = EffectBuilder.Place(kit.Scene, "SmokeParticles", fire, EffectPresets.Smoke, new Vector3(0, 1.8f, 0));
        burning.AtZero.AddListener(flare.Stop);
        burning.AtZero.AddListener(fumes.Stop);
        return burning;
    }
}
