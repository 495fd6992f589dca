using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Slides the leaves of an automatic door apart (or a shop shutter up, with one leaf and the up axis) as its controller plays the opening state.</summary>
public sealed class DoorSlide : SceneComponent
{
    public AnimationController? controller;

    public Transform? leftLeaf;

    public Transform? rightLeaf;

    /// <summary>How far each leaf travels along the axis when fully open.</summary>
    public float travel = 1f;

    /// <summary>The local direction the right leaf opens along; the left leaf goes the other way.</summary>
    public Vector3 axis = Vector3.UnitX;

    private Vector3 leftShut;
    private Vector3 rightShut;

    protected override void Awake()
    {
        leftShut = leftLeaf?.LocalPosition ?? Vector3.Zero;
        rightShut = rightLeaf?.LocalPosition ?? Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        if (controller is null)
        {
            return;
        }

        var offset = axis * (DoorSwing.OpenShare(controller) * travel);
        leftLeaf?.LocalPosition = leftShut - offset;
        rightLeaf?.LocalPosition = rightShut + offset;
    }
}
