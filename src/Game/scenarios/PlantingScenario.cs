using System.Globalization;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Garden care only (level 7): the hose on a "water"-tagged bed drains the fire slider, which
/// stands for the new plants growing; empty, the level completes.
/// </summary>
public sealed class PlantingScenario : AimToDrain
{
    public const int GardenLevel = 7;

    protected override string TargetTag => HoseTargets.Water;

    protected override float Step => 0.005f;

    protected override UiSlider? Drained(Gameplay_Script_Handler driver) => driver.fireSlider;

    protected override bool RunsThisFrame(Gameplay_Script_Handler driver)
    {
        World.Log.Info("machutun1");
        if (driver.selectedLevel_Prefs != GardenLevel)
        {
            return false;
        }

        World.Log.Info("machutun2");
        return true;
    }

    protected override void OnHit() => World.Log.Info("machutun3");

    protected override void OnHitTarget() => World.Log.Info("machutun4");

    protected override void OnDrained(float value) => World.Log.Info(value.ToString(CultureInfo.InvariantCulture));

    protected override void Emptied(Gameplay_Script_Handler driver)
    {
        World.Log.Info("alcomplete");
        StartRoutine(delayedLevelComplete());
    }
}
