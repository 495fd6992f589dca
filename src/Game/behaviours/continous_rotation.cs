using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Spins its object about its own vertical axis at a constant rate of game time.</summary>
public sealed class continous_rotation : SceneComponent
{
    private const float DegreesPerSecond = 310f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * World.Clock.DeltaTimeF);
}
