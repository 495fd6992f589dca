using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.menus;

/// <summary>
/// One look option: puts its texture on a shared appearance material, and for skin its emission
/// colour too. Every model wearing that material, in the menu and in the levels, shows it at once.
/// </summary>
public sealed class unlockCharcters : SceneComponent
{
    public BodyPartNames BodyName;

    /// <summary>The option's selectable view.</summary>
    public SceneObject unlockPanel = null!;

    /// <summary>Element 0: the shared material the option changes.</summary>
    public Material[] setMaterial = [];

    /// <summary>Element 0: the texture the option applies.</summary>
    public ProceduralTexture[] setTextures = [];

    /// <summary>Element 0: the emission colour a skin option applies.</summary>
    public Color32[] colormaterial = [];

    public void TextuerMatSelection()
    {
        if (setMaterial.Length == 0 || setTextures.Length == 0 || (BodyName == BodyPartNames.Skin && colormaterial.Length == 0))
        {
            World.Log.Warning($"Look option '{Name}' has no material, texture or colour to apply; the look stays.");
            return;
        }

        setMaterial[0].SetTexture(Material.MainTextureProperty, setTextures[0]);
        if (BodyName == BodyPartNames.Skin)
        {
            setMaterial[0].SetColor(Material.EmissionColorProperty, colormaterial[0].ToColor());
        }
    }

    protected override void OnEnable() => unlockPanel.SetActive(true);
}
