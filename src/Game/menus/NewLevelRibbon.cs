using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Game.menus;

/// <summary>
/// The menu's ribbon about the newest level of mode 2: news only until the player has played that
/// level, which its card records as the saved mode-2 level; from then on the ribbon stays away.
/// </summary>
public sealed class NewLevelRibbon : SceneComponent
{
    /// <summary>The newest level's index in the mode-2 list.</summary>
    public int levelIndex;

    protected override void OnEnable()
    {
        if (World.Store.GetInt(SaveKeys.SelectedLevel1, -1) >= levelIndex)
        {
            SceneObject.SetActive(false);
        }
    }
}
