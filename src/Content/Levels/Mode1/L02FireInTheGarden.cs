using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Effects;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 2, against the clock: a fire has broken out by the trees. Put on the
/// fire-fighter suit, take up the hose at the ring by the fire and keep the jet on the flames
/// until the fire bar is empty; the flames and the smoke shrink as it drains. The hose shuts
/// down, is put away, and a finish ring appears a few steps back: walk in for a burst of sparks
/// and the level is complete.
/// </summary>
public static class L02FireInTheGarden
{
    // South of the fire, so the parent faces it with the follow camera behind them.
    public static readonly Vector3 HoseSpot = Garden.FireSpot + new Vector3(0.8f, 0, -3.6f);
    public static readonly Vector3 FinishSpot = HoseSpot + new Vector3(2.6f, 0, 0.6f);
    public const string FinishWord = "The fire is out! Walk into the glowing ring to finish.";
    private static readonly Vector3 SpotSize = new(1.3f, 2f, 1.3f);
    private static readonly Material FlameOrange = new(Color.FromHex("#F2601C")) { EmissionColor = Color.FromHex("#A02800") };
    private static readonly Material FlameYellow = new(Color.FromHex("#FFD447")) { EmissionColor = Color.FromHex("#E0A020") };
    private static readonly Material Smoke = new(Color.FromHex("#8A8784") with { A = 0.55f }) { Transparent = true };

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Fire in the garden",
        Objective = "There is a fire in the garden! Put on your fire-fighter clothes and spray it out with the hose.",
        Spawn = Garden.Lawn + new Vector3(-2f, 0, 3f),
        FacingDegrees = -150f,
        Hints =
        [
            "Suited up! Follow the footprints to the hose by the fire.",
            "The fire is out! Walk to the glowing ring.",
        ],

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

        // While this level is shown, the hose comes out where its parent stands, the clothes
        // buttons dress that parent and the fire bar starts full.
        SceneObject[] clothesButtons = [kit.Hud.CivilClothesButton, kit.Hud.FireSuitButton];
        root.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            // The hose holder wears what the parent wore when they took the hose up.
            driver.hoseInHand_Person!.AddComponent<CustomEventTriggers>(h => h.OnEnableEvent.AddListener(() => hoseSuit.SetActive(suit.ActiveSelf)));
            driver.thirdPersonPlayer_father = parent;
            driver.civilClothes = civil;
            driver.fireFighterClothes = suit;
            driver.fireSlider?.Value = 1;
            foreach (var button in clothesButtons)
            {
                button.SetActive(true);
            }
        }));

        // The hose is offered once the suit is on: its ring and the trail there show with the suit.
        var trail = kit.Trails.Build("TrailToHose", root, Definition.Spawn, HoseSpot);
        var hoseSpot = LevelProps.Volume(kit, "WaterTrigger", root, HoseSpot, SpotSize);

        // The jet is aimed from wherever the parent stopped on walking in; taken up at the ring's
        // edge, its way to the fire crosses this volume, which must not catch the water.
        hoseSpot.Layer = Layers.IgnoreRaycast;
        hoseSpot.SetActive(false);
        kit.Rings.Build(hoseSpot);
        hoseSpot.AddComponent<WaterTrigger>(w => w.SprayWater = kit.Hud.HoseButton);
        suit.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            if (!hoseSpot.ActiveSelf)
            {
                hoseSpot.SetActive(true);
                trail.SetActive(true);
                level.Tasks.ShowTask();
            }
        }));

        var fire = Fire(kit, root);

        // The finish ring is the one thing left to do, maybe under a running "Hurry up!": it says so until the level ends.
        var toTheRing = SpeechBubble.Build(kit, root, "ToTheRing", FinishWord);

        // The finish is the level's last child, as the driver expects of every level.
        var finish = FinishTriggerBuilder.Build(level, FinishSpot).SceneObject;
        fire.AtZero.AddListener(() =>
        {
            // Out: the hose goes back (which brings the parent and the walking controls back), the
            // pause and movement buttons the shut-down hid return for the walk, and the finish shows.
            driver.sprayWater_OFF();
            hoseSpot.SetActive(false);
            trail.SetActive(false);
            driver.gp_1?.SetActive(true);
            driver.gp_2?.SetActive(true);
            finish.SetActive(true);
            toTheRing.SetActive(true);
            level.Tasks.ShowTask();
        });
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
            (new Vector3(0, 0, 0), 1.7f, FlameOrange),
            (new Vector3(0.35f, 0, 0.2f), 1.1f, FlameOrange),
            (new Vector3(-0.3f, 0, 0.25f), 1.2f, FlameOrange),
            (new Vector3(0.1f, 0, -0.35f), 1.0f, FlameOrange),
            (new Vector3(0.05f, 0, 0.05f), 1.0f, FlameYellow),
            (new Vector3(-0.2f, 0, -0.15f), 0.7f, FlameYellow),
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
            kit.Scene.Shape("Puff", smoke, MeshShape.Sphere, new Vector3(0.6f + (0.3f * i)), at, Smoke);
        }

        // Live flames and smoke over the shapes; they die down when the fire is out.
        var flare = EffectBuilder.Place(kit.Scene, "FlameParticles", flames, EffectPresets.Fire, new Vector3(0, 0.3f, 0));
        var fumes = EffectBuilder.Place(kit.Scene, "SmokeParticles", fire, EffectPresets.Smoke, new Vector3(0, 1.8f, 0));
        burning.AtZero.AddListener(flare.Stop);
        burning.AtZero.AddListener(fumes.Stop);
        return burning;
    }
}
