/*
 * Builds a hidden object tree with a flying camera and two black bars, and returns its root, so
 * whoever activates that root starts with camera and bars together.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>The opening cut scene of level 1: a camera flight over the garden and the house, framed by cinema bars.</summary>
public sealed class OpeningCutScene(SceneKit kit, UiKit ui)
{
    public const float Seconds = 6f;

    public SceneObject Build()
    {
        var root = kit.Node("StartCutScene", active: false);
        var camera = kit.Node("CutSceneCam", root);
        camera.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 50;
            c.Depth = 1;
        });
        camera.AddComponent<CameraFlight>(f =>
        {
            // The height falls from 14 to 8 along the path while the view stays on one point near
            // the ground.
            f.waypoints = [new(-20, 14, -24), new(-6, 10, -19), new(9, 9, -15), new(15, 8, -2)];
            f.lookAt = new Vector3(0, 0.5f, -2);
            f.duration = Seconds;
        });

        var bars = ui.Canvas("CinemaBars", sortOrder: 5, parent: root);
        // An offset of 40, half the bar's height of 80, puts its outer edge on the screen edge it
        // is anchored to.
        var top = ui.Image(bars, "Top", new Vector2(0, -40), new Vector2(1280, 80), Color.Black);
        UiKit.Anchor(top.SceneObject, new Vector2(0.5f, 1));
        var bottom = ui.Image(bars, "Bottom", new Vector2(0, 40), new Vector2(1280, 80), Color.Black);
        UiKit.Anchor(bottom.SceneObject, new Vector2(0.5f, 0));
        return root;
    }
}
