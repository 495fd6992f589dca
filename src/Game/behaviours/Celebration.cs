using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>
/// Bursts of confetti and sparkles when a level is won: the effect objects are moved in front of
/// whichever camera is showing the level and shown again, and each bursts as it is shown.
/// </summary>
public sealed class Celebration : SceneComponent
{
    /// <summary>Burst effect objects, kept hidden between celebrations.</summary>
    public SceneObject[] effects = [];

    /// <summary>How far in front of the camera, and how far below its eye line, the bursts go off.</summary>
    public float distance = 4f;

    public float drop = 1.2f;

    public void Celebrate()
    {
        var camera = World.Rendering.ActiveCamera();
        if (camera is null)
        {
            return;
        }

        var view = camera.Transform;
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        var at = view.Position + (forward * distance) - (Vector3.UnitY * drop);
        foreach (var effect in effects)
        {
            effect.Transform.Position = at;
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }
}
