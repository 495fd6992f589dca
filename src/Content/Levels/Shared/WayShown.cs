/*
 * Assembles the driving guide in the level's hidden state and hands it to a WayFinder on the
 * scenery, which gets the car, the road points and the targets to work from. The arrow hangs in
 * the scenery, while the readout and the optional checkpoint count sit on the level's button
 * canvas. All of them start inactive and go into shownWhileDriving, the finder's list of what
 * appears during a drive.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Kits;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// The way shown on a drive: a glowing arrow floating over the van and, at the top of the screen,
/// the metres to the next bay or checkpoint and the drive's instruction (and the checkpoints
/// passed, where there are some). Shown only while the van is driven.
/// </summary>
public static class WayShown
{
    public const string ArrowName = "WayArrow";
    public const string DistanceName = "WayDistance";
    public const string InstructionName = "WayInstruction";
    public const string CheckpointsName = "WayCheckpoints";


    /// <summary>
    /// The driver's playerCar must be set before this is called, because its CarController is read
    /// here. Leaving checkpoints null builds no count, whereas an empty list still builds one.
    /// </summary>
    public static WayFinder Build(TaskLevel level, SceneObject scenery, string instruction, IReadOnlyList<Vector3> road, IReadOnlyList<SceneObject> targets, IReadOnlyList<SceneObject>? checkpoints = null)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        var arrow = kit.Scene.Node(ArrowName, scenery, active: false);
        kit.Scene.Shape("Shaft", arrow, MeshShape.Box, new Vector3(0.5f, 0.18f, 2f), new Vector3(0, 0, -0.5f), kit.Assets.WayArrow);
        var head = kit.Scene.Shape("Head", arrow, MeshShape.Cone, new Vector3(1.5f, 1.3f, 0.4f), new Vector3(0, 0, 1.1f), kit.Assets.WayArrow);
        // The quarter turn about X tips the cone from +Y to +Z, in line with the shaft, so local
        // +Z is the arrow's forward direction.
        head.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

        var readout = ui.Panel(level.Buttons, "WayReadout", new Vector2(0, -68), new Vector2(620, 112), Palette.PanelBack);
        UiKit.Anchor(readout, new Vector2(0.5f, 1));
        readout.SetActive(false);
        var distance = ui.Label(readout, DistanceName, string.Empty, new Vector2(0, 28), new Vector2(300, 46), 38, Palette.Coral, bold: true);
        ui.Label(readout, InstructionName, instruction, new Vector2(0, -22), new Vector2(600, 60), 21, Palette.Ink);

        var finder = scenery.AddComponent<WayFinder>(w =>
        {
            w.car = kit.Driver.playerCar!.GetComponent<CarController>();
            w.arrow = arrow.Transform;
            w.distanceText = distance;
            // The spreads copy the points and targets, so later changes to the caller's lists
            // don't reach the finder.
            w.road = [.. road];
            w.targets = [.. targets];
            w.shownWhileDriving = [arrow, readout];
        });

        if (checkpoints is not null)
        {
            // The readout reaches from 12 to 124 below the top edge, so a 50-high panel centred at
            // 152 starts at 127, just clear of it.
            var count = ui.Panel(level.Buttons, "CheckpointCount", new Vector2(0, -152), new Vector2(280, 50), Palette.PanelBack);
            UiKit.Anchor(count, new Vector2(0.5f, 1));
            count.SetActive(false);
            finder.checkpointText = ui.Label(count, CheckpointsName, string.Empty, Vector2.Zero, new Vector2(260, 44), 28, Palette.Ink, bold: true);
            finder.checkpoints = [.. checkpoints];
            finder.shownWhileDriving.Add(count);
        }

        return finder;
    }
}
