using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Fire fighting: the hose on a "Fire"-tagged object drains the fire slider. Empty, it is hidden;
/// in the fire level the hose also shuts down (controls, buttons and jet), and the scene ends the level.
/// </summary>
public sealed class FireHoseRaycast_Detector : AimToDrain
{
    public const int FireLevel = 2;

    protected override string TargetTag => HoseTargets.Fire;

    protected override float Step => 0.001f;

    protected override UiSlider? Drained(Gameplay_Script_Handler driver) => driver.fireSlider;

    protected override void Emptied(Gameplay_Script_Handler driver)
    {
        if (driver.selectedLevel_Prefs == FireLevel)
        {
            ShutDown(driver);
        }
    }
}
