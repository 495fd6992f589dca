using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.menus;

/// <summary>
/// The outfit screen: each choice goes at once onto the menu preview's materials and the gameplay
/// parent's materials, which live for the whole run, so the outfit carries into every level. Which
/// continue button shows follows the last action only; top and bottom are not reconciled.
/// </summary>
public sealed class Dress_selection : SceneComponent
{
    /// <summary>Top number t (from 1) is element t − 1.</summary>
    public ProceduralTexture[] Tops = [];

    /// <summary>Bottom number b (from 1) is element b − 1.</summary>
    public ProceduralTexture[] bottoms = [];

    /// <summary>The default outfit, for top and bottom alike.</summary>
    public ProceduralTexture Default_text = null!;

    public Material Dummy_Top = null!;
    public Material Dummy_bottom = null!;
    public Material Top_GP = null!;
    public Material Bottom_GP = null!;

    /// <summary>Continue after a top or bottom has been chosen.</summary>
    public SceneObject Select = null!;

    /// <summary>Continue while the default outfit is on.</summary>
    public SceneObject Select_default = null!;

    public void setTopsGameplay(int T_id)
    {
        if (!TryGet(Tops, T_id, "top", out var texture))
        {
            return;
        }

        Select_default.SetActive(false);
        Dress(Top_GP, Dummy_Top, texture);
        Select.SetActive(true);
    }

    public void setBottomsGameplay(int B_id)
    {
        if (!TryGet(bottoms, B_id, "bottom", out var texture))
        {
            return;
        }

        Select_default.SetActive(false);
        Dress(Dummy_bottom, Bottom_GP, texture);
        Select.SetActive(true);
    }

    public void select_defaultTop()
    {
        Select_default.SetActive(true);
        Dress(Top_GP, Dummy_Top, Default_text);
        Select.SetActive(false);
    }

    public void select_defaultBottom()
    {
        Select_default.SetActive(true);
        Dress(Dummy_bottom, Bottom_GP, Default_text);
        Select.SetActive(false);
    }

    protected override void Start() => Select_default.SetActive(true);

    private static void Dress(Material first, Material second, ProceduralTexture texture)
    {
        first.SetTexture(Material.MainTextureProperty, texture);
        second.SetTexture(Material.MainTextureProperty, texture);
    }

    /// <summary>A number without an item (a miswired button) changes nothing rather than breaking the screen.</summary>
    private bool TryGet(ProceduralTexture[] items, int number, string kind, out ProceduralTexture texture)
    {
        if (number >= 1 && number <= items.Length)
        {
            texture = items[number - 1];
            return true;
        }

        World.Log.Warning($"Outfit screen: there is no {kind} number {number} (1 to {items.Length}); outfit unchanged.");
        texture = null!;
        return false;
    }
}
