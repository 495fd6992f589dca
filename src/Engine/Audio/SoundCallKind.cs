namespace Homeday.Engine.Audio;

/// <summary>What a call to a sound backend or voice did.</summary>
public enum SoundCallKind
{
    Play,
    Stop,
    Volume,
    Pitch,
    MasterVolume,
}
