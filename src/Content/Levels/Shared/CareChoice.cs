using System.Numerics;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// What sets one care close-up apart from another (the bath, the massage): who stands in for the
/// parent and where, and what the choice dialog asks. <see cref="Massage"/> picks the choice
/// component's massage rules over the bath's.
/// </summary>
public sealed record CareChoice(string CarerName, Vector3 Stand, float FacingDegrees, string Title, string[] Items, string TryAgain, bool Massage);
