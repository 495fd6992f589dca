using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Glides its object to another object's place and turn in 1/<c>speed</c> seconds of game time.</summary>
public sealed class LerpThisTransform : SceneComponent
{
    public float speed;

    public Transform? targetToLerp;

    public Vector3 startPos;

    public Vector3 endPos;

    public Quaternion startRot;

    public Quaternion endRot;

    public float fraction = 1f;

    public SceneEvent OnLerpEvent = new();

    public void LerpToTransform(SceneObject target)
    {
        // Called before the first update, the glide starts from where the object stands, as it would after.
        startPos = (targetToLerp ?? Transform).Position;
        endPos = target.Transform.Position;
        startRot = Transform.LocalRotation;
        endRot = target.Transform.LocalRotation;
        fraction = 0f;
        OnLerpEvent.Invoke();
    }

    protected override void Start() => targetToLerp = Transform;

    protected override void Update()
    {
        if (fraction >= 1f)
        {
            return;
        }

        fraction += World.Clock.DeltaTimeF * speed;
        var t = Math.Clamp(fraction, 0f, 1f);
        Transform.Position = startPos + ((endPos - startPos) * t);
        Transform.LocalRotation = Quaternion.Lerp(startRot, endRot, t);
    }
}
