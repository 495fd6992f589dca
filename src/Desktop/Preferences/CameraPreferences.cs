using Homeday.Engine.Input;

namespace Homeday.Desktop.Preferences;

/// <summary>
/// The camera's speed and invert are the game's own settings row's, which writes them into the
/// input state the camera reads; the host hands the kept ones over at start and keeps them in
/// preferences.json when they change.
/// </summary>
public sealed class CameraPreferences(PreferenceStore store, InputState input)
{
    public void Restore()
    {
        input.LookSensitivity = store.Current.LookSensitivity;
        input.LookInverted = store.Current.LookInverted;
    }

    /// <summary>Called after each frame; a slider being dragged is kept once, when it is let go, not at every step of the drag.</summary>
    public void Keep()
    {
        var kept = store.Current;
        if (input.PointerHeld || (input.LookSensitivity == kept.LookSensitivity && input.LookInverted == kept.LookInverted))
        {
            return;
        }

        store.Change(p => p with { LookSensitivity = input.LookSensitivity, LookInverted = input.LookInverted });
    }
}
