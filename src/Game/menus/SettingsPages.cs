using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.menus;

/// <summary>
/// The settings panel's pages behind a row of tabs: one page shows at a time and its tab takes the
/// marked colour. The panel opens on the page it was left on.
/// </summary>
public sealed class SettingsPages : SceneComponent
{
    public List<SceneObject> pages = [];

    /// <summary>The tab image of each page, in the same order.</summary>
    public List<UiImage> tabs = [];

    public Color markedColor;

    public Color plainColor;

    public int Shown { get; private set; }

    protected override void OnEnable() => Show(Shown);

    public void Show(int page)
    {
        Shown = Math.Clamp(page, 0, Math.Max(pages.Count - 1, 0));
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == Shown);
            tabs[i].Color = i == Shown ? markedColor : plainColor;
        }
    }
}
