using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.menus;

/// <summary>
/// Presents the vehicle on show: the camera rig glides along the row of vehicles to the one the
/// vehicle screen's <c>shownId</c> names, easing in so a browse reads as a short drive past.
/// </summary>
public sealed class VehicleShowcase : SceneComponent
{
    /// <summary>How much of the way left the rig covers per second (exponential ease).</summary>
    public const float Glide = 6f;

    public VehicleSelection_Handler handler = null!;

    /// <summary>The rig's local position in front of vehicle 0.</summary>
    public Vector3 firstStop;

    /// <summary>From one vehicle to the next, in the rig's parent space.</summary>
    public Vector3 spacing;

    public Vector3 StopFor(int vehicle) => firstStop + (spacing * vehicle);

    protected override void OnEnable() => Transform.LocalPosition = StopFor(handler.shownId);

    protected override void Update()
    {
        var t = 1f - MathF.Exp(-Glide * World.Clock.UnscaledDeltaTimeF);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, StopFor(handler.shownId), t);
    }
}
