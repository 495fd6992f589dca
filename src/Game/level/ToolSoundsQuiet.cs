using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// On a dialog that stops play: while it is shown the tools' sounds (the jet, the vacuum, the
/// guitar) are muted, so a pause does not go on roaring; on a dialog that ends the level they are
/// stopped for good.
/// </summary>
public sealed class ToolSoundsQuiet : SceneComponent
{
    /// <summary>Stop the sounds instead of muting them until the dialog closes.</summary>
    public bool stopForGood;

    protected override void OnEnable() => Quiet(true);

    protected override void OnDisable()
    {
        if (!stopForGood)
        {
            Quiet(false);
        }
    }

    private void Quiet(bool quiet)
    {
        if (Gameplay_Script_Handler.gsh is not { } driver)
        {
            return;
        }

        Apply(driver.sprayWater, quiet);
        Apply(driver.vaccumbutton, quiet);
        Apply(driver.Guitar_button, quiet);
    }

    private void Apply(SceneObject? tool, bool quiet)
    {
        if (tool?.GetComponent<SoundSource>() is not { } sound)
        {
            return;
        }

        if (stopForGood)
        {
            sound.Stop();
        }
        else
        {
            sound.Mute = quiet;
        }
    }
}
