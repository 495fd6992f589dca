namespace Homeday.Game.poses;

/// <summary>Writes a pose at a normalised time (0..1 through one pass) over a pose that starts at rest.</summary>
public delegate void PoseFunction(float t, ref Pose pose);
