using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Hides a panel 13 s after its own object first runs; once in its life.</summary>
public sealed class Paneloff : SceneComponent
{
    private const float ShowFor = 13f;

    public SceneObject? Panel;

    protected override void Start() => StartRoutine(PANELTIMER());

    private IEnumerator PANELTIMER()
    {
        yield return new WaitForSeconds(ShowFor);
        Panel?.SetActive(false);
    }
}
