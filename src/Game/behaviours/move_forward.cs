using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Moves its object steadily along the world's negative x axis.</summary>
public sealed class move_forward : SceneComponent
{
    private const float UnitsPerSecond = 4f;

    protected override void Update() => Transform.Position += new Vector3(-UnitsPerSecond * World.Clock.DeltaTimeF, 0f, 0f);
}
