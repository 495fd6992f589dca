using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// The changing spot: standing in it opens the shirt panel; a shirt button fades to black for two
/// seconds and puts on the shirt chosen last.
/// </summary>
public sealed class changeclothes : SceneComponent
{
    private const double FadeSeconds = 2;

    /// <summary>The on-screen panel with the shirt buttons.</summary>
    public SceneObject? ClothChanging2d;

    /// <summary>The changing spot's marker, shown again when the player leaves.</summary>
    public SceneObject? ClothChangingtrigger;

    public SceneObject? FadeToBlack;

    /// <summary>The shared shirt material of the parent.</summary>
    public Material? boy_mat;

    public ProceduralTexture? DadDressBlue;

    public ProceduralTexture? DadDress2Brown;

    public ProceduralTexture? DadDress3Red;

    /// <summary>The shirt chosen last: 1, 2 or 3.</summary>
    public int choice;

    /// <summary>Bound to the shirt buttons with 1, 2 or 3.</summary>
    public void ClothChangePressed(int num)
    {
        choice = num;
        FadeToBlack?.SetActive(true);
        StartRoutine(wait_for_fade());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            ClothChanging2d?.SetActive(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            ClothChangingtrigger?.SetActive(true);
        }
    }

    private IEnumerator wait_for_fade()
    {
        yield return new WaitForSeconds(FadeSeconds);
        FadeToBlack?.SetActive(false);
        // The shirt is the one chosen last, even when an earlier press started this fade.
        boy_mat?.SetTexture(Material.MainTextureProperty, choice switch
        {
            1 => DadDressBlue,
            2 => DadDress2Brown,
            _ => DadDress3Red,
        });
        ClothChanging2d?.SetActive(false);
    }
}
