using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Hides a particle burst 4 s after it first runs; once in its life.</summary>
public sealed class DisableParticle : SceneComponent
{
    private const float Lifetime = 4f;

    protected override void Start() => StartRoutine(diable());

    private IEnumerator diable()
    {
        yield return new WaitForSeconds(Lifetime);
        SceneObject.SetActive(false);
    }
}
