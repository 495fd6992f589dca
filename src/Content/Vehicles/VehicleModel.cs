using Homeday.Content.Audio;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Vehicles;

/// <summary>One vehicle of the garage: its name and line, its body and first colour, its statistics and its engine.</summary>
public sealed record VehicleModel(string Name, string Line, VehicleKind Kind, Color Paint, VehicleStats Stats, EngineVoice Engine);
