using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.scenarios;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>
/// Plays the real game headless as a player would: starts it, goes through the menus by clicking
/// their buttons, and in a level walks the parent (by the movement axes only) to the spot that is
/// due, presses the action button it offers and picks the items the choice dialog allows, until
/// the level asks to be completed.
/// </summary>
internal sealed partial class PlaythroughBot : IDisposable
{
    private const float ArriveDistance = 0.2f;
    private static readonly Vector2 HouseMin = new(-8.5f, -6.5f);
    private static readonly Vector2 HouseMax = new(8.5f, 6.5f);

    // The garden in front of the house, inside its fence.
    private static readonly Vector2 GroundsMin = new(-12.6f, -21.6f);
    private static readonly Vector2 GroundsMax = new(12.6f, 6.5f);
    private readonly GameRun run;
    private NavGrid? grid;

    /// <param name="sound">Where the game's sound goes; nowhere unless told.</param>
    /// <param name="input">The hands it plays with.</param>
    public PlaythroughBot(ISoundBackend? sound = null, BotInput input = BotInput.Mixed, string? dataDirectory = null)
    {
        run = new GameRun(sound: sound, dataDirectory: dataDirectory);
        Input = input;
    }

    public HeadlessHost Host => run.Host;

    public GameWorld World => run.World;

    public GameAssets Assets => run.Assets;

    /// <summary>Delays the task driver asked the level to complete with, in order.</summary>
    public List<float> CompletionRequests { get; } = [];

    public static Gameplay_Script_Handler Driver => Gameplay_Script_Handler.gsh ?? throw new InvalidOperationException("No level driver in the scene.");

    public static level_model1 Tasks => level_model1.instance_level_model ?? throw new InvalidOperationException("No task driver registered.");

    public SceneObject Parent => Driver.thirdPersonPlayer_Mother ?? throw new InvalidOperationException("The level has no parent.");

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    /// <summary>Starts the game from the start-up scene and waits for the menu to be past its loading cover.</summary>
    public void StartGame()
    {
        Host.LoadScene(SceneBuildIndex.Startup);
        RunUntil(() => World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Menu, 3, "the start-up scene opens the main menu");
        RunUntil(() => World.Scenes.Find("Play") is { } play && play.GetComponent<UiRect>() is { } rect && World.Ui.HitTest(rect.CanvasRect.Center) is { } hit && hit.Transform.IsChildOf(rect.Transform), 10, "the main menu's Play button is clickable");
    }

    /// <summary>Main menu → default outfit → the mode → the level's card, as the player clicks them.</summary>
    public void ChooseLevel(int mode, int level)
    {
        Click("Play");
        Click("Select_default");
        Click("Mode" + mode);
        Click("Level" + (level + 1));
        RunUntil(() => World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Gameplay && Gameplay_Script_Handler.gsh is not null, 2, "the gameplay scene opens");
    }

    /// <summary>Waits for the level's objective, confirms it and waits for the controls; hooks the level's completion request.</summary>
    public void ConfirmObjective()
    {
        RunUntil(() => Shown(Driver.objective_dailoug), 20, "the objective dialog opens");
        CompletionRequests.Clear();
        Driver.CompletionAsked.AddListener(CompletionRequests.Add);
        Click(Driver.objective_dailoug!.GetChild(2));
        RunUntil(() => Shown(Driver.gp_2), 3, "the controls come back");
        grid = NewGrid();
    }

    /// <summary>Plays the open level until its task driver asks for completion.</summary>
    public void PlayLevel(double maxSeconds = 240) => PlayUntil(() => CompletionRequests.Count > 0, "completed", maxSeconds);

    /// <summary>Plays the open level until the condition holds, checked before every move.</summary>
    public void PlayUntil(Func<bool> done, string what, double maxSeconds = 240)
    {
        var deadline = World.Clock.RealTimeSinceStartup + maxSeconds;
        while (!done())
        {
            if (World.Clock.RealTimeSinceStartup > deadline)
            {
                throw new Xunit.Sdk.XunitException($"The level was not {what} within {maxSeconds} s; at task {Tasks.objective_count}, sub-task {Tasks.present_task}.");
            }

            if (ChoiceOffered() is { } item)
            {
                Choose(item);
            }
            else if (DueButtonSpot() is { } spot)
            {
                Act(spot);
            }
            else if (DueEntrySpot() is { } entry)
            {
                WalkTo(entry.Transform.Position);
                RunUntil(() => !Shown(entry.SceneObject.GetChild(0)), 2, $"the spot '{entry.Name}' reacts");
            }
            else
            {
                Host.Step();
            }
        }
    }

    /// <summary>Walks to a button spot, waits for its button and presses it, then waits until the spot has played and gone.</summary>
    public void Act(object_handler_kids_mode spot)
    {
        WalkTo(spot.Transform.Position);
        RunUntil(() => Shown(spot.task_button), 1, $"the action button of '{spot.Name}' appears");
        Click(spot.task_button);
        RunUntil(() => !Shown(spot.SceneObject), 30, $"the spot '{spot.Name}' finishes");
    }

    /// <summary>The button spot the task driver expects next, among the shown ones.</summary>
    public object_handler_kids_mode? DueButtonSpot() =>
        World.Scenes.FindObjectsOfType<object_handler_kids_mode>().Find(s => s.task_num == Tasks.present_task);

    /// <summary>
    /// Walks the parent along a path round the walls and furniture by the movement axes alone, then
    /// stops; or stops on the way once <paramref name="until"/> holds (a spot that stops the walk on arrival).
    /// </summary>
    public void WalkTo(Vector3 goal, double maxSeconds = 30, Func<bool>? until = null)
    {
        grid ??= NewGrid();
        var path = grid.Path(Parent.Transform.Position, goal);
        if (path.Count == 0)
        {
            throw new Xunit.Sdk.XunitException($"No way from {Parent.Transform.Position} to {goal}.");
        }

        WalkAlong(path, maxSeconds, until);
    }

    /// <summary>Walks the parent through the points in turn by the movement axes alone (outdoors, where the way is open), then stops; or stops on the way once <paramref name="until"/> holds.</summary>
    public void WalkAlong(IReadOnlyList<Vector3> path, double maxSeconds = 30, Func<bool>? until = null)
    {
        var deadline = World.Clock.RealTimeSinceStartup + maxSeconds;
        foreach (var waypoint in path)
        {
            while (Flat(waypoint - Parent.Transform.Position).Length() > ArriveDistance)
            {
                // A dialog that opens on the way takes the keys: the walk is over.
                if (until?.Invoke() == true || World.Input.IsCaptured)
                {
                    Steer(Vector2.Zero);
                    Host.Step();
                    return;
                }

                if (World.Clock.RealTimeSinceStartup > deadline)
                {
                    Steer(Vector2.Zero);
                    throw new Xunit.Sdk.XunitException($"Stuck at {Parent.Transform.Position} on the way to {waypoint} (goal {path[^1]}).");
                }

                var d = Flat(waypoint - Parent.Transform.Position);
                var axes = AxesToward(d);
                Steer(d.Length() < 0.3f ? axes * 0.5f : axes);
                Host.Step();
            }
        }

        Steer(Vector2.Zero);
        Host.Step();
    }

    /// <summary>The stick that walks the parent in a world direction: turned by the camera's yaw where the walking keys follow the camera.</summary>
    private Vector2 AxesToward(Vector3 direction)
    {
        var flat = Vector3.Normalize(direction);
        if (Parent.GetComponent<CharacterMotor>()?.Reference is { } reference)
        {
            var forward = reference.Forward;
            flat = Vector3.Transform(flat, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.Atan2(forward.X, forward.Z)));
        }

        return new Vector2(flat.X, flat.Z);
    }

    /// <summary>Walks straight at a point by the movement axes until the condition holds: into something solid, such as a ladder's foot.</summary>
    public void WalkInto(Vector3 point, Func<bool> until, double maxSeconds, string what)
    {
        var deadline = World.Clock.RealTimeSinceStartup + maxSeconds;
        while (!until())
        {
            if (World.Clock.RealTimeSinceStartup > deadline)
            {
                Steer(Vector2.Zero);
                throw new Xunit.Sdk.XunitException($"Not within {maxSeconds} s of walking at {point}: {what}.");
            }

            var d = Flat(point - Parent.Transform.Position);
            Steer(d.Length() > 1e-3f ? Vector2.Normalize(new Vector2(d.X, d.Z)) : Vector2.Zero);
            Host.Step();
        }

        Steer(Vector2.Zero);
        Host.Step();
    }

    /// <summary>Runs frames until the condition holds; how many it took (more than <paramref name="maxFrames"/> when it never did).</summary>
    public int FramesUntil(Func<bool> condition, int maxFrames)
    {
        var frames = 0;
        while (!condition() && frames <= maxFrames)
        {
            Host.Step();
            frames++;
        }

        return frames;
    }

    /// <summary>Runs until the level driver shows its completion screen: the level has asked to be completed.</summary>
    public void RunUntilCompletion(double maxSeconds, string what) => RunUntil(() => Shown(Driver.complete_screen), maxSeconds, what);

    public void Click(string name) => Click(World.Scenes.Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown."));

    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        if (!Host.RunUntil(condition, maxSeconds))
        {
            throw new Xunit.Sdk.XunitException($"Not within {maxSeconds} s: {what}.");
        }
    }

    public void Dispose() => run.Dispose();

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>House levels walk a grid of the house; levels that start outside it walk the grounds as well.</summary>
    private NavGrid NewGrid()
    {
        var at = Parent.Transform.Position;
        var inHouse = at.X > HouseMin.X && at.X < HouseMax.X && at.Z > HouseMin.Y && at.Z < HouseMax.Y;
        return inHouse ? new NavGrid(World, HouseMin, HouseMax) : new NavGrid(World, GroundsMin, GroundsMax);
    }

    /// <summary>The spot that acts as soon as the parent walks in and has not yet fired (its marker, child 0, still shows).</summary>
    private object_handler? DueEntrySpot() =>
        World.Scenes.FindObjectsOfType<object_handler>().Find(h => h.SceneObject.ChildCount > 0 && Shown(h.SceneObject.GetChild(0)));

    /// <summary>The pressable item button of the open choice dialog, if one is open.</summary>
    public UiButton? ChoiceOffered()
    {
        foreach (var choice in World.Scenes.FindObjectsOfType<object_selection>())
        {
            if (Shown(choice.dilog))
            {
                return choice.objects_imgs.Find(b => b is { Interactable: true });
            }
        }

        return null;
    }

    /// <summary>Picks the item the open choice dialog offers and confirms it.</summary>
    public void ChooseOffered() => Choose(ChoiceOffered() ?? throw new InvalidOperationException("No choice is offered."));

    /// <summary>Picks the item and confirms it with OK, then waits until the dialog has closed.</summary>
    private void Choose(UiButton item)
    {
        var choice = World.Scenes.FindObjectsOfType<object_selection>().Find(c => Shown(c.dilog))!;
        Click(item.SceneObject);
        RunUntil(() => Shown(choice.ok_btn), 1, "the OK button appears");
        Click(choice.ok_btn);
        RunUntil(() => !Shown(choice.dilog), 1, "the choice dialog closes");
    }
}
