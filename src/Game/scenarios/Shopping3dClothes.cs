using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>The clothes section of the shop.</summary>
public sealed class Shopping3dClothes : Shopping3dSection
{
    /// <summary>The clothes shopping panel.</summary>
    public SceneObject? Clothes2D;

    protected override SceneObject? SectionPanel => Clothes2D;
}
