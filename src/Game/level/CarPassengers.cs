using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// The family riding along: as the car is handed to the driver they take their seats (children of
/// the car, so they ride with it), and when the driver gets out they step out beside the
/// passenger door.
/// </summary>
public sealed class CarPassengers : SceneComponent
{
    public CarController? car;

    /// <summary>The seat pose each rider takes, in order; the last one serves the rest.</summary>
    public List<Transform> seats = [];

    public List<SceneObject> riders = [];

    /// <summary>Where, local to the car, the riders stand once out; each next one a little further back.</summary>
    public Vector3 standAt = new(1.7f, 0, 0.3f);

    private bool seated;

    protected override void Update()
    {
        if (car is null || seats.Count == 0 || car.CanDrive == seated)
        {
            return;
        }

        seated = car.CanDrive;
        for (var i = 0; i < riders.Count; i++)
        {
            var rider = riders[i].Transform;
            if (seated)
            {
                var seat = seats[Math.Min(i, seats.Count - 1)];
                rider.Position = seat.Position;
                rider.Rotation = seat.Rotation;
            }
            else
            {
                rider.LocalPosition = standAt + new Vector3(0, 0, -1.2f * i);
                rider.LocalRotation = Quaternion.Identity;
            }
        }
    }
}
