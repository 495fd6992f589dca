using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// The look of one item of a choice dialog that offers its items in a fixed order: while the item
/// is the one offered its glow shows, while it is not its "later" tag does. It only follows the
/// button's pressable state, which the choice component sets.
/// </summary>
public sealed class ChoiceItemLook : SceneComponent
{
    public UiButton? button;

    public SceneObject? glow;

    public SceneObject? later;

    protected override void LateUpdate()
    {
        if (button is null)
        {
            return;
        }

        var offered = button.Interactable;
        if (glow is not null && glow.ActiveSelf != offered)
        {
            glow.SetActive(offered);
        }

        if (later is not null && later.ActiveSelf == offered)
        {
            later.SetActive(!offered);
        }
    }
}
