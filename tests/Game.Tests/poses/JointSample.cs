using System.Numerics;
using Homeday.Content.Tests.Characters;
using Homeday.Engine.Scenes;
using Homeday.Game.poses;

namespace Homeday.Game.Tests.poses;

/// <summary>A character's joint rotations and hips position at one moment, to compare poses across characters or frames.</summary>
internal sealed record JointSample(Quaternion[] Rotations, Vector3 Hips)
{
    private static readonly string[][] Paths =
    [
        [CharacterParts.Hips],
        [CharacterParts.Hips, CharacterParts.Body],
        [CharacterParts.Hips, CharacterParts.Body, CharacterParts.Head],
        [CharacterParts.Hips, CharacterParts.Body, CharacterParts.ArmL],
        [CharacterParts.Hips, CharacterParts.Body, CharacterParts.ArmR],
        [CharacterParts.Hips, CharacterParts.LegL],
        [CharacterParts.Hips, CharacterParts.LegR],
    ];

    public static JointSample Of(SceneObject character) =>
        new([.. Paths.Select(p => CharacterStage.Part(character, p).LocalRotation)], CharacterStage.Part(character, CharacterParts.Hips).LocalPosition);

    /// <summary>
    /// How far apart two poses are: the largest angle in degrees between matching joints, with the
    /// hips' offset counted at 100 degrees a metre so a crouch or a bounce shows.
    /// </summary>
    public static float Difference(JointSample a, JointSample b)
    {
        var most = 0f;
        for (var i = 0; i < a.Rotations.Length; i++)
        {
            var dot = Math.Clamp(MathF.Abs(Quaternion.Dot(a.Rotations[i], b.Rotations[i])), 0f, 1f);
            most = MathF.Max(most, 2f * MathF.Acos(dot) * 180f / MathF.PI);
        }

        return MathF.Max(most, Vector3.Distance(a.Hips, b.Hips) * 100f);
    }
}
