/*
 * Checks what a level does from its start until its first task is on screen. In the first step it
 * hands its character, camera and controls to the driver, places the character and switches its
 * objects; environment copies follow at about 1 s, and the objective dialog at 2 s or after a cut
 * scene. The tests shape the level in the configure callback, which runs before that start, and
 * then sample the scene on either side of each moment.
 */
using System.Numerics;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the
/// registered level is held in a static member.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class TaskListStartTests
{
    [Fact]
    public void TheLevelHandsItsPlayerToTheDriverPlacesItAndSwitchesItsObjects()
    {
        using var scene = TaskListScene.Start(
            s =>
            {
                var start = s.World.CreateObject("Start", s.Level.SceneObject);
                start.Transform.Position = new Vector3(3, 0, -2);
                // A quarter turn about the vertical axis, so a character left at its default
                // rotation would fail the check.
                start.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
                s.Level.positions = start.Transform;
                s.Level.object_on = s.World.CreateObject("On", s.Level.SceneObject);
                s.Level.object_on.SetActive(false);
                s.Level.object_off = s.World.CreateObject("Off", s.Level.SceneObject);
            },
            1);

        scene.Host.Step();

        Assert.Same(scene.Character, scene.Driver.thirdPersonPlayer_Mother);
        Assert.Same(scene.Camera, scene.Driver.thirdPersonPlayerCam);
        Assert.Same(scene.Controls, scene.Driver.thirdPersonControl);
        Assert.Equal(new Vector3(3, 0, -2), scene.Character.Transform.Position);
        Assert.Equal(scene.Level.positions!.Rotation, scene.Character.Transform.Rotation);
        Assert.True(scene.Level.object_on!.ActiveSelf);
        Assert.False(scene.Level.object_off!.ActiveSelf);

        // The driver's loading screen then shows the level's own player.
        scene.Host.RunFor(2.1);
        Assert.True(scene.Character.ActiveSelf);
        Assert.True(scene.Camera.ActiveSelf);
    }

    /// <summary>
    /// Samples bracket each switch. With a wait of 6 the cut scene runs from 2 s to 2 + 6 = 8 s,
    /// and the player appears at 7 s, one second before its end.
    /// </summary>
    public static TheoryData<bool, double, bool, bool, bool> Timeline => new()
    {
        // cut scene?, seconds after start, controls and dialog shown, cut scene shown, player shown
        { false, 1.9, false, false, false },
        { false, 2.1, true, false, true },
        { true, 2.1, false, true, false },
        { true, 6.9, false, true, false },
        { true, 7.1, false, true, true },
        { true, 7.9, false, true, true },
        { true, 8.1, true, false, true },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void TheObjectiveDialogComesAfterTwoSecondsAndAfterTheCutScene(bool withCutScene, double after, bool dialog, bool cutShown, bool playerShown)
    {
        using var scene = TaskListScene.Start(
            s =>
            {
                if (withCutScene)
                {
                    s.Level.cutscene = s.World.CreateObject("CutScene", s.Level.SceneObject);
                    s.Level.cutscene.SetActive(false);
                    s.Level.wait = 6;
                }
            },
            2);
        if (withCutScene)
        {
            // The driver's loading screen shows the player at 2 s; hide it again to see the cut scene show it.
            scene.Host.RunFor(2.05);
            scene.Character.SetActive(false);
            scene.Camera.SetActive(false);
            // Keeps the table's times counted from the start: 7.1 leaves 5.05 s to run here, and
            // 2.1 leaves 0.05 s.
            after -= 2.05;
        }

        scene.Host.RunFor(after);

        Assert.Equal(dialog, scene.Controls.ActiveSelf);
        Assert.Equal(dialog, scene.Driver.objective_dailoug!.ActiveSelf);
        Assert.Equal(dialog, scene.Panel.Panel.ActiveSelf);
        // The rows appear together with the dialog, one for each of the two sub-tasks; before that
        // no copies exist.
        Assert.Equal(dialog ? 2 : 0, scene.Panel.List.clones.Length);
        // Without a cut scene the reference is null, which counts as not shown.
        Assert.Equal(cutShown, scene.Level.cutscene?.ActiveSelf ?? false);
        Assert.Equal(playerShown, scene.Character.ActiveSelf);
    }

    /// <summary>
    /// The three flags control one template each; traffic and wash have none and are expected in
    /// every case.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void EnvironmentTemplatesAreCopiedInOneSecondAfterTheStart(bool hospitalOutside, bool hospitalInside, bool market)
    {
        // The order matters: it ties each name to its index in templates and to its place in the
        // expected array below.
        var names = new[] { "traffic", "wash", "hospital_exterior", "hospital_interior", "market" };
        using var scene = TaskListScene.Start(
            s =>
            {
                // Copies are looked up by the template's own name. An inactive holder keeps the
                // templates inactive in the hierarchy, so an active object of that name must be a
                // copy.
                var holder = s.World.CreateObject("Templates");
                holder.SetActive(false);
                var templates = names.Select(n => s.World.CreateObject(n, holder)).ToArray();
                s.Level.traffic = templates[0];
                s.Level.wash = templates[1];
                s.Level.hospital_exterior = templates[2];
                s.Level.hospital_interior = templates[3];
                s.Level.market = templates[4];
                s.Level.hospital_ext = hospitalOutside;
                s.Level.hospital_int = hospitalInside;
                s.Level.mar_ket = market;
            },
            1);

        // 0.9 s lies just before the copying and 1.1 s just after it.
        scene.Host.RunFor(0.9);
        Assert.All(names, n => Assert.Null(ActiveCopy(scene, n)));

        scene.Host.RunFor(0.2);
        var expected = new[] { true, true, hospitalOutside, hospitalInside, market };
        Assert.Equal(expected, names.Select(n => ActiveCopy(scene, n) is not null));
    }

    [Fact]
    public void ALiveTaskDriverStaysRegisteredAndADestroyedOneIsReplaced()
    {
        using var scene = TaskListScene.Start(1);
        // The first level is still alive, so this second one must not take over the static
        // reference.
        var other = scene.World.CreateObject("OtherLevel").AddComponent<level_model1>();
        Assert.Same(scene.Level, level_model1.instance_level_model);

        scene.World.Destroy(scene.Level.SceneObject);
        // Destroy first, then step, then create: the new component has to find the registered
        // level already gone.
        scene.Host.Step();
        var next = scene.World.CreateObject("NextLevel").AddComponent<level_model1>();

        // The other level is still alive, yet it does not inherit the place; the one created after
        // the destruction does.
        Assert.NotSame(other, level_model1.instance_level_model);
        Assert.Same(next, level_model1.instance_level_model);
    }

    /// <summary>
    /// Gives null both when no object has the name and when the one found is inactive in the
    /// hierarchy.
    /// </summary>
    private static Engine.Scenes.SceneObject? ActiveCopy(TaskListScene scene, string name) =>
        scene.World.Scenes.Find(name) is { ActiveInHierarchy: true } copy ? copy : null;
}
