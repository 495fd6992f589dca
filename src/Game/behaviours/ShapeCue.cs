using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>
/// Shows a marker's shape cue while the player wants shapes besides colours, and keeps it moving
/// so it catches the eye without its colour: a pulse (it swells and bobs) or a flash (on and off).
/// Sits on the cue's parent, so the cue itself can be hidden.
/// </summary>
public sealed class ShapeCue : SceneComponent
{
    public SceneObject cue = null!;

    /// <summary>Swell and bob once per period; otherwise the cue flashes, on for the first part of each period.</summary>
    public bool pulse = true;

    public float periodSeconds = 0.9f;

    private Vector3 restPosition;
    private Vector3 restScale;
    private double phase;

    protected override void Awake()
    {
        restPosition = cue.Transform.LocalPosition;
        restScale = cue.Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        phase = 0;
        Show();
    }

    protected override void Update()
    {
        phase = (phase + (World.Clock.UnscaledDeltaTime / periodSeconds)) % 1.0;
        Show();
    }

    private void Show()
    {
        var wanted = World.App.ShapeCues && (pulse || phase < 0.6);
        if (cue.ActiveSelf != wanted)
        {
            cue.SetActive(wanted);
        }

        if (pulse && wanted)
        {
            var wave = MathF.Sin((float)(phase * Math.Tau));
            cue.Transform.LocalScale = restScale * (1f + (0.15f * wave));
            cue.Transform.LocalPosition = restPosition + new Vector3(0, 0.12f * wave, 0);
        }
    }
}
