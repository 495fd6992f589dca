using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Slides the two leaves of an automatic door apart as its controller plays the opening state.</summary>
public sealed class DoorSlide : SceneComponent
{
    public AnimationController? controller;

    public Transform? leftLeaf;

    public Transform? rightLeaf;

    /// <summary>How far each leaf travels sideways (local x) when fully open.</summary>
    public float travel = 1f;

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

        var offset = Vector3.UnitX * (DoorSwing.OpenShare(controller) * travel);
        leftLeaf?.LocalPosition = leftShut - offset;
        rightLeaf?.LocalPosition = rightShut + offset;
    }
}
