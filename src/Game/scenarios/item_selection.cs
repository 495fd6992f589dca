using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>Counts presses of a button and goes away on the third.</summary>
public sealed class item_selection : SceneComponent
{
    private const int HideAt = 3;

    public int count;

    public void counter()
    {
        count++;
        if (count == HideAt)
        {
            SceneObject.SetActive(false);
        }
    }
}
