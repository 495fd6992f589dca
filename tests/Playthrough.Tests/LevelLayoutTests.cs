using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The playable levels' floor plans against what is solid: furniture and walls stop the parent,
/// so a footprint trail must run where she can walk and every spot ring must stand where she can reach it.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelLayoutTests : IDisposable
{
    /// <summary>The parent's capsule radius: how close her centre comes to a solid.</summary>
    private const float Reach = 0.4f;

    /// <summary>Prints sit this far either side of the path her centre follows.</summary>
    private const float Gauge = 0.13f;

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 4)]
    [InlineData(1, 5)]
    [InlineData(1, 8)]
    [InlineData(1, 11)]
    [InlineData(2, 4)]
    [InlineData(2, 5)]
    public void TrailsRunAndSpotsStandWhereTheParentCanWalk(int mode, int level)
    {
        run.Open(SceneBuildIndex.Gameplay, mode, level);
        run.Host.Step();
        var driver = GameRun.Driver;
        var chosen = driver.ChosenLevel!;
        var solids = Solids(chosen, driver.totalLevels_Parent!, driver.totalLevels_Parent1!);
        var problems = new List<string>();

        var markers = chosen.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        var prints = markers.Where(r => r.Name == "Print").Select(r => r.Transform).ToList();
        var rings = markers.Where(r => r.Name == "Ring" && r.SceneObject.Parent?.Name == "SpotRing").Select(r => r.Transform).ToList();
        Assert.NotEmpty(prints);
        Assert.NotEmpty(rings);
        prints.ForEach(print => Check(print, Reach - Gauge - 0.02f, solids, problems));
        rings.ForEach(ring => Check(ring, Reach - 0.05f, solids, problems));

        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }

    private static void Check(Transform marker, float clearance, List<Collider> solids, List<string> problems)
    {
        var at = new Vector2(marker.Position.X, marker.Position.Z);
        foreach (var solid in solids)
        {
            var b = solid.Bounds;
            var nearest = Vector2.Clamp(at, new Vector2(b.Min.X, b.Min.Z), new Vector2(b.Max.X, b.Max.Z));
            if (Vector2.Distance(nearest, at) < clearance)
            {
                problems.Add($"{marker.SceneObject.Parent?.Parent?.Name}/{marker.SceneObject.Parent?.Name}/{marker.SceneObject.Name} at {at} is within {clearance:0.00} m of the solid '{solid.SceneObject.Parent?.Name}/{solid.Name}'");
            }
        }
    }

    private static bool CarriedByACharacter(Collider collider)
    {
        for (var o = collider.SceneObject.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<CharacterMotor>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Solids of the house, the garden and this level that stand in the parent's way (not floors, not lintels, not carried).</summary>
    private static List<Collider> Solids(SceneObject chosen, SceneObject mode1, SceneObject mode2)
    {
        var all = new List<Collider>();
        foreach (var root in chosen.Scene.Roots)
        {
            all.AddRange(root.GetComponentsInChildren<Collider>(includeInactive: true));
        }

        return [.. all.Where(c => !c.IsTrigger && c is not CharacterMotor
            && !CarriedByACharacter(c)
            && (c.Transform.IsChildOf(chosen.Transform) || !(c.Transform.IsChildOf(mode1.Transform) || c.Transform.IsChildOf(mode2.Transform)))
            && c.Bounds.Max.Y > 0.15f && c.Bounds.Min.Y < 1.5f)];
    }
}
