using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Audio;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Everything that is one level's own, declared in its level file: its title, the objective typed
/// when it starts, where the parent starts and faces, its tasks (each step paired with the spot that
/// plays it and the hint it brings), its time limit and the step that builds its scenery, which
/// declares the hints of the level's stages and scenes where they are shown. The mode lists
/// hold definitions in level order; the level cards, the timer table, the task driver and the hint
/// dialog read from them.
/// </summary>
public sealed class LevelDefinition
{
    /// <summary>The time limit of a level that leaves time to look around.</summary>
    public const float RelaxedTimeLimit = 600;

    public required string Title { get; init; }

    public required string Objective { get; init; }

    public required Vector3 Spawn { get; init; }

    public float FacingDegrees { get; init; }

    /// <summary>The tasks in order; none for a level that a scenario ends by itself.</summary>
    public IReadOnlyList<LevelTask> Tasks { get; init; } = [];

    /// <summary>
    /// Seconds on the level's timer. Mode-1 levels only: mode 2 reads the same timer table through
    /// the mode-1 level key, so a mode-2 definition holds none.
    /// </summary>
    public float? TimeLimit { get; init; }

    /// <summary>
    /// Seconds of play a player who knows the level needs, with some room: a finish within par and
    /// with no mistake earns three stars.
    /// </summary>
    public required float Par { get; init; }

    /// <summary>The shared material the level's parent wears as her top, where it is not the gameplay outfit's.</summary>
    public Func<GameAssets, Material>? ParentTop { get; init; }

    /// <summary>What the level ends on, seen between its last step and the completion dialog.</summary>
    public LevelResult? Result { get; init; }

    /// <summary>The sound the end shot is heard with, as the level asks to complete.</summary>
    public ResultSound EndSound { get; init; } = ResultSound.Cheer;

    /// <summary>Places the level's props, spots, scenes and behaviours under its level object.</summary>
    public required Action<TaskLevel> Build { get; init; }
}
