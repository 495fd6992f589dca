using Raylib_cs;

namespace Homeday.Desktop.Audio;

/// <summary>
/// One Raylib alias of a clip's sound, reused play after play. The generation tells a voice handle
/// from an earlier play that the slot has moved on, so its calls no longer reach the sound.
/// </summary>
internal sealed class AliasSlot(Sound alias)
{
    public Sound Alias { get; } = alias;

    public int Generation { get; private set; }

    public bool IsFree => !Raylib.IsSoundPlaying(Alias);

    public int Start(float volume, float pitch)
    {
        Generation++;
        Raylib.SetSoundVolume(Alias, volume);
        Raylib.SetSoundPitch(Alias, pitch);
        Raylib.PlaySound(Alias);
        return Generation;
    }
}
