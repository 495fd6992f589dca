using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>Washing the pacifier: the dirty one becomes the clean one, the parent washes, the tray goes.</summary>
public sealed class cutscene_washing : SceneComponent
{
    /// <summary>Receives the trigger "wash".</summary>
    public AnimationController? anim;

    public float wait;

    public float wait1;

    /// <summary>The pacifier before washing.</summary>
    public SceneObject? pacifier1;

    /// <summary>The pacifier after washing.</summary>
    public SceneObject? pacifier2;

    public SceneObject? tray;

    /// <summary>Given <see cref="tex"/> as its main texture when the washing starts.</summary>
    public Material? mat;

    public ProceduralTexture? tex;

    protected override void OnEnable() => StartRoutine(wait_wash());

    private IEnumerator wait_wash()
    {
        yield return new WaitForSeconds(wait);
        pacifier1?.SetActive(false);
        pacifier2?.SetActive(true);
        yield return new WaitForSeconds(wait1);
        anim?.SetTrigger("wash");
        mat?.SetTexture(Material.MainTextureProperty, tex);
        yield return new WaitForSeconds(3);
        tray?.SetActive(false);
    }
}
