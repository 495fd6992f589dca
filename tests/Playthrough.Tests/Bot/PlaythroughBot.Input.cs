using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>
/// The bot's hands: the same few primitives (click, hold, steer, press a key) carried out with the
/// input the bot was made with. Without the pointer a click is the control's own key in play, or
/// Tab to the button and Enter in a dialog; with the pointer only, walking drags the on-screen
/// joystick and driving holds the on-screen pedals.
/// </summary>
internal sealed partial class PlaythroughBot
{
    private const int MaxFocusSteps = 80;
    private const int StrokeFrames = 24;
    private Vector2? stickHeldAt;

    public BotInput Input { get; }

    /// <summary>The named inputs the bot pressed, for the check that keys and a pad reach every one.</summary>
    public HashSet<string> NamedInputsUsed { get; } = [];

    /// <summary>Clicks the control as the bot's hands can: by the pointer, or by its key or the dialog's focus.</summary>
    public void Click(SceneObject? button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (Input != BotInput.WithoutPointer)
        {
            UiPointerDriver.Click(Host, button.GetComponent<UiRect>()!);
            return;
        }

        // A dialog that opened this frame takes the focus at the next one.
        if (World.Ui.FocusScope is null && button.GetComponent<UiKeyBinding>() is null)
        {
            Host.Step();
        }

        if (World.Ui.FocusScope is null)
        {
            var binding = button.GetComponent<UiKeyBinding>() ?? throw new Xunit.Sdk.XunitException($"'{button.Name}' has no key in play.");
            Tap(binding.Input);
            return;
        }

        FocusOn(button);
        Tap(InputButtons.Submit);
    }

    /// <summary>Presses the named input for one frame and lets go, as a key or pad button would.</summary>
    public void Tap(string input)
    {
        if (Input == BotInput.PointerOnly)
        {
            throw new InvalidOperationException($"The pointer-only bot has no key for '{input}'.");
        }

        NamedInputsUsed.Add(input);
        World.Input.SetButton(input, true);
        Host.Step();
        World.Input.SetButton(input, false);
        Host.Step();
    }

    /// <summary>Presses the shown action button: its key, or a click on it for the pointer-only bot.</summary>
    public void PressActionKey()
    {
        if (Input != BotInput.PointerOnly)
        {
            Tap(InputButtons.Action);
            return;
        }

        var shown = World.Ui.KeyBindings.FirstOrDefault(b => b.Input == InputButtons.Action && b.IsActiveAndEnabled)
            ?? throw new Xunit.Sdk.XunitException("No action button is shown.");
        Click(shown.SceneObject);
    }

    /// <summary>
    /// Holds the control until the condition holds (or the time runs out), then lets go: the
    /// pointer on it, or its key; the number of frames it was held.
    /// </summary>
    public int Hold(SceneObject button, Func<bool> until, double maxSeconds, string what)
    {
        PressDown(button, true);
        var frames = 1;
        var deadline = World.Clock.RealTimeSinceStartup + maxSeconds;
        while (!until())
        {
            if (World.Clock.RealTimeSinceStartup > deadline)
            {
                PressDown(button, false);
                throw new Xunit.Sdk.XunitException($"Not within {maxSeconds} s of holding '{button.Name}': {what}.");
            }

            Host.Step();
            frames++;
        }

        PressDown(button, false);
        return frames;
    }

    /// <summary>Puts the pointer, or the control's key, down on the control (or lets go) for a frame.</summary>
    public void PressDown(SceneObject control, bool held)
    {
        if (Input == BotInput.WithoutPointer)
        {
            var key = control.GetComponent<UiKeyBinding>()?.Input ?? throw new Xunit.Sdk.XunitException($"'{control.Name}' has no key to hold.");
            NamedInputsUsed.Add(key);
            World.Input.SetButton(key, held);
        }
        else
        {
            World.Input.SetPointer(control.GetComponent<UiRect>()!.CanvasRect.Center, held);
        }

        Host.Step();
    }

    /// <summary>
    /// Strokes across the area until the condition holds: mouse strokes of natural speed back and
    /// forth (400 canvas units in 24 frames), or the movement axes held; the frames it took.
    /// </summary>
    public int Stroke(UiRect area, Func<bool> until, Vector2 axes, double maxSeconds)
    {
        var frames = 0;
        var limit = (int)(maxSeconds * 60);
        if (Input != BotInput.PointerOnly)
        {
            Steer(axes);
            while (!until() && frames++ < limit)
            {
                Host.Step();
            }

            Steer(Vector2.Zero);
        }
        else
        {
            var centre = area.CanvasRect.Center;
            for (var stroke = 0; !until() && frames < limit; stroke++)
            {
                var reach = new Vector2(stroke % 2 == 0 ? 200 : -200, 0);
                World.Input.SetPointer(centre - reach, true);
                for (var i = 0; i <= StrokeFrames && !until(); i++, frames++)
                {
                    World.Input.SetPointer(Vector2.Lerp(centre - reach, centre + reach, i / (float)StrokeFrames), true);
                    Host.Step();
                }

                World.Input.SetPointer(centre + reach, false);
            }
        }

        Host.Step();
        return frames;
    }

    /// <summary>Sets the walking stick for the coming frames: the movement axes, or a drag on the on-screen joystick.</summary>
    public void Steer(Vector2 axes)
    {
        if (Input != BotInput.PointerOnly)
        {
            World.Input.SetMove(axes);
            return;
        }

        var joystick = World.Scenes.Find("Joystick");
        if (axes == Vector2.Zero || joystick is not { ActiveInHierarchy: true })
        {
            LetGoOfStick();
            return;
        }

        var centre = joystick.GetComponent<UiRect>()!.CanvasRect.Center;
        var range = joystick.GetComponent<UiPointerEvents>()!.DragRange;
        if (stickHeldAt is null || World.Ui.PressedObject != joystick)
        {
            // Grab the knob where it rests, then pull: the drag measures from the grab. A grab that
            // a cover took (a fade) is let go and made again.
            World.Input.SetPointer(stickHeldAt ?? centre, false);
            World.Input.SetPointer(centre, true);
            Host.Step();
        }

        var to = centre + (new Vector2(axes.X, -axes.Y) * range);
        World.Input.SetPointer(to, true);
        stickHeldAt = to;
    }

    /// <summary>The car's controls: the axes, or the one on-screen pedal that matters most this frame.</summary>
    public void Drive(Vector2 axes)
    {
        if (Input != BotInput.PointerOnly)
        {
            World.Input.SetMove(axes);
            return;
        }

        // One pointer holds one pedal: steering wins once the car rolls, since a car at rest does not turn.
        var pedal = MathF.Abs(axes.X) > 0.35f && DrivingBot.Car.Speed > 2f ? (axes.X > 0 ? "Right" : "Left")
            : axes.Y > 0.05f ? "Gas"
            : axes.Y < -0.05f ? "Brake"
            : null;
        var controls = Driver.vehicleControls;
        if (pedal is null || controls is not { ActiveInHierarchy: true })
        {
            LetGoOfStick();
            return;
        }

        var button = controls.Transform.Find(pedal)!.SceneObject;
        var at = button.GetComponent<UiRect>()!.CanvasRect.Center;

        // Off one pedal and onto the next between two frames; or again, where a cover took the last press.
        if (stickHeldAt != at || World.Ui.PressedObject != button)
        {
            World.Input.SetPointer(stickHeldAt ?? at, false);
            World.Input.SetPointer(at, true);
            stickHeldAt = at;
        }
    }

    private void LetGoOfStick()
    {
        if (stickHeldAt is { } at)
        {
            World.Input.SetPointer(at, false);
            stickHeldAt = null;
        }
    }

    /// <summary>Tabs through the open dialog until the button has the focus.</summary>
    private void FocusOn(SceneObject button)
    {
        for (var step = 0; step < MaxFocusSteps; step++)
        {
            if (World.Ui.FocusedControl?.SceneObject == button)
            {
                return;
            }

            Tap(InputButtons.NavigateNext);
        }

        throw new Xunit.Sdk.XunitException($"Tab never reaches '{button.Name}' in '{World.Ui.FocusScope?.Name}'.");
    }
}
