/*
 * Checks the collision grid against a plain test of every mover with every volume. Movers are
 * bodies that get a new target each step, volumes are trigger spheres, and the scene's journal
 * lines are cut down to mover:volume pairs for comparison. A second test changes the cell size
 * while two spheres overlap.
 */
using System.Numerics;
using Homeday.Engine.Physics;

namespace Homeday.Engine.Tests.Physics;

public sealed class BroadPhaseTests
{
    /// <summary>
    /// Random spheres, some far larger than a cell and some across negative coordinates, checked
    /// step by step against every pair tested directly: the grid may never lose or invent a pair.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(4f)]
    [InlineData(100f)]
    public void TheGridFindsExactlyThePairsThatOverlap(float cellSize)
    {
        var scene = new PhysicsScene();
        scene.World.Physics.CellSize = cellSize;
        // The fixed seed repeats the same layout on each run, so a failure can be reproduced.
        var random = new Random(7);
        var volumes = new List<SphereCollider>();
        for (var i = 0; i < 300; i++)
        {
            var radius = i % 50 == 0 ? 25f : 0.2f + (random.NextSingle() * 1.5f);
            volumes.Add(scene.Sphere($"v{i}", RandomPoint(random, 30), radius, trigger: true));
        }

        var movers = new List<Body>();
        for (var i = 0; i < 40; i++)
        {
            movers.Add(scene.MovingSphere($"m{i}", RandomPoint(random, 30), 0.3f + random.NextSingle()));
        }

        var pairsSeen = 0;
        for (var step = 0; step < 8; step++)
        {
            foreach (var mover in movers)
            {
                mover.MovePosition(RandomPoint(random, 30));
            }

            // Moving a few volumes by code makes the grid rebuild.
            volumes[step].Transform.Position = RandomPoint(random, 30);
            // Lines starting with m are the movers' side of a contact. Exits are dropped, and
            // enter and stay become the same pair, since only overlap at this step matters.
            var reported = scene.Step()
                .Where(line => line.StartsWith('m') && !line.Contains(":exit:"))
                .Select(line => line.Replace(":enter:", ":").Replace(":stay:", ":"))
                .Order(StringComparer.Ordinal)
                .ToList();
            // Expected reads the transforms after the step, once the movers' targets have been
            // applied. Comparing lists, not sets, also catches a pair reported twice because it
            // shares several cells.
            Assert.Equal(Expected(movers, volumes), reported);
            pairsSeen += reported.Count;
        }

        // Two empty lists would match as well, so this makes sure that real overlaps were tested.
        Assert.True(pairsSeen > 100, $"only {pairsSeen} pairs: the case tests too little");
    }

    [Fact]
    public void CellSizeChangesTakeEffectWithoutLosingPairs()
    {
        var scene = new PhysicsScene();
        scene.MovingSphere("mover", new Vector3(3.9f, 0, 0), 0.5f);
        scene.Sphere("volume", new Vector3(4.5f, 0, 0), 0.5f, trigger: true);
        Assert.Contains("mover:enter:volume", scene.Step());

        scene.World.Physics.CellSize = 0.25f;
        // Stay, not a second enter: the contact has to be remembered across the change of cell
        // size.
        Assert.Contains("mover:stay:volume", scene.Step());
    }

    private static List<string> Expected(List<Body> movers, List<SphereCollider> volumes)
    {
        var expected = new List<string>();
        foreach (var body in movers)
        {
            var mover = body.GetComponent<SphereCollider>()!;
            foreach (var volume in volumes)
            {
                // Spheres that just touch count as overlapping.
                if (Vector3.Distance(mover.Transform.Position, volume.Transform.Position) <= mover.Radius + volume.Radius)
                {
                    expected.Add($"{mover.Name}:{volume.Name}");
                }
            }
        }

        // Ordinal, the same order as the reported lines, or equal lists would compare as
        // different.
        expected.Sort(StringComparer.Ordinal);
        return expected;
    }

    /// <summary>
    /// X and Z lie within the extent on both sides of 0, Y within a fifth of it; the flat shape
    /// packs the spheres closer, so more of them overlap.
    /// </summary>
    private static Vector3 RandomPoint(Random random, float extent) =>
        new((random.NextSingle() * 2 - 1) * extent, (random.NextSingle() * 2 - 1) * extent * 0.2f, (random.NextSingle() * 2 - 1) * extent);
}
