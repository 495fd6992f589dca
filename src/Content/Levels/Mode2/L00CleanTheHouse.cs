using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 0: the living room is dusty. Walk to the marked spot, switch on the
/// vacuum cleaner and hold the clean button: the bar fills while the parent vacuums and the
/// dust patches shrink away; full, the house is clean.
/// </summary>
public static class L00CleanTheHouse
{
    public static readonly Vector3 VacuumSpot = House.LivingRoom + new Vector3(1.1f, 0, -0.7f);
    private static readonly Material Dust = new(Color.FromHex("#9C9286") with { A = 0.8f }) { Transparent = true };

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Clean the house",
        Par = 45,
        Objective = "The house is dusty. Switch on the vacuum cleaner and clean until the bar is full.",
        Spawn = House.LivingRoom,
        Hints =
        [
            "Vacuum on! Hold the Clean button until the bar is full.",
        ],
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var driver = kit.Driver;
        var (details, hold) = new ChorePanel(kit.Ui).Build(level.Buttons, "Vacuum", "Hold the button to vacuum up the dust.", "Clean");

        // The vacuuming chore rides on the driver's vacuum character, for this level only.
        root.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            driver.taskslider?.Value = 0;
            var vacuum = driver.VaccumMan!.AddComponent<vacuum_on_button>(v =>
            {
                v.task_slider = driver.taskslider?.SceneObject;
                v.task_details = details;
            });
            hold.Held.AddListener(vacuum.Set_val);
        }));
        details.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(level.Tasks.ShowTask));

        var trail = kit.Trails.Build("TrailToVacuum", root, Definition.Spawn, VacuumSpot);
        trail.SetActive(true);
        var spot = LevelProps.Volume(kit, "VacuumPlace", root, VacuumSpot, new Vector3(1.3f, 2f, 1.3f));
        var ring = kit.Rings.Build(spot);
        spot.AddComponent<VaccumOnOff>(v => v.VacuumButton = driver.vaccumbutton);
        spot.AddComponent<objects_on_off>(o => o.object_off = [ring, trail]);

        DustPatches(kit, root);
    }

    /// <summary>Grey dust on the living-room floor, each patch shrinking away as the bar fills.</summary>
    private static void DustPatches(LevelKit kit, SceneObject root)
    {
        var dust = kit.Scene.Node("Dust", root, House.LivingRoom);
        (Vector3 At, float Size)[] patches =
        [
            (new Vector3(0.6f, 0, 0.2f), 1.1f), (new Vector3(2.2f, 0, 1.7f), 0.8f), (new Vector3(1.6f, 0, -0.6f), 0.9f),
            (new Vector3(-1.2f, 0, 1.4f), 1.0f), (new Vector3(2.6f, 0, 0.4f), 0.6f), (new Vector3(-0.6f, 0, -0.9f), 0.7f),
        ];
        foreach (var (at, size) in patches)
        {
            var patch = kit.Scene.Node("DustPatch", dust, at);
            kit.Scene.Shape("Fluff", patch, MeshShape.Cylinder, new Vector3(size, 0.02f, size * 0.8f), new Vector3(0, 0.03f, 0), Dust);
            kit.Scene.Shape("Bunny", patch, MeshShape.Sphere, new Vector3(0.16f), new Vector3(size * 0.2f, 0.07f, 0), Dust);
            patch.AddComponent<SliderProgress>(s =>
            {
                s.slider = DriverSlider.Task;
                s.inverse = true;
            });
        }
    }
}
