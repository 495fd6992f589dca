using Homeday.Engine.Scenes;

namespace Homeday.Game.menus;

/// <summary>A row of tab panels with one shown at a time; panel 1 opens whenever the row does.</summary>
public sealed class character_selection_screens_handler : SceneComponent
{
    /// <summary>The tab panels; an entry may be empty.</summary>
    public SceneObject?[] panels = [];

    public void Panelbtnpressed(int n)
    {
        if (n < 0 || n >= panels.Length || panels[n] is null)
        {
            World.Log.Warning($"Family tabs: there is no panel {n}; the shown panel stays.");
            return;
        }

        foreach (var panel in panels)
        {
            panel?.SetActive(false);
        }

        panels[n]!.SetActive(true);
    }

    protected override void OnEnable() => Panelbtnpressed(1);
}
