using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// A task spot with an action button. When it is the spot the task driver expects next, walking
/// in offers the button; otherwise the current row turns red (and the baby says no). The press
/// plays the action in three timed stages, swaps the objects, then reports the sub-task done and
/// hides the spot.
/// </summary>
public sealed class object_handler_kids_mode : SceneComponent
{
    private const string Serve = "Serve";
    private const string TablePickUp = "TablePickUp";
    private const string No = "no";

    public SceneObject? object_on;

    public SceneObject? object_off;

    public SceneObject? next_trigger;

    public SceneObject? cut_scene;

    public SceneObject? footprints_on;

    public SceneObject? footprints_off;

    /// <summary>Shown at the end so that its sound plays.</summary>
    public SceneObject? audiosource;

    /// <summary>The on-screen action button; its press calls <see cref="task_perform_onButton"/>.</summary>
    public SceneObject? task_button;

    public AnimationController? player;

    public AnimationController? baby;

    /// <summary>The player's action: a flag, or a trigger when <see cref="isTriggerAnim"/>.</summary>
    public string animation_name = string.Empty;

    /// <summary>A player flag cleared before the action; empty for none.</summary>
    public string animation_name_to_false = string.Empty;

    /// <summary>The baby's flag set when the objects swap; empty for none.</summary>
    public string baby_anim = string.Empty;

    public float wait1;

    public float wait2;

    public float wait3;

    public bool isTriggerAnim;

    /// <summary>Clear <see cref="baby_anim"/> again at the end.</summary>
    public bool must_false;

    /// <summary>The sub-task index at which this spot is the right one.</summary>
    public int task_num;

    /// <summary>Where the character stands for the action.</summary>
    public Transform? pos_rot;

    /// <summary>Played when the spot is entered out of turn.</summary>
    public SoundSource? audio_source;

    /// <summary>Calls made when the action starts.</summary>
    public SceneEvent trigerEvent = new();

    private Routine? acting;

    /// <summary>Whether the spot's action is playing: from the button's press until the spot has played.</summary>
    public bool Acting => acting is { IsRunning: true };

    /// <summary>
    /// Starts the action. The button hides on press and further presses are ignored until the
    /// action is over, so one visit cannot report the sub-task twice.
    /// </summary>
    public void task_perform_onButton()
    {
        if (Acting)
        {
            return;
        }

        task_button?.SetActive(false);
        acting = StartRoutine(wait_for_cut());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        var tasks = level_model1.instance_level_model;
        if (tasks is not null && tasks.present_task == task_num)
        {
            if (!Acting)
            {
                task_button?.SetActive(true);
            }

            return;
        }

        if (baby is not null)
        {
            baby.SetTrigger(No);
            audio_source?.Play();
        }

        tasks?.false_task();
    }

    /// <summary>
    /// A player who walks on while the last action still plays can already stand in this spot when
    /// it comes due: no new arrival is reported then, so the button is offered while she stays.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (task_button is { ActiveSelf: false } && !Acting && other.SceneObject.CompareTag(Tags.Player)
            && level_model1.instance_level_model?.present_task == task_num)
        {
            task_button.SetActive(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        level_model1.instance_level_model?.set_white();
        task_button?.SetActive(false);
    }

    private IEnumerator wait_for_cut()
    {
        trigerEvent.Invoke();
        if (player is not null)
        {
            StartAction(player);
        }

        TaskProgress.Tick();
        yield return new WaitForSeconds(wait1);

        if (animation_name == Serve)
        {
            player?.SetBool(Serve, true);
        }

        cut_scene?.SetActive(true);
        yield return new WaitForSeconds(wait2);

        object_off?.SetActive(false);
        object_on?.SetActive(true);
        footprints_on?.SetActive(true);
        footprints_off?.SetActive(false);
        SetBabyFlag(true);
        yield return new WaitForSeconds(wait3);

        cut_scene?.SetActive(false);
        audiosource?.SetActive(true);
        yield return new WaitForSeconds(1);

        TaskProgress.Advance();
        if (must_false)
        {
            SetBabyFlag(false);
        }

        next_trigger?.SetActive(true);
        World.Log.Info("heeeee");
        SceneObject.SetActive(false);
    }

    private void StartAction(AnimationController character)
    {
        if (pos_rot is not null)
        {
            character.Transform.Position = pos_rot.Position;
            character.Transform.Rotation = pos_rot.Rotation;
        }

        if (animation_name_to_false.Length > 0)
        {
            character.SetBool(animation_name_to_false, false);
        }

        if (isTriggerAnim)
        {
            character.SetTrigger(animation_name);
            return;
        }

        // Serving starts with the table pick-up; the serve flag then holds the tray.
        if (animation_name == Serve)
        {
            character.SetTrigger(TablePickUp);
        }

        if (animation_name.Length > 0)
        {
            character.SetBool(animation_name, true);
        }
    }

    private void SetBabyFlag(bool value)
    {
        if (baby is not null && baby_anim.Length > 0)
        {
            baby.SetBool(baby_anim, value);
        }
    }
}
