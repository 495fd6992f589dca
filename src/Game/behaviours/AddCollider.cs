using System.Globalization;
using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>
/// Gives every drawn part of a model a box collider fitted to its mesh on the first frame, so a
/// building made of shapes becomes solid without a collider per part in the scene.
/// </summary>
public sealed class AddCollider : SceneComponent
{
    public SceneObject? ModelRoot;

    public Vector3 TempPosition;

    public Quaternion TempRotation;

    public Vector3 TempScale;

    protected override void Start()
    {
        if (ModelRoot is null)
        {
            return;
        }

        var parts = new List<SceneObject>();
        Collect(ModelRoot, parts);
        World.Log.Info("Total gameObjects" + parts.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var part in parts)
        {
            if (part.ActiveSelf && part.GetComponent<MeshRenderer>() is { } renderer && part.GetComponent<Collider>() is null)
            {
                Equip(part, renderer);
            }
        }
    }

    private static void Collect(SceneObject obj, List<SceneObject> into)
    {
        into.Add(obj);
        for (var i = 0; i < obj.ChildCount; i++)
        {
            Collect(obj.GetChild(i), into);
        }
    }

    /// <summary>The extent of a shape in its own space: the renderer's size, flat shapes with no thickness.</summary>
    private static Vector3 MeshExtent(MeshRenderer renderer) => renderer.Shape switch
    {
        MeshShape.Plane or MeshShape.Ring => renderer.Size with { Y = 0f },
        MeshShape.Quad => renderer.Size with { Z = 0f },
        _ => renderer.Size,
    };

    private void Equip(SceneObject part, MeshRenderer renderer)
    {
        var transform = part.Transform;
        TempPosition = transform.Position;
        TempRotation = transform.Rotation;
        TempScale = transform.LocalScale;
        transform.Position = Vector3.Zero;
        transform.Rotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        World.Log.Info("Boxcollider Applied");
        part.AddComponent<BoxCollider>(box => box.Size = MeshExtent(renderer));
        transform.Position = TempPosition;
        transform.Rotation = TempRotation;
        transform.LocalScale = TempScale;
    }
}
