using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// The player character's own helper: tagged zones of the level cue its animations as the
/// character walks through them, and the pick-up button puts an object in its hand for good.
/// </summary>
public sealed class PickUpObject : SceneComponent
{
    private const double HoldDelay = 0.5;
    private const string Serve = "Serve";
    private const string HoldingBaby = "holdingbaby";
    private const string Slide = "slide";

    public AnimationController? anim;

    /// <summary>The hand point.</summary>
    public SceneObject? pickUpPoint;

    /// <summary>The object the pick-up button puts in the hand.</summary>
    public SceneObject? pickUpObject;

    private bool pickUpCheck;

    /// <summary>Reaches for the object; half a second later it sits in the hand and follows it.</summary>
    public void PickUpObjects()
    {
        anim?.SetTrigger("PickUp");
        StartRoutine(delay_for_hold());
    }

    protected override void Start() => anim = GetComponent<AnimationController>();

    protected override void Update()
    {
        if (pickUpCheck && pickUpObject is not null && pickUpPoint is not null)
        {
            pickUpObject.Transform.Position = pickUpPoint.Transform.Position;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (anim is not null && EnterZone(anim, other.SceneObject.Tag))
        {
            World.Log.Info("I am running");
        }
    }

    /// <summary>Cues the zone's animation; true for the zones that report themselves in the log.</summary>
    private bool EnterZone(AnimationController animator, string tag)
    {
        switch (tag)
        {
            case "PickUpBaby":
            case "WakeUp":
            case "Talking":
            case "MilkMaking":
            case "Cooking":
            case "HandOver":
            case "StepUp":
            case "TrayIdle":
                animator.SetTrigger(tag);
                return true;
            case "TablePickUp":
                animator.SetTrigger("TablePickUp");
                StartRoutine(delay_for_pickup(1.42));
                return true;
            case "Slide":
                animator.SetBool(Slide, true);
                return true;
            case "Serve":
                animator.SetTrigger("TablePickUp");
                StartRoutine(delay_for_pickup1(0.61));
                return true;
            case "holdingbaby":
                animator.SetBool(HoldingBaby, true);
                animator.SetBool(Slide, false);
                return false;
            case "drop":
                World.Log.Info("in drop");
                // The drop zone clears the capitalised flag, not the one the pick-up set.
                animator.SetBool("holdingBaby", false);
                return false;
            case "floorPickup":
                animator.SetTrigger("floorPick");
                StartRoutine(delay_for_pickup(1.4));
                return false;
            case "stopanim":
                StartRoutine(delay_for_pickup(2));
                return false;
            case "babySitting":
                animator.SetBool("babysitting", true);
                return false;
            case "pickup":
                animator.SetTrigger("PickUp");
                return false;
            case "ChangingDiaper":
            case "pick_shelf":
                animator.SetTrigger(tag);
                return false;
            case "pram":
            case "basket":
                animator.SetBool(tag, true);
                return false;
            case "pramfalse":
                animator.SetBool("pram", false);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Ends a carry: the serve and baby-holding flags go off.</summary>
    private IEnumerator delay_for_pickup(double seconds)
    {
        yield return new WaitForSeconds(seconds);
        anim?.SetBool(Serve, false);
        anim?.SetBool(HoldingBaby, false);
    }

    /// <summary>Holds the tray once the table pick-up has played.</summary>
    private IEnumerator delay_for_pickup1(double seconds)
    {
        yield return new WaitForSeconds(seconds);
        anim?.SetBool(Serve, true);
    }

    private IEnumerator delay_for_hold()
    {
        yield return new WaitForSeconds(HoldDelay);
        pickUpCheck = true;
    }
}
