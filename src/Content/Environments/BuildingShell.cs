using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Environments;

/// <summary>
/// The walls of a town building without a roof (the camera looks in from above): four walls
/// between two floor corners, a doorway in a front wall kept low enough for the camera behind the
/// parent to see over, a floor, and a coloured band on posts above the front so the building
/// reads from the street.
/// </summary>
public sealed class BuildingShell(Props props)
{
    public const float FrontHeight = 2.2f;

    /// <summary>Builds the shell; the front is the north wall (towards the street) unless frontSouth.</summary>
    public SceneObject Build(string name, SceneObject parent, Vector2 min, Vector2 max, float height, Material walls, Material floor, Material band, float doorX, float doorWidth, bool frontSouth = false)
    {
        var building = props.Scene.Node(name, parent);
        props.Floor("Floor", building, min, max, floor, lift: 0.03f);
        var frontZ = frontSouth ? min.Y : max.Y;
        var backZ = frontSouth ? max.Y : min.Y;
        var doorWest = doorX - (doorWidth / 2);
        var doorEast = doorX + (doorWidth / 2);
        props.Wall("FrontWest", building, new Vector2(min.X, frontZ), new Vector2(doorWest, frontZ), FrontHeight, walls, 0.3f);
        props.Wall("FrontEast", building, new Vector2(doorEast, frontZ), new Vector2(max.X, frontZ), FrontHeight, walls, 0.3f);
        foreach (var x in new[] { min.X, doorWest, doorEast, max.X })
        {
            props.Scene.Shape("Post", building, MeshShape.Box, new Vector3(0.3f, height, 0.3f), new Vector3(x, height / 2, frontZ), walls);
        }

        props.Wall("Back", building, new Vector2(min.X, backZ), new Vector2(max.X, backZ), height, walls, 0.3f);
        props.Wall("West", building, new Vector2(min.X, min.Y), new Vector2(min.X, max.Y), height, walls, 0.3f);
        props.Wall("East", building, new Vector2(max.X, min.Y), new Vector2(max.X, max.Y), height, walls, 0.3f);
        props.Scene.Shape("Band", building, MeshShape.Box, new Vector3(max.X - min.X + 0.4f, 0.5f, 0.4f), new Vector3((min.X + max.X) / 2, height + 0.25f, frontZ), band);
        return building;
    }

    /// <summary>Gives an automatic door its opening animation, off until something switches it on, and slides its two leaves apart as it plays.</summary>
    public static void SlidingLeaves(SceneObject door, Transform left, Transform right, float travel)
    {
        var controller = door.AddComponent<AnimationController>(a =>
        {
            a.Asset = House.DoorAnimation();
            a.Enabled = false;
        });
        door.AddComponent<DoorSlide>(s =>
        {
            s.controller = controller;
            s.leftLeaf = left;
            s.rightLeaf = right;
            s.travel = travel;
        });
    }

    /// <summary>A sign above a doorway: a coloured board with a symbol drawn from shapes in front of it.</summary>
    public SceneObject Sign(string name, SceneObject parent, Vector3 at, Vector2 size, Color board, bool facesSouth = false)
    {
        var sign = props.Scene.Shape(name, parent, MeshShape.RoundedBox, new Vector3(size.X, size.Y, 0.2f), at, new Material(board) { EmissionColor = board * new Color(0.25f, 0.25f, 0.25f) });
        if (facesSouth)
        {
            sign.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        return sign;
    }
}
