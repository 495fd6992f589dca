using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>The cash machine: walking up to it opens its panel; the marker goes, then the sparkle.</summary>
public sealed class Atmtrigger : SceneComponent
{
    private const double VolumeOffAfter = 0.5;
    private const double StarsOffAfter = 6;

    /// <summary>The cash machine's on-screen panel; its own buttons close it.</summary>
    public SceneObject? atmpanel;

    /// <summary>The marker pointing at the machine.</summary>
    public SceneObject? arrow;

    /// <summary>The sparkle at the machine.</summary>
    public SceneObject? stars;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        atmpanel?.SetActive(true);
        StartRoutine(OnceOpened());
    }

    private IEnumerator OnceOpened()
    {
        yield return new WaitForSeconds(VolumeOffAfter);
        GetComponent<BoxCollider>()?.Enabled = false;
        arrow?.SetActive(false);
        yield return new WaitForSeconds(StarsOffAfter);
        stars?.SetActive(false);
    }
}
