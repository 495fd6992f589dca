namespace Homeday.Engine.Physics;

/// <summary>Placeholder: the physics step of a world.</summary>
public sealed class PhysicsWorld
{
    private readonly GameWorld world;

    internal PhysicsWorld(GameWorld world) => this.world = world;

    internal void Step(double dt)
    {
        _ = world;
        _ = dt;
    }
}
