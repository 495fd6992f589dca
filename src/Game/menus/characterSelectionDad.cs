using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Game.menus;

/// <summary>
/// Browses the alternative parents one at a time, wrapping at both ends; choosing one dresses the
/// parent's shared top and bottom materials in that parent's clothes for the rest of the run.
/// </summary>
public sealed class characterSelectionDad : SceneComponent
{
    /// <summary>The alternative parents; exactly one is shown.</summary>
    public SceneObject[] characters = [];

    /// <summary>Each parent's top texture, in the order of <see cref="characters"/>.</summary>
    public ProceduralTexture[] tops = [];

    /// <summary>Each parent's bottom texture, in the order of <see cref="characters"/>.</summary>
    public ProceduralTexture[] bottoms = [];

    public Material top = null!;
    public Material bottom = null!;

    private int count;

    public void next()
    {
        SoundManager_Script.ClickIfPresent();
        Show(count == characters.Length - 1 ? 0 : count + 1);
    }

    public void previous()
    {
        SoundManager_Script.ClickIfPresent();
        Show(count == 0 ? characters.Length - 1 : count - 1);
    }

    public void select_button()
    {
        SoundManager_Script.ClickIfPresent();
        if (count >= tops.Length || count >= bottoms.Length)
        {
            World.Log.Warning($"Parent browser: parent {count} has no top or bottom texture; the outfit stays.");
            return;
        }

        top.SetTexture(Material.MainTextureProperty, tops[count]);
        bottom.SetTexture(Material.MainTextureProperty, bottoms[count]);
    }

    private void Show(int shown)
    {
        if (characters.Length == 0)
        {
            return;
        }

        var before = count;
        count = shown;
        characters[count].SetActive(true);

        // With a single parent the one shown is also the one before: it stays.
        if (before != count)
        {
            characters[before].SetActive(false);
        }
    }
}
