/*
 * Keeps controllers packed at the front of an array and steps them in slot order. Disabling one
 * only clears its Registered mark; the slot stays taken, with Listed still set, until the sweep
 * after the pass, so no index shifts while event listeners enable or disable controllers.
 */
namespace Homeday.Engine.Animation;

/// <summary>
/// The enabled animation controllers of a world, advanced once a frame. A controller enabled
/// while they advance joins with the next frame; disabled ones are dropped after the pass.
/// </summary>
public sealed class AnimationSystem
{
    private AnimationController[] controllers = new AnimationController[32];
    private int count;
    private bool needsSweep;

    /// <summary>Controllers currently enabled on active objects.</summary>
    public int Count { get; private set; }

    internal void Register(AnimationController controller)
    {
        if (controller.Registered)
        {
            return;
        }

        controller.Registered = true;
        Count++;
        // Disabled and enabled again before a sweep, it still has its slot; a second one would
        // advance it twice a frame.
        if (controller.Listed)
        {
            return;
        }

        if (count == controllers.Length)
        {
            Array.Resize(ref controllers, controllers.Length * 2);
        }

        controllers[count++] = controller;
        controller.Listed = true;
    }

    internal void Unregister(AnimationController controller)
    {
        if (!controller.Registered)
        {
            return;
        }

        controller.Registered = false;
        Count--;
        needsSweep = true;
    }

    internal void Advance(double scaledDelta)
    {
        var advancing = count;
        for (var i = 0; i < advancing; i++)
        {
            // Read through the field each time, because a listener's Register may have swapped in
            // a larger array.
            var controller = controllers[i];
            if (controller.Registered)
            {
                controller.Advance(scaledDelta);
            }
        }

        if (needsSweep)
        {
            Sweep();
        }
    }

    private void Sweep()
    {
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var controller = controllers[read];
            if (controller.Registered)
            {
                // Moving survivors forward in reading order keeps their relative order.
                controllers[write++] = controller;
            }
            else
            {
                controller.Listed = false;
            }
        }

        // Clears the leftover tail so the array does not keep dropped controllers alive.
        Array.Clear(controllers, write, count - write);
        count = write;
        needsSweep = false;
    }
}
