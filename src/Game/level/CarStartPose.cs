using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>For a level that starts away from home: on its first frame the family car stands at this object's place and facing.</summary>
public sealed class CarStartPose : SceneComponent
{
    protected override void Start()
    {
        if (Gameplay_Script_Handler.gsh?.playerCar is { } car)
        {
            car.Transform.Position = Transform.Position;
            car.Transform.Rotation = Transform.Rotation;
        }
    }
}
