using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// Frames a close-up on the act: it aims between the parent and what she acts on, and draws back
/// along its line until her head, her chest and the thing all lie in the middle of the picture,
/// clear of the on-screen controls at its edges. It keeps doing so while the shot runs, easing, so
/// one who moves (carrying the baby to the cot) stays framed.
/// </summary>
public sealed class CloseUpFraming : SceneComponent
{
    private const int MaxSteps = 12;

    /// <summary>What the shot is about: the point its level aimed it at.</summary>
    public Vector3 subject;

    /// <summary>The middle of the picture, in view units (-1..1, y up), that must hold what is framed.</summary>
    public float safeHalfWidth = 0.45f;

    public float safeBottom = -0.35f;

    public float safeTop = 0.55f;

    /// <summary>The nearest the shot comes to its aim with the parent in it, so the act is seen with what is round it.</summary>
    public float nearest = 2.2f;

    /// <summary>Share of the way to the framing closed per second.</summary>
    public float sharpness = 5f;

    private readonly Vector3[] framed = new Vector3[3];
    private Vector3 home;
    private bool placed;

    protected override void Awake() => home = Transform.Position;

    protected override void OnEnable()
    {
        placed = false;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var camera = GetComponent<Camera>();
        if (camera is null)
        {
            return;
        }

        var (aim, head, chest, withParent) = Subjects();
        framed[0] = head;
        framed[1] = chest;
        framed[2] = subject;
        var position = withParent ? Framed(camera, aim, framed) : home;
        var t = placed ? 1f - MathF.Exp(-sharpness * World.Clock.UnscaledDeltaTimeF) : 1f;
        placed = true;
        Transform.Position = Vector3.Lerp(Transform.Position, position, t);
        Transform.LookAt(aim);
    }

    private (Vector3 Aim, Vector3 Head, Vector3 Chest, bool WithParent) Subjects()
    {
        if (Gameplay_Script_Handler.gsh?.thirdPersonPlayer_Mother is not { ActiveInHierarchy: true } parent)
        {
            return (subject, subject, subject, false);
        }

        var feet = parent.Transform.Position;
        var head = feet + new Vector3(0, 1.8f, 0);
        var chest = feet + new Vector3(0, 1.1f, 0);

        // A parent far from the shot's subject is not in this act; the shot keeps to its subject.
        if (Vector3.Distance(chest, subject) > 4f)
        {
            return (subject, subject, subject, false);
        }

        return ((chest + subject) / 2f, head, chest, true);
    }

    /// <summary>The place on the line from the aim through the shot's own place, as near as it can be with all the points in the middle.</summary>
    private Vector3 Framed(Camera camera, Vector3 aim, Vector3[] points)
    {
        var back = home - aim;
        var distance = back.Length();
        if (distance < 1e-3f)
        {
            return home;
        }


        back /= distance;
        distance = MathF.Max(distance, nearest);
        var rotation = Transform.LookRotation(-back, Vector3.UnitY);
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        for (var step = 0; step < MaxSteps; step++)
        {
            var eye = aim + (back * distance);
            if (AllInside(eye, rotation, tan, points))
            {
                return eye;
            }

            distance *= 1.12f;
        }

        return aim + (back * distance);
    }

    // The picture's width follows the window; 16:9 is the narrowest the game is laid out for at this height.
    private bool AllInside(Vector3 eye, Quaternion rotation, float tan, Vector3[] points)
    {
        var inverse = Quaternion.Inverse(rotation);
        foreach (var point in points)
        {
            var local = Vector3.Transform(point - eye, inverse);
            if (local.Z <= 0.1f)
            {
                return false;
            }

            var x = local.X / (local.Z * tan * (16f / 9f));
            var y = local.Y / (local.Z * tan);
            if (MathF.Abs(x) > safeHalfWidth || y < safeBottom || y > safeTop)
            {
                return false;
            }
        }

        return true;
    }
}
