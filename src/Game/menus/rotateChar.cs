using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;

namespace Homeday.Game.menus;

/// <summary>
/// Turns a model about its own vertical axis while the player drags across its screen area, by the
/// pointer's horizontal movement. The left and right keys (or the stick) turn it as a steady drag would.
/// </summary>
public sealed class rotateChar : SceneComponent
{
    /// <summary>Axis units per second that holding left or right stands for: about half a turn a second.</summary>
    public const float KeyAxisPerSecond = 15f;

    public Transform mom = null!;

    private readonly float rotSpeed = 20;

    /// <summary>Bound to the drag events of the screen area.</summary>
    public void OnDrag() => Turn(World.Input.GetAxis(InputAxes.MouseX));

    protected override void Update()
    {
        var keys = World.Input.MoveRaw.X;
        if (keys != 0)
        {
            Turn(keys * KeyAxisPerSecond * World.Clock.UnscaledDeltaTimeF);
        }
    }

    private void Turn(float a) => mom.Rotate(Vector3.UnitY, a * rotSpeed * 0.017453292f * -35f);
}
