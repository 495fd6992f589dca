using System.Collections;
using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// A toy robot the hero knocks down: a fight button press counts while the player stands within
/// its volume. It tips over, stops its rotor, and counts as one target less on the level's
/// <see cref="LevelHandler"/>; the last one down shows what comes next.
/// </summary>
public sealed class KnockDownTarget : SceneComponent
{
    private const double FallSeconds = 0.4;

    public LevelHandler? levelHandler;

    /// <summary>What tips over: turned about its own x axis onto its back.</summary>
    public Transform? body;

    /// <summary>Stops when the target falls.</summary>
    public SceneComponent? rotor;

    /// <summary>Shown while the target stands, so the player sees which are left.</summary>
    public SceneObject? marker;

    /// <summary>Shown when the last target of the level is down.</summary>
    public SceneObject? allDown;

    private bool inReach;

    public bool KnockedDown { get; private set; }

    /// <summary>Bound to the fight buttons: knocks this target down if the player is close enough.</summary>
    public void Hit()
    {
        if (!inReach || KnockedDown)
        {
            return;
        }

        KnockedDown = true;
        marker?.SetActive(false);
        rotor?.Enabled = false;
        StartRoutine(Fall());
        levelHandler?.EnemyKilled();
        if (levelHandler is { RemainingTargets: <= 0 })
        {
            allDown?.SetActive(true);
        }
    }

    protected override void OnTriggerEnter(Collider other) => SetReach(other, true);

    protected override void OnTriggerExit(Collider other) => SetReach(other, false);

    private void SetReach(Collider other, bool value)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            inReach = value;
        }
    }

    private IEnumerator Fall()
    {
        if (body is null)
        {
            yield break;
        }

        var start = body.LocalRotation;
        var fallen = start * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        for (var t = 0.0; t < FallSeconds; t += World.Clock.DeltaTime)
        {
            body.LocalRotation = Quaternion.Slerp(start, fallen, (float)(t / FallSeconds));
            yield return null;
        }

        body.LocalRotation = fallen;
    }
}
