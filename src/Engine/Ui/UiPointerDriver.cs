using System.Numerics;
using Homeday.Engine.Hosting;

namespace Homeday.Engine.Ui;

/// <summary>
/// Works the UI of a headless game through the real pointer path, as a player would: it only
/// writes the world's InputState and steps frames. Each gesture leaves the pointer released.
/// </summary>
public static class UiPointerDriver
{
    /// <summary>Clicks the centre of the element; fails if something else would catch the pointer there.</summary>
    public static void Click(HeadlessHost host, UiRect target)
    {
        var center = target.CanvasRect.Center;
        var hit = host.World.Ui.HitTest(center);
        if (hit is null || !hit.Transform.IsChildOf(target.Transform))
        {
            throw new InvalidOperationException(
                $"Cannot click '{target.Name}': at its centre {center} the pointer reaches {(hit is null ? "nothing" : $"'{hit.Name}'")}.");
        }

        ClickAt(host, center);
    }

    /// <summary>One frame pressed at the point, then one frame released there.</summary>
    public static void ClickAt(HeadlessHost host, Vector2 point)
    {
        Press(host, point);
        Release(host, point);
    }

    public static void Press(HeadlessHost host, Vector2 point)
    {
        host.World.Input.SetPointer(point, true);
        host.Step();
    }

    public static void Release(HeadlessHost host, Vector2 point)
    {
        host.World.Input.SetPointer(point, false);
        host.Step();
    }

    /// <summary>Presses at from, moves in even steps over the given frames to to, then releases there.</summary>
    public static void Drag(HeadlessHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        Press(host, from);
        for (var i = 1; i <= frames; i++)
        {
            host.World.Input.SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
            host.Step();
        }

        Release(host, to);
    }

    /// <summary>Types the text into the focused field in one frame.</summary>
    public static void Type(HeadlessHost host, string text)
    {
        foreach (var c in text)
        {
            host.World.Input.Type(c);
        }

        host.Step();
    }

    public static void Backspace(HeadlessHost host)
    {
        host.World.Input.BackspacePressed = true;
        host.Step();
    }

    /// <summary>Turns the wheel over the point for one frame; positive scrolls up.</summary>
    public static void Wheel(HeadlessHost host, Vector2 point, float amount)
    {
        host.World.Input.SetPointer(point, host.World.Input.PointerHeld);
        host.World.Input.Scroll = amount;
        host.Step();
    }
}
