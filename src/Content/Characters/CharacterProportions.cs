using Homeday.Engine.Rendering;

namespace Homeday.Content.Characters;

/// <summary>
/// Sizes in metres of a character's parts. Toy-like: large heads, short limbs. The legs are as long
/// as the hips are high, so the feet stand on the character's origin.
/// </summary>
public readonly record struct CharacterProportions(
    float HipHeight,
    float TorsoHeight,
    float TorsoWidth,
    float TorsoDepth,
    float HeadSize,
    float ArmLength,
    float LimbThickness,
    MeshShape TorsoShape = MeshShape.Capsule)
{
    /// <summary>How far the head's centre sits above the shoulders, as a share of its size (the neck hides inside it).</summary>
    internal const float HeadRise = 0.42f;

    public static CharacterProportions Parent => new(0.62f, 0.56f, 0.5f, 0.34f, 0.6f, 0.46f, 0.15f);

    public static CharacterProportions Partner => new(0.66f, 0.6f, 0.56f, 0.38f, 0.6f, 0.5f, 0.17f);

    public static CharacterProportions Child => new(0.36f, 0.38f, 0.36f, 0.26f, 0.5f, 0.3f, 0.12f);

    public static CharacterProportions Baby => new(0.13f, 0.26f, 0.3f, 0.26f, 0.32f, 0.14f, 0.09f, MeshShape.Sphere);

    /// <summary>Height from the feet to the top of the head.</summary>
    public float Height => HipHeight + TorsoHeight + (HeadSize * (HeadRise + 0.5f));
}
