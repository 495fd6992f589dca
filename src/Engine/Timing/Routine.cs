using System.Collections;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Timing;

/// <summary>A running timed routine, owned by the component that started it. Yield it from another routine to wait for it.</summary>
public sealed class Routine
{
    internal Routine(SceneComponent owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public SceneComponent Owner { get; }

    public bool IsRunning => !Done;

    internal IEnumerator Body { get; }

    internal bool Done { get; set; }

    internal WaitKind Kind { get; set; }

    internal double Until { get; set; }

    internal long WaitFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Routine? Awaited { get; set; }
}
