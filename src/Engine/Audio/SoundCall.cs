namespace Homeday.Engine.Audio;

/// <summary>
/// One call the recording backend saw. Voice calls carry the voice's id, clip name and settings
/// after the call; a master volume call has voice 0, no clip, and the new master volume as Volume.
/// </summary>
public sealed record SoundCall(SoundCallKind Kind, int VoiceId, string? ClipName, float Volume, float Pitch, bool Loop);
