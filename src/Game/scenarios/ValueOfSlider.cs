using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>Watering: the hose on a "water"-tagged object drains the task slider; empty, the level completes.</summary>
public sealed class ValueOfSlider : AimToDrain
{
    protected override string TargetTag => HoseTargets.Water;

    protected override float Step => 0.004f;

    protected override UiSlider? Drained(Gameplay_Script_Handler driver) => driver.taskslider;

    protected override void OnHitTarget() => World.Log.Info("machartun");

    protected override void Emptied(Gameplay_Script_Handler driver) => StartRoutine(delayedLevelComplete());
}
