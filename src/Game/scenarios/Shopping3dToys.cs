using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>The toys section of the shop.</summary>
public sealed class Shopping3dToys : Shopping3dSection
{
    /// <summary>The toys shopping panel.</summary>
    public SceneObject? Toys2D;

    protected override SceneObject? SectionPanel => Toys2D;
}
