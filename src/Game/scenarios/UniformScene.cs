using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Putting on the school uniform: the wardrobe opens, the uniform shows; <see cref="change_mat"/>
/// dresses the child, who cheers, and the level completes four seconds later.
/// </summary>
public sealed class UniformScene : SceneComponent
{
    private const float CompletionDelay = 4;

    /// <summary>Given the <see cref="open"/> controller when the scene is shown.</summary>
    public AnimationController? anim;

    /// <summary>The child; cheers when dressed.</summary>
    public AnimationController? girl;

    /// <summary>The opening animation's controller asset.</summary>
    public AnimationControllerAsset? open;

    /// <summary>The two meshes that wear the uniform.</summary>
    public List<MeshRenderer?> mesh = [];

    /// <summary>The uniform's two materials, one per mesh.</summary>
    public List<Material?> _mat = [];

    public SceneObject? uniform_on;

    public SceneObject? scene1;

    public SceneObject? scene2;

    public float wait;

    protected override void OnEnable() => StartRoutine(wait_for_pick());

    /// <summary>Bound to the uniform button or the end of the wardrobe animation.</summary>
    public void change_mat()
    {
        for (var i = 0; i < mesh.Count && i < _mat.Count; i++)
        {
            if (mesh[i] is { } renderer && _mat[i] is { } material)
            {
                renderer.Material = material;
            }
        }

        girl?.SetTrigger("cheer");
        Gameplay_Script_Handler.gsh?.level_complete_dailoug(CompletionDelay);
    }

    private IEnumerator wait_for_pick()
    {
        anim?.Asset = open;
        yield return new WaitForSeconds(wait);
        scene1?.SetActive(false);
        scene2?.SetActive(true);
        uniform_on?.SetActive(true);
    }
}
