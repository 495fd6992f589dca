using Homeday.Engine.Audio;
using Raylib_cs;

namespace Homeday.Desktop.Audio;

/// <summary>A one-off play on an alias slot; silent once the slot has been handed to a later play.</summary>
internal sealed class RaylibSoundVoice(AliasSlot slot, int generation) : ISoundVoice
{
    private bool Current => slot.Generation == generation;

    public void Stop()
    {
        if (Current)
        {
            Raylib.StopSound(slot.Alias);
        }
    }

    public void SetVolume(float volume)
    {
        if (Current)
        {
            Raylib.SetSoundVolume(slot.Alias, volume);
        }
    }

    public void SetPitch(float pitch)
    {
        if (Current)
        {
            Raylib.SetSoundPitch(slot.Alias, pitch);
        }
    }
}
