using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>The grocery section of the shop.</summary>
public sealed class Shopping3dGrocery : Shopping3dSection
{
    /// <summary>The grocery shopping panel.</summary>
    public SceneObject? Grocery2D;

    protected override SceneObject? SectionPanel => Grocery2D;
}
