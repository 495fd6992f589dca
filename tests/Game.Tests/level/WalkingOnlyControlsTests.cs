/*
 * Checks that showing the car's controls hides the walking controls, and that hiding them restores
 * part of the set. The component sits on the car object and reacts to its SetActive calls, so the
 * test needs no frames.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>The car's controls put the walking-only controls away and, on leaving the car, bring back the stick and sprint only.</summary>
public sealed class WalkingOnlyControlsTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject car;
    private readonly SceneObject stick;
    private readonly SceneObject sprint;
    private readonly SceneObject action;

    public WalkingOnlyControlsTests()
    {
        stick = host.World.CreateObject("Joystick");
        sprint = host.World.CreateObject("SprintButton");
        action = host.World.CreateObject("ActionButton");
        car = host.World.CreateObject("VehicleControls");
        // Hidden first, so that adding the component and filling its lists does not yet put the
        // stick and sprint away.
        car.SetActive(false);
        car.AddComponent<WalkingOnlyControls>(w =>
        {
            w.walking = [stick, sprint];
            w.offers = [action];
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrivingPutsThemAwayAndWalkingBringsBackTheStickAndSprint(bool offeredBefore)
    {
        action.SetActive(offeredBefore);

        car.SetActive(true);
        Assert.Equal((false, false, false), (stick.ActiveSelf, sprint.ActiveSelf, action.ActiveSelf));

        car.SetActive(false);
        // The action button stays hidden even if it was shown before driving, because objects
        // under offers are put away but not brought back.
        Assert.Equal((true, true, false), (stick.ActiveSelf, sprint.ActiveSelf, action.ActiveSelf));
    }
}
