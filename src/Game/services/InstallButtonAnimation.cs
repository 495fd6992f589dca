using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.services;

/// <summary>Pulses a button by a fixed step per displayed frame, between about 0.89 and 1.01.</summary>
public sealed class InstallButtonAnimation : SceneComponent
{
    private const float Step = 0.01f;
    private const float Upper = 1.0f;
    private const float Lower = 0.9f;

    public float scale = 1.0f;

    /// <summary>Growing while true, shrinking while false.</summary>
    public bool tempFlag;

    protected override void Update()
    {
        scale += tempFlag ? Step : -Step;
        if (scale is > Upper or < Lower)
        {
            tempFlag = scale < Lower;
        }

        Transform.LocalScale = new Vector3(scale, scale, 0);
    }

    /// <summary>Hidden and shown again it restarts from full size, keeping its direction.</summary>
    protected override void OnDisable() => scale = 1.0f;
}
