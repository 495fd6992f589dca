using System.Numerics;
using static Homeday.Game.poses.PoseCurves;

namespace Homeday.Game.poses;

/// <summary>This part: looking after the family and the house: milk, cooking, washing, bathing, massage, chores.</summary>
public static partial class CharacterPoses
{
    public static void MilkMaking(float t, ref Pose p)
    {
        var e = Envelope(t, 0.15f, 0.15f);
        p.ArmR = new((-70f - (18f * Wave(t, 6))) * e, 0f, -10f * e);
        p.ArmL = new(-40f * e, 0f, 15f * e);
        p.Head.X = 10f * e;
    }

    /// <summary>Cooking as a one-off move: four turns of the spoon.</summary>
    public static void Cooking(float t, ref Pose p) => Stir(t, 4, ref p);

    /// <summary>Cooking held by its flag: one turn of the spoon a pass.</summary>
    public static void Cook(float t, ref Pose p) => Stir(t, 1, ref p);

    /// <summary>Washing something held in front, as a one-off move.</summary>
    public static void Wash(float t, ref Pose p) => Scrub(t, 8, ref p);

    /// <summary>Washing held while the chore runs.</summary>
    public static void Dishwashing(float t, ref Pose p) => Scrub(t, 2, ref p);

    public static void ChangingDiaper(float t, ref Pose p)
    {
        var e = Envelope(t, 0.15f, 0.15f);
        var work = Wave(t, 4) * e;
        p.Body.X = 35f * e;
        p.Arms(-65f * e, -12f * e);
        p.ArmL.X += 8f * work;
        p.ArmR.X -= 8f * work;
        p.Head.X = 5f * e;
    }

    public static void WakeUp(float t, ref Pose p)
    {
        var e = Envelope(t, 0.2f, 0.2f);
        p.Body.X = 25f * e;
        p.ArmR = new((-70f + (10f * Wave(t, 4))) * e, 0f, -5f * e);
        p.Head.X = 10f * e;
    }

    public static void Shampoo(float t, ref Pose p)
    {
        var e = Envelope(t, 0.1f, 0.1f);
        var rub = 10f * Wave(t, 8) * e;
        p.Body.X = 15f * e;
        p.Arms(-100f * e, -25f * e);
        p.ArmL.X += rub;
        p.ArmR.X -= rub;
    }

    public static void Soap(float t, ref Pose p)
    {
        // Small circles low in front, the hands half a circle apart.
        p.Body.X = 25f;
        p.Arms(-60f, -15f);
        p.ArmL += new Vector3(10f * Wave(t, 2), 10f * Wave(t, 2, 0.25f), 0f);
        p.ArmR += new Vector3(10f * Wave(t, 2, 0.5f), 10f * Wave(t, 2, 0.75f), 0f);
    }

    public static void Towel(float t, ref Pose p)
    {
        // Both hands rub side to side together.
        var swing = 25f * Wave(t, 2);
        p.Body.X = 20f;
        p.Body.Y = 5f * Wave(t, 2);
        p.Arms(-65f, -10f);
        p.ArmL.Y = swing;
        p.ArmR.Y = swing;
    }

    public static void Oil(float t, ref Pose p)
    {
        // Long strokes away and back, both hands together.
        var stroke = Wave(t, 1);
        p.Body.X = 25f + (6f * stroke);
        p.Arms(-65f - (15f * stroke), -10f);
    }

    public static void Lotion(float t, ref Pose p)
    {
        // Kneading: the hands press in turn.
        p.Body.X = 25f;
        p.Arms(-65f, -12f);
        p.ArmL.X += 10f * Wave(t, 2);
        p.ArmR.X += 10f * Wave(t, 2, 0.5f);
    }

    public static void Vacuuming(float t, ref Pose p)
    {
        var push = Wave(t, 1);
        var lunge = 0.5f + (0.5f * push);
        p.ArmR = new(-40f - (20f * push), 0f, 5f);
        p.ArmL = new(-15f, 0f, -5f);
        p.Body.X = 10f + (5f * push);
        p.LegL.X = -12f * lunge;
        p.LegR.X = 8f * lunge;
    }

    public static void Spraying(float t, ref Pose p)
    {
        var sway = 8f * Wave(t, 1);
        p.ArmR = new(-80f, 0f, -12f);
        p.ArmL = new(-70f, 0f, 12f);
        p.Body.Y = sway;
        p.Head.Y = sway;
    }

    private static void Stir(float t, int turns, ref Pose p)
    {
        p.ArmR = new(-60f + (8f * Wave(t, turns)), 12f * Wave(t, turns, 0.25f), -8f);
        p.ArmL = new(-45f, 0f, 10f);
        p.Body.X = 10f;
        p.Head.X = 15f;
    }

    private static void Scrub(float t, int strokes, ref Pose p)
    {
        var rub = 10f * Wave(t, strokes);
        p.Body.X = 12f;
        p.Head.X = 15f;
        p.Arms(-55f, -18f);
        p.ArmL.X += rub;
        p.ArmR.X -= rub;
    }
}
