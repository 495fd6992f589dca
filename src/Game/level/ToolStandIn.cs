using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// On a tool character: while it is out it stands in for the walking parent, who is hidden and
/// comes back where they stood when the tool is put away. It plays its tool's pose, and can take
/// the parent's place and facing as it comes out (a tool that the driver does not place itself).
/// With two tools out at once the parent comes back only when the last is put away.
/// </summary>
public sealed class ToolStandIn : SceneComponent
{
    /// <summary>The animation flag of the tool's pose.</summary>
    public string pose = string.Empty;

    /// <summary>Take the walking parent's position and facing when shown.</summary>
    public bool takePlace;

    private SceneObject? standingFor;

    protected override void OnEnable()
    {
        standingFor = Gameplay_Script_Handler.gsh?.thirdPersonPlayer_Mother;
        if (standingFor is { ActiveSelf: true } parent)
        {
            if (takePlace)
            {
                Transform.Position = parent.Transform.Position;
                Transform.Rotation = parent.Transform.Rotation;
            }

            parent.SetActive(false);
        }
        else
        {
            standingFor = null;
        }

        if (pose.Length > 0)
        {
            GetComponent<AnimationController>()?.SetBool(pose, true);
        }
    }

    protected override void OnDisable()
    {
        if (standingFor is null)
        {
            return;
        }

        if (OtherToolOut() is { } other)
        {
            other.standingFor = standingFor;
        }
        else
        {
            standingFor.SetActive(true);
        }

        standingFor = null;
    }

    private ToolStandIn? OtherToolOut()
    {
        if (Gameplay_Script_Handler.gsh is not { } driver)
        {
            return null;
        }

        foreach (var tool in (ReadOnlySpan<SceneObject?>)[driver.hoseInHand_Person, driver.VaccumMan, driver.Guitar_Mom])
        {
            if (tool?.GetComponent<ToolStandIn>() is { IsActiveAndEnabled: true } other && other != this)
            {
                return other;
            }
        }

        return null;
    }
}
