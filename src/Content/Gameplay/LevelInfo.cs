using System.Numerics;

namespace Homeday.Content.Gameplay;

/// <summary>What a level's shell needs: its title, the objective typed when it starts, where the parent starts and faces.</summary>
public sealed record LevelInfo(string Title, string Objective, Vector3 Spawn, float FacingDegrees = 0f);
