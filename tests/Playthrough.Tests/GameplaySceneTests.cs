/*
 * Opens the gameplay scene with a saved level, at the level with the opening flight, and with no
 * level, and checks what appears, when, and under which parent. The timed tests advance the host
 * by simulated seconds and follow the opening in order: loading screen, player, typed objective,
 * OK click, controls. Waits are cumulative, so changing one RunFor shifts the checks after it. The
 * last test compares the level objects' names with the catalog.
 */
using System.Numerics;
using Homeday.Content.Levels;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

[Collection(GameWorldCollection.Name)]
public sealed class GameplaySceneTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AModeTwoLevelOpensTypesItsObjectiveAndGivesTheControlsBackAfterOk()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 2, level: 3);
        var d = GameRun.Driver;
        var level = d.totalLevels1[3];

        Assert.Equal(12, d.totalLevels.Count);
        Assert.Equal(11, d.totalLevels1.Count);
        // Filtering both modes' lists together proves that the chosen level is shown and that no
        // other level of either mode is.
        Assert.Equal([level], d.totalLevels.Concat(d.totalLevels1).Where(GameRun.Shown));

        // The loading screen fills its bar over 2 s, then the level's own parent appears.
        var fill = d.loadingScreenObject!.GetComponentInChildren<ProgressFill>()!.Fill;
        // Halfway through the 2 s fill the bar should stand near 0.5; the range leaves 0.1 either
        // way for stepping.
        run.Host.RunFor(1);
        Assert.InRange(fill.FillAmount, 0.4f, 0.6f);
        run.RunUntil(() => GameRun.Shown(d.thirdPersonPlayer_Mother), 1.2, "the player is shown");
        Assert.False(GameRun.Shown(d.loadingScreenObject));
        var parent = d.thirdPersonPlayer_Mother!;
        Assert.Same(level, parent.Parent);
        Assert.True(parent.CompareTag(Tags.Player));
        var materials = parent.GetComponentsInChildren<MeshRenderer>().SelectMany(r => r.Materials).ToList();
        Assert.Contains(run.Assets.Top_GP, materials);
        Assert.Contains(run.Assets.Bottom_GP, materials);
        Assert.Same(d.thirdPersonPlayerCam!.GetComponent<Camera>(), run.World.Rendering.ActiveCamera());

        // The objective is typed one character every 0.08 s.
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 1, "the objective dialog opens");
        var text = d.objective_dailoug!.GetChild(1).GetChild(0).GetComponent<UiText>()!;
        var objective = Content.Levels.Mode2.L03GuitarTime.Definition.Objective;
        // 0.8 s at 0.08 s a character is 10 characters; the range allows two more, as typing may
        // already have begun when the wait above ends.
        run.Host.RunFor(0.8);
        Assert.InRange(text.Text.Length, 10, 12);
        // The first argument is the expected start, so this checks that the text typed so far is a
        // prefix of the objective.
        Assert.StartsWith(text.Text, objective);
        // Runs the rest of the typing time plus 0.1 s: a 50-character objective needs 4 s, of
        // which 0.8 s have passed, leaving 3.3 s with the margin.
        run.Host.RunFor((objective.Length * 0.08) - 0.8 + 0.1);
        Assert.Equal(objective, text.Text);

        Assert.All(Groups(d), g => Assert.False(GameRun.Shown(g)));
        run.Click(d.objective_dailoug.GetChild(2));
        Assert.False(GameRun.Shown(d.objective_dailoug));
        Assert.True(GameRun.Shown(d.timer));
        // The two runs bracket the return of the button groups: still hidden 1.9 s after the
        // click, shown by 2.05 s.
        run.Host.RunFor(1.9);
        Assert.All(Groups(d), g => Assert.False(GameRun.Shown(g)));
        run.Host.RunFor(0.15);
        Assert.All(Groups(d), g => Assert.True(GameRun.Shown(g)));

        // The level's controls walk its parent.
        var start = parent.Transform.Position;
        run.World.Input.SetMove(new Vector2(0, 1));
        run.Host.RunFor(0.5);
        run.World.Input.SetMove(Vector2.Zero);
        Assert.True(parent.Transform.Position.Z - start.Z > 0.8f);
    }

    [Fact]
    public void LevelOneOfModeOneFliesOverTheHouseBeforeTheLevelAppears()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 1);
        var d = GameRun.Driver;
        var level = d.totalLevels[1];
        var cutCamera = d.StartCutScene!.GetComponentInChildren<Camera>()!;

        Assert.True(GameRun.Shown(d.StartCutScene));
        Assert.False(GameRun.Shown(level));
        run.Host.Step();
        Assert.Same(cutCamera, run.World.Rendering.ActiveCamera());
        // Taken after one step, so the distance below measures the flight itself and not the
        // camera's first placement.
        var from = cutCamera.Transform.Position;
        run.Host.RunFor(3);
        Assert.True(Vector3.Distance(from, cutCamera.Transform.Position) > 5f);
        Assert.False(GameRun.Shown(level));
        Assert.False(GameRun.Shown(d.loadingScreenObject));

        run.RunUntil(() => GameRun.Shown(level), 3.2, "the level object appears");
        // The clock is read at the step where the level appears, which pins the flight to about 6
        // s: 3 s run above, the rest in the wait.
        Assert.InRange(run.World.Clock.FrameTime, 5.95, 6.2);
        Assert.False(GameRun.Shown(d.StartCutScene));
        Assert.True(GameRun.Shown(d.loadingScreenObject));
        run.RunUntil(() => GameRun.Shown(d.thirdPersonPlayer_Mother), 2.2, "the player is shown");
        Assert.Same(level, d.thirdPersonPlayer_Mother!.Parent);
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 2.2, "the objective dialog opens");
    }

    [Fact]
    public void WithoutASavedLevelTheSceneIsFreeRoamAndTheFrontDoorOpens()
    {
        run.Open(SceneBuildIndex.Gameplay);
        var d = GameRun.Driver;

        Assert.Null(d.ChosenLevel);
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 2.5, "the free-roam objective opens");
        Assert.Same(d.All_Game_Objects, d.thirdPersonPlayer_Mother!.Parent);
        run.RunUntil(() => d.objective_dailoug!.GetChild(1).GetChild(0).GetComponent<UiText>()!.Text == Content.Scenes.GameplaySceneBuilder.FreeRoamObjective, 10, "the objective is typed");
        run.Click(d.objective_dailoug!.GetChild(2));
        // Outlasts the delay of about 2 s between OK and the return of the controls, so the door
        // button is clicked after it.
        run.Host.RunFor(2.1);

        // Shown directly instead of walking the parent to the door; only the click's effect is
        // tested.
        d.DoorOpenBtn!.SetActive(true);
        run.Click(d.DoorOpenBtn);
        Assert.False(GameRun.Shown(d.DoorOpenBtn));
        var door = d.Door[0];
        Assert.True(door.GetComponent<Engine.Physics.BoxCollider>()!.IsTrigger);
        run.Host.RunFor(1.2);
        // A unit quaternion's W is the cosine of half its angle, so W = 0.643 gives 2 × 50 = 100
        // degrees. The absolute value is taken because q and -q are the same rotation, and the
        // clamp keeps rounding above 1 from making Acos return NaN.
        var swing = 2 * MathF.Acos(Math.Clamp(MathF.Abs(door.GetChild(0).Transform.LocalRotation.W), 0, 1)) * 180 / MathF.PI;
        Assert.InRange(swing, 90f, 110f);
    }

    [Fact]
    public void TheLevelObjectsFollowTheMenuCardsInOrder()
    {
        run.Open(SceneBuildIndex.Gameplay);
        var d = GameRun.Driver;

        // Names carry the zero-based index in two digits, then the title, so a level out of order
        // fails even if both lists hold the same titles.
        Assert.Equal(LevelCatalog.Game.Mode1.Select((l, i) => $"Level{i:00} {l.Title}"), d.totalLevels.Select(l => l.Name));
        Assert.Equal(LevelCatalog.Game.Mode2.Select((l, i) => $"Level{i:00} {l.Title}"), d.totalLevels1.Select(l => l.Name));
    }

    private static SceneObject?[] Groups(Gameplay_Script_Handler d) => [d.gp_1, d.gp_2, d.gp_3];
}
