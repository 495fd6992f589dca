using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>
/// A section of the shop. Walking in opens its shopping panel with the item list and the basket;
/// once both its items are taken, while the player is still inside, the panel closes, the section
/// stops showing, its footprints go and the next section's trigger appears. Leaving does nothing.
/// </summary>
public abstract class Shopping3dSection : SceneComponent
{
    /// <summary>The first item to take here; it disappears when taken.</summary>
    public SceneObject? item1;

    /// <summary>The second item to take here.</summary>
    public SceneObject? item2;

    public SceneObject? ShoppingScroll;

    public SceneObject? BucketSet;

    /// <summary>The footprints leading to this section.</summary>
    public SceneObject? FP;

    public SceneObject? NextTrigger;

    /// <summary>The section's own shopping panel.</summary>
    protected abstract SceneObject? SectionPanel { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            SetPanels(true);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player) || Shown(item1) || Shown(item2))
        {
            return;
        }

        SetPanels(false);
        GetComponent<MeshRenderer>()?.Enabled = false;
        FP?.SetActive(false);
        NextTrigger?.SetActive(true);
    }

    // Taken items are hidden by the list; one still on its shelf is shown even while the panel is closed.
    private static bool Shown(SceneObject? item) => item is { ActiveSelf: true };

    private void SetPanels(bool shown)
    {
        SectionPanel?.SetActive(shown);
        ShoppingScroll?.SetActive(shown);
        BucketSet?.SetActive(shown);
    }
}
