using System.Collections;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Support;

/// <summary>A component that only exists to own routines in tests.</summary>
public sealed class RoutineHost : SceneComponent
{
    public Homeday.Engine.Timing.Routine? Run(IEnumerator body) => StartRoutine(body);
}
