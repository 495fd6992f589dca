using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>The cosmetics section of the shop.</summary>
public sealed class Shopping3dCosmetics : Shopping3dSection
{
    /// <summary>The cosmetics shopping panel.</summary>
    public SceneObject? Cosmetics2D;

    protected override SceneObject? SectionPanel => Cosmetics2D;
}
