using System.Collections.Frozen;

namespace Homeday.Game.poses;

/// <summary>
/// Every move the characters know, named by the trigger or flag that cues it. A character's
/// controller asset is built from this list, and the pose animator looks the playing state up in
/// it; a state it does not know shows the resting pose. Flags are listed in the order they win
/// when several hold at once: carrying and work first, walking last.
/// </summary>
public static class PoseCatalog
{
    public const string Idle = "idle";
    public const string Walking = "walking";

    private static readonly PoseClip[] All =
    [
        new(Idle, PoseCue.Rest, 3.0, CharacterPoses.Idle),

        new("PickUp", PoseCue.Trigger, 1.0, CharacterPoses.PickUp),
        new("PickUpBaby", PoseCue.Trigger, 1.2, CharacterPoses.PickUpBaby),
        new("TablePickUp", PoseCue.Trigger, 1.42, CharacterPoses.TablePickUp),
        new("WakeUp", PoseCue.Trigger, 1.5, CharacterPoses.WakeUp),
        new("Talking", PoseCue.Trigger, 2.0, CharacterPoses.Talking),
        new("MilkMaking", PoseCue.Trigger, 2.5, CharacterPoses.MilkMaking),
        new("Cooking", PoseCue.Trigger, 2.5, CharacterPoses.Cooking),
        new("HandOver", PoseCue.Trigger, 1.2, CharacterPoses.HandOver),
        new("StepUp", PoseCue.Trigger, 1.0, CharacterPoses.StepUp),
        new("floorPick", PoseCue.Trigger, 1.4, CharacterPoses.FloorPick),
        new("ChangingDiaper", PoseCue.Trigger, 3.0, CharacterPoses.ChangingDiaper),
        new("pick_shelf", PoseCue.Trigger, 1.4, CharacterPoses.PickShelf),
        new("no", PoseCue.Trigger, 1.2, CharacterPoses.No),
        new("wash", PoseCue.Trigger, 3.0, CharacterPoses.Wash),
        new("cheer", PoseCue.Trigger, 2.0, CharacterPoses.Cheer),
        new("shampoo_anim", PoseCue.Trigger, 5.0, CharacterPoses.Shampoo),
        new("giving", PoseCue.Trigger, 2.0, CharacterPoses.Giving),
        new("punch", PoseCue.Trigger, 0.6, CharacterPoses.Punch),

        new("TrayIdle", PoseCue.HeldTrigger, 2.0, CharacterPoses.TrayIdle, UpperBody: true),

        new("Serve", PoseCue.Flag, 1.6, CharacterPoses.Serve, UpperBody: true),
        new("holdingbaby", PoseCue.Flag, 2.0, CharacterPoses.HoldingBaby, UpperBody: true),
        new("holdingBaby", PoseCue.Flag, 2.0, CharacterPoses.HoldingBaby, UpperBody: true),
        new("pram", PoseCue.Flag, 1.0, CharacterPoses.Pram, UpperBody: true),
        new("basket", PoseCue.Flag, 2.0, CharacterPoses.Basket, UpperBody: true),
        new("spraying", PoseCue.Flag, 2.0, CharacterPoses.Spraying, UpperBody: true),
        new("slide", PoseCue.Flag, 1.0, CharacterPoses.Slide),
        new("babysitting", PoseCue.Flag, 2.0, CharacterPoses.BabySitting),
        new("happy", PoseCue.Flag, 0.6, CharacterPoses.Happy),
        new("clap", PoseCue.Flag, 0.5, CharacterPoses.Clap),
        new("cook", PoseCue.Flag, 1.0, CharacterPoses.Cook),
        new("soap_anim", PoseCue.Flag, 1.0, CharacterPoses.Soap),
        new("towel_anim", PoseCue.Flag, 1.2, CharacterPoses.Towel),
        new("oil_anim", PoseCue.Flag, 1.4, CharacterPoses.Oil),
        new("lotion_anim", PoseCue.Flag, 1.0, CharacterPoses.Lotion),
        new("vacuuming", PoseCue.Flag, 1.2, CharacterPoses.Vacuuming),
        new("dishwashing", PoseCue.Flag, 0.8, CharacterPoses.Dishwashing),
        new("sitting", PoseCue.Flag, 3.0, CharacterPoses.Sitting),
        new("driving", PoseCue.Flag, 2.0, CharacterPoses.Driving),
        new("piano", PoseCue.Flag, 1.0, CharacterPoses.Piano),
        new("guitar", PoseCue.Flag, 1.0, CharacterPoses.Guitar),
        new("reading", PoseCue.Flag, 3.0, CharacterPoses.Reading),
        new("swimming", PoseCue.Flag, 1.2, CharacterPoses.Swimming),
        new(Walking, PoseCue.Flag, 0.8, CharacterPoses.Walking),
    ];

    private static readonly FrozenDictionary<string, PoseClip> ByName = All.ToFrozenDictionary(c => c.Name, StringComparer.Ordinal);

    public static IReadOnlyList<PoseClip> Clips => All;

    /// <summary>The step cycle, also laid under upper-body moves while the "walking" flag is on.</summary>
    public static PoseClip Walk { get; } = Find(Walking);

    /// <summary>The resting pose: the entry state, and what an unknown state shows.</summary>
    public static PoseClip Rest => All[0];

    /// <summary>The clip of a state, or the resting pose for a state that is null or unknown.</summary>
    public static PoseClip Find(string? state) =>
        state is not null && ByName.TryGetValue(state, out var clip) ? clip : Rest;
}
