using Homeday.Content.Characters;
using Homeday.Content.Gameplay;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Builds a level object from its definition: hidden, with its own parent, camera and controls, a
/// task driver with the level's tasks and hints, the scene's task panel and hint dialog, and a
/// canvas for its spots' action buttons; then runs the definition's build step.
/// </summary>
public static class TaskLevelBuilder
{
    private const int ButtonsSortOrder = 4;

    /// <summary>Adds the level as the next child of its mode's parent, so the child index is the level index.</summary>
    public static SceneObject Build(LevelKit kit, SceneObject levelsParent, LevelDefinition definition)
    {
        var level = Begin(kit, levelsParent, definition);
        definition.Build(level);
        EndShot(kit, level.Level, definition);
        if (level.Tasks.task_triggers.Count != definition.Tasks.Count)
        {
            // A task without its trigger object would leave the task list stuck at that task.
            throw new InvalidOperationException($"The level '{definition.Title}' built trigger objects for {level.Tasks.task_triggers.Count} of its {definition.Tasks.Count} tasks.");
        }

        return level.Level;
    }

    private static TaskLevel Begin(LevelKit kit, SceneObject levelsParent, LevelDefinition definition)
    {
        var index = levelsParent.ChildCount;
        var level = kit.Scene.Node($"Level{index:00} {definition.Title}", levelsParent);
        level.SetActive(false);
        var player = kit.Rig.Build(level, "Parent", definition.Spawn, definition.FacingDegrees, controlsShown: false, definition.ParentTop?.Invoke(kit.Assets));
        var tasks = level.AddComponent<level_model1>(t =>
        {
            t.character = player.Character;
            t.player_cam = player.Camera;
            t.controls = player.Controls;
            t.objective_text = definition.Objective;
            t.Tasks = [.. definition.Tasks.Select(task => task.NewModel())];
        });
        StepHints(kit, level, tasks, definition);
        kit.Hint.Wire(tasks);
        if (tasks.Tasks.Count > 0)
        {
            // A level without a task list would otherwise open an empty panel.
            kit.Panel.Wire(tasks);
        }

        var buttons = kit.Ui.Canvas("SpotButtons", ButtonsSortOrder, level);
        // Laid out beside the controls, so it needs the room they do at a large UI scale.
        buttons.GetComponent<UiCanvas>()!.MinimumArea = GameplayHud.LeastRoom;
        var animator = player.Character.GetComponent<AnimationController>()!;
        return new TaskLevel(kit, definition, level, tasks, player, animator, CharacterFactory.Hand(player.Character), buttons);
    }

    /// <summary>
    /// As the shown level asks to complete, while its result is still in view: the end shot's
    /// sound, and at the last level of a mode the characters of the end shot cheer and clap.
    /// </summary>
    private static void EndShot(LevelKit kit, SceneObject level, LevelDefinition definition)
    {
        // On the level object itself: the level's last child is its finish, where it has one.
        var sound = level.AddComponent<SoundSource>(s => s.Clip = kit.Assets.Clips.Result(definition.EndSound));
        var named = definition.Result?.Characters ?? [];
        kit.Driver.CompletionAsked.AddListener(_ =>
        {
            if (!level.ActiveInHierarchy)
            {
                return;
            }

            sound.Play();
            if (!ModeEnd.IsLastLevel(kit.Driver))
            {
                return;
            }

            // Looked up as they are now: a level may have swapped a character for a copy in play.
            foreach (var character in level.GetComponentsInChildren<AnimationController>().Where(a => named.Contains(a.SceneObject.Name)))
            {
                character.SetBool("clap", true);
                character.SetTrigger("cheer");
            }
        });
    }

    /// <summary>
    /// The hints of the steps, in step order: each slides in when its step becomes due, whatever
    /// plays the step, so a step's hint is always shown and always in its place.
    /// </summary>
    private static void StepHints(LevelKit kit, SceneObject level, level_model1 tasks, LevelDefinition definition)
    {
        SceneObject? hints = null;
        for (var task = 0; task < definition.Tasks.Count; task++)
        {
            var steps = definition.Tasks[task].Steps;
            for (var step = 0; step < steps.Count; step++)
            {
                if (steps[step].Hint is not { } hint)
                {
                    continue;
                }

                hints ??= kit.Scene.Node("StepHints", level);
                tasks.taskObjectivetexts.Add(hint);
                var (due, at) = (task, step);
                hints.AddComponent<HintWhenDue>(h =>
                {
                    h.tasks = tasks;
                    h.task = due;
                    h.step = at;
                    h.hint = hint;
                });
            }
        }
    }
}
