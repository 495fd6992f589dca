/*
 * Checks how pointer movement is cut into drag events. With a rate set, an area gets that many
 * events a second whatever the frame rate; without one it gets an event for each frame that moved.
 * UiDragCadence is also tested alone, with elapsed times fed in by hand.
 */
using System.Numerics;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiDragCadenceTests
{
    /// <summary>A pointer dragging on without pause over a gesture area for one second of game time, at any frame rate.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(144)]
    [InlineData(12)]
    public void AGestureAreaGetsItsRateOfDragEventsAtAnyFrameRate(int framesPerSecond)
    {
        var ui = new UiFixture();
        ui.Host.FrameDelta = 1.0 / framesPerSecond;
        var area = ui.Panel("Area", 0, 0, 1280, 720).SceneObject.AddComponent<UiPointerEvents>(e => e.GestureEventsPerSecond = 60);
        var events = 0;
        var moved = Vector2.Zero;
        area.OnDrag.AddListener(d =>
        {
            events++;
            moved += d;
        });

        UiPointerDriver.Press(ui.Host, new Vector2(100, 300));
        for (var frame = 1; frame <= framesPerSecond; frame++)
        {
            ui.World.Input.SetPointer(new Vector2(100 + (frame * 600f / framesPerSecond), 300), true);
            ui.Host.Step();
        }

        Assert.InRange(events, 59, 61);
        // The deltas must add up to the whole path of 600, so splitting a frame into several
        // events (five each at 12 frames a second) neither loses nor repeats movement.
        Assert.Equal(600f, moved.X, 0.5f);
    }

    [Fact]
    public void AStillPointerEarnsNothingAndAnAreaWithoutARateGetsOneEventAMovedFrame()
    {
        var cadence = new UiDragCadence();
        Assert.Equal(1, cadence.Take(1.0 / 60, 60));
        Assert.Equal(0, cadence.Take(0.004, 60));
        cadence.Reset();
        Assert.Equal(0, cadence.Take(0.01, 60));
        // The part of an event left over is carried: 0.01 s earned 0.6, and 0.06 s adds 3.6, which
        // makes 4.2 and so 4 events. Without the carry it would be 3.
        Assert.Equal(4, cadence.Take(0.06, 60));

        var ui = new UiFixture();
        ui.Host.FrameDelta = 1.0 / 144;
        var area = ui.Panel("Area", 0, 0, 1280, 720).SceneObject.AddComponent<UiPointerEvents>();
        var events = 0;
        area.OnDrag.AddListener(_ => events++);
        UiPointerDriver.Drag(ui.Host, new Vector2(100, 300), new Vector2(700, 300), frames: 20);
        Assert.Equal(20, events);
    }
}
