using System.Collections;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>
/// A task spot of a level. The player walking in reaches it at once; a car parked in it fills a
/// progress ring and reaches it when the ring is full, as long as the car stays. Reaching it shows
/// the next hint and the next spot.
/// </summary>
public sealed class LevelTaskHandler : SceneComponent
{
    private const float FillStep = 0.005f;
    private const double StepSeconds = 0.01;
    private const int CameraOffLevel = 3;

    /// <summary>Progress frame; taken from the level driver when the spot is first updated.</summary>
    public UiImage? imageParent;

    /// <summary>Progress fill; taken from the level driver when the spot is first updated.</summary>
    public UiImage? imageFiller;

    /// <summary>A car is in the spot.</summary>
    public bool inParkingSpot;

    /// <summary>The final spot has been filled.</summary>
    public bool levelCompleted;

    /// <summary>This is the last spot of the level.</summary>
    public bool finalSpot;

    /// <summary>The next spot, shown when this one is done.</summary>
    public SceneObject? spawnNextTrigger;

    /// <summary>Hidden when a non-final parking spot is filled in level 3.</summary>
    public SceneObject? cameraOff;

    /// <summary>Reaching or filling the spot shows the next hint.</summary>
    public bool islevelobjective;

    private Routine? filling;

    /// <summary>Opens the secondary objective dialog with its first text.</summary>
    public void pickup_wireless() => Gameplay_Script_Handler.gsh?.openSecondaryObjective(0);

    protected override void Start()
    {
        var driver = Gameplay_Script_Handler.gsh;
        if (driver is not null)
        {
            imageParent = driver.imageParent;
            imageFiller = driver.imageFiller;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CarOf(other) is { } car)
        {
            World.Log.Info(car == other.SceneObject ? "Inner Collider" : "Outer ++++++++++++++++++++++" + car.Name);
            inParkingSpot = true;
            ShowRing(true);

            // One chain per spot, even when several of the car's colliders come in.
            StopRoutine(filling);
            filling = StartRoutine(fillParking());
            return;
        }

        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        GetComponent<BoxCollider>()?.Enabled = false;
        ShowNextTask();
        if (!finalSpot)
        {
            SceneObject.SetActive(false);
            spawnNextTrigger?.SetActive(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Transform.Root.SceneObject.GetComponent<CarController>() is null)
        {
            return;
        }

        inParkingSpot = false;
        EmptyRing();
    }

    /// <summary>The car carrying the collider: the collider's own object or its root, when either has the car controller.</summary>
    private static SceneObject? CarOf(Collider other)
    {
        if (other.SceneObject.GetComponent<CarController>() is not null)
        {
            return other.SceneObject;
        }

        var root = other.Transform.Root.SceneObject;
        return root.GetComponent<CarController>() is not null ? root : null;
    }

    /// <summary>One step every 0.01 s of game time, and never more than one a frame.</summary>
    private IEnumerator fillParking()
    {
        while (inParkingSpot)
        {
            if (levelCompleted)
            {
                World.Log.Info("LOOP4");
                ShowRing(false);
                ShowNextTask();
                ShowNextTask();
                yield break;
            }

            var fill = imageFiller?.FillAmount ?? 0;
            if (fill < 1)
            {
                World.Log.Info("LOOP1");
                imageFiller?.FillAmount = NextFill(fill);
            }
            else if (finalSpot)
            {
                World.Log.Info("LOOP2");
                EmptyRing();
                levelCompleted = true;
                Gameplay_Script_Handler.gsh?.hide_all_game_play_buttons();
            }
            else
            {
                World.Log.Info("LOOP5");
                EmptyRing();
                if (World.Store.GetInt(SaveKeys.SelectedLevel) == CameraOffLevel)
                {
                    cameraOff?.SetActive(false);
                }

                ShowNextTask();
                spawnNextTrigger?.SetActive(true);
                SceneObject.SetActive(false);
                yield break;
            }

            yield return new WaitForSeconds(StepSeconds);
        }
    }

    /// <summary>
    /// One step more than the ring holds, counted in whole steps: adding 0.005 in floats 200
    /// times falls just short of 1 and would need a step more.
    /// </summary>
    private static float NextFill(float fill) => Math.Min(1, (MathF.Round(fill / FillStep) + 1) * FillStep);

    private void ShowNextTask()
    {
        if (islevelobjective)
        {
            level_model1.instance_level_model?.ShowTask();
        }
    }

    private void EmptyRing()
    {
        imageFiller?.FillAmount = 0;
        ShowRing(false);
    }

    private void ShowRing(bool shown)
    {
        imageParent?.SceneObject.SetActive(shown);
        imageFiller?.SceneObject.SetActive(shown);
    }
}
