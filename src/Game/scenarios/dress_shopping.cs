using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Game.scenarios;

/// <summary>The dress browser: next and previous walk through the outfits on display; choosing one puts its texture on the shared material.</summary>
public sealed class dress_shopping : SceneComponent
{
    /// <summary>The outfits on display, one shown at a time.</summary>
    public List<SceneObject> characters = [];

    public SceneObject? next_btn;

    public SceneObject? previous_btn;

    /// <summary>The shared material the chosen dress is put on.</summary>
    public Material? _mat;

    public List<ProceduralTexture> _tex = [];

    private int count;

    public void next()
    {
        SoundManager_Script.ClickIfPresent();
        if (count >= characters.Count - 1)
        {
            return;
        }

        count++;
        if (count > 0)
        {
            previous_btn?.SetActive(true);
        }

        next_btn?.SetActive(count < characters.Count - 1);
        characters[count].SetActive(true);
        characters[count - 1].SetActive(false);
    }

    public void previous()
    {
        SoundManager_Script.ClickIfPresent();
        if (count <= 0)
        {
            return;
        }

        count--;

        // At the first outfit there is nothing before it: the button goes rather than fail.
        previous_btn?.SetActive(count > 0);
        next_btn?.SetActive(true);
        characters[count].SetActive(true);
        characters[count + 1].SetActive(false);
    }

    public void select(int i) => _mat?.SetTexture(Material.MainTextureProperty, _tex[i]);
}
