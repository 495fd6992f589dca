using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Audio;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Levels.Shared;

/// <summary>Small things the levels place, carry and swap: one-line items, babies in a pose, a baby held in the arms, and walk-in volumes.</summary>
public static class LevelProps
{
    private static readonly Vector3 BabySize = new(0.5f, 0.7f, 0.5f);

    public static SceneObject Item(LevelKit kit, string name, SceneObject parent, MeshShape shape, Vector3 size, Vector3 at, Color color, bool active = true)
    {
        var item = kit.Scene.Shape(name, parent, shape, size, at, SceneKit.Paint(color));
        item.SetActive(active);
        return item;
    }

    /// <summary>A feeding bottle standing at its origin; with milk it is white inside, empty it is clear.</summary>
    public static SceneObject Bottle(LevelKit kit, string name, SceneObject parent, Vector3 at, bool milk, bool active = true)
    {
        var bottle = kit.Scene.Node(name, parent, at, active);
        kit.Scene.Shape("Body", bottle, MeshShape.Cylinder, new Vector3(0.12f, 0.26f, 0.12f), new Vector3(0, 0.13f, 0), SceneKit.Paint(milk ? Palette.White : Palette.SoftBlue with { A = 0.6f }));
        kit.Scene.Shape("Teat", bottle, MeshShape.Cone, new Vector3(0.09f, 0.1f, 0.09f), new Vector3(0, 0.31f, 0), SceneKit.Paint(Palette.Butter));
        return bottle;
    }

    /// <summary>A baby facing the given way, feet at its origin; solid, so the parent walks round her.</summary>
    public static SceneObject Baby(LevelKit kit, string name, SceneObject parent, Vector3 at, float facingDegrees, bool active = true)
    {
        var baby = kit.Characters.Baby(name, parent, at);
        baby.Transform.LocalRotation = Yaw(facingDegrees);
        baby.AddComponent<BoxCollider>(c =>
        {
            c.Size = BabySize;
            c.Center = new Vector3(0, BabySize.Y / 2, 0);
        });
        baby.SetActive(active);
        return baby;
    }

    /// <summary>A baby lying on its back along the given heading, as on a sofa or in a cot.</summary>
    public static SceneObject LyingBaby(LevelKit kit, string name, SceneObject parent, Vector3 at, float headingDegrees, bool active = true)
    {
        var baby = kit.Characters.Baby(name, parent, at);
        baby.Transform.LocalRotation = Yaw(headingDegrees) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        baby.SetActive(active);
        return baby;
    }

    /// <summary>A baby cradled in the parent's arms; while it is shown the parent holds the carrying pose.</summary>
    public static SceneObject BabyInArms(TaskLevel level, string name)
    {
        var baby = level.Kit.Characters.Baby(name, level.Player.Character, new Vector3(0, 1.0f, 0.32f));
        baby.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        baby.Transform.LocalScale = new Vector3(0.8f);
        HoldPose(level, baby, "holdingbaby");
        baby.SetActive(false);
        return baby;
    }

    /// <summary>A thing carried in the parent's right hand, hidden until the parent picks it up.</summary>
    public static SceneObject InHand(TaskLevel level, Func<SceneObject, SceneObject> build)
    {
        var item = build(level.Hand);
        item.Transform.LocalPosition = new Vector3(0, -0.12f, 0.04f);
        item.AddComponent<ContactShadow>(c => c.Radius = 0.15f);
        item.AddComponent<CarrySounds>(c =>
        {
            c.source = level.Player.Character.GetComponent<SoundSource>();
            c.pickUp = level.Kit.Assets.Clips.PickUp();
            c.putDown = level.Kit.Assets.Clips.PutDown();
        });
        item.SetActive(false);
        return item;
    }

    /// <summary>A trigger volume standing on the floor at its origin, for a behaviour that reacts to the player walking in.</summary>
    public static SceneObject Volume(LevelKit kit, string name, SceneObject parent, Vector3 at, Vector3 size) =>
        Volume(kit.Scene.Node(name, parent), at, size);

    /// <summary>Fills a declared stage (or any bare node) as a walk-in volume standing on a floor point.</summary>
    public static SceneObject Volume(SceneObject volume, Vector3 at, Vector3 size)
    {
        volume.Transform.LocalPosition = at;
        volume.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = size;
            c.Center = new Vector3(0, size.Y / 2, 0);
        });
        return volume;
    }

    /// <summary>A thing carried in both arms in front of the parent (a cake, a gift), hidden until picked up; while shown the parent holds the serving pose.</summary>
    public static SceneObject InArms(TaskLevel level, Func<SceneObject, SceneObject> build)
    {
        var item = build(level.Player.Character);
        item.Transform.LocalPosition = new Vector3(0, 0.95f, 0.42f);
        HoldPose(level, item, "Serve");
        item.SetActive(false);
        return item;
    }

    /// <summary>While the carried item is shown, the parent holds the carrying pose of the flag.</summary>
    public static void HoldPose(TaskLevel level, SceneObject item, string flag) =>
        item.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() => level.Animator.SetBool(flag, true));
            c.OnDisableEvent.AddListener(() => level.Animator.SetBool(flag, false));
        });

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
}
