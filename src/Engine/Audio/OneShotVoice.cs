namespace Homeday.Engine.Audio;

/// <summary>A fire-and-forget play of a source: its voice, its volume scale and the real time it ends.</summary>
internal readonly record struct OneShotVoice(ISoundVoice Voice, float VolumeScale, double EndsAt);
