using static Homeday.Game.poses.PoseCurves;

namespace Homeday.Game.poses;

/// <summary>This part: seated moves: on a chair, in the car, on the slide, at the piano.</summary>
public static partial class CharacterPoses
{
    public static void Sitting(float t, ref Pose p)
    {
        Seat(ref p);
        p.Arms(-25f, 6f);
        p.Body.X = -2f + (1.5f * Wave(t, 1));
    }

    public static void Driving(float t, ref Pose p)
    {
        Seat(ref p);
        var steer = 5f * Wave(t, 1);
        p.Arms(-75f, -10f);
        p.ArmR.X += steer;
        p.ArmL.X -= steer;
        p.Body.Z = 2f * Wave(t, 1);
    }

    public static void Slide(float t, ref Pose p)
    {
        Seat(ref p);
        p.Body.X = -12f;
        p.Arms(-150f, 30f + (10f * Wave(t, 2)));
        p.Head.X = -8f;
    }

    public static void BabySitting(float t, ref Pose p)
    {
        Seat(ref p);
        Cradle(ref p);
        p.Body.Z = 3f * Wave(t, 1);
    }

    public static void Piano(float t, ref Pose p)
    {
        Seat(ref p);
        p.Body.X = 8f;
        p.Arms(-70f, -10f);
        p.ArmL.X += 6f * Wave(t, 4);
        p.ArmR.X += 6f * Wave(t, 4, 0.5f);
        p.Head.Y = 3f * Wave(t, 1);
    }

    public static void Guitar(float t, ref Pose p)
    {
        // The left hand out on the neck, the right hand strumming across the body.
        p.ArmL = new(-60f, -20f, -35f);
        p.ArmR = new(-40f + (14f * Wave(t, 2)), 0f, -20f);
        p.Head.X = 12f;
        p.Body.Y = 4f * Wave(t, 1);
    }

    public static void Reading(float t, ref Pose p)
    {
        Seat(ref p);
        p.Arms(-65f, -14f);
        p.Head.X = 18f;
        p.Head.Y = 6f * Wave(t, 1);
    }

    /// <summary>On a seat: hips lowered to seat height and the legs straight out in front.</summary>
    private static void Seat(ref Pose p)
    {
        p.HipsShift.Y = -0.3f;
        p.Legs(-85f);
    }
}
