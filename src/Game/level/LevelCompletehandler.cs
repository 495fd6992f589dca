using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.level;

/// <summary>
/// The level's finish: the arriving player stops, the marker vanishes, a short particle show
/// plays and the level driver completes the level. Every arrival runs the show again; the driver
/// ends the level only once.
/// </summary>
public sealed class LevelCompletehandler : SceneComponent
{
    private const double ShowDelay = 2.5;
    private const double ShowLength = 1.5;
    private const float CompleteDelay = 1f;

    /// <summary>The pointer to the finish.</summary>
    public SceneObject? Arrow;

    /// <summary>Hide the arriving player object when the show starts.</summary>
    public bool check;

    protected override void OnTriggerEnter(Collider other)
    {
        var arriving = other.SceneObject;
        if (!arriving.CompareTag(Tags.Player))
        {
            return;
        }

        Arrow?.SetActive(false);
        other.AttachedBody?.IsKinematic = true;
        GetComponent<MeshRenderer>()?.Enabled = false;
        StartRoutine(finishShow());
        StartRoutine(hideArrived(arriving));
    }

    private IEnumerator finishShow()
    {
        yield return new WaitForSeconds(ShowDelay);
        var particles = SceneObject.GetChild(0);
        particles.SetActive(true);
        Gameplay_Script_Handler.gsh?.gp_2?.SetActive(false);
        yield return new WaitForSeconds(ShowLength);
        particles.SetActive(false);
        Gameplay_Script_Handler.gsh?.level_complete_dailoug(CompleteDelay);
    }

    private IEnumerator hideArrived(SceneObject arriving)
    {
        yield return new WaitForSeconds(ShowDelay);
        if (check)
        {
            arriving.SetActive(false);
        }
    }
}
