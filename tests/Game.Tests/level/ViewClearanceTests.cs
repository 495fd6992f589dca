/*
 * Checks which renderers ViewClearance fades when they stand between the camera and the parent.
 * The constructor sets up the parent, a following camera and the component, and Wall adds a box of
 * a given size and material. Each test steps the host until the fade has settled and reads Fade,
 * where 1 is fully shown. Moving the parent makes the camera follow, which clears the line of
 * sight without touching the walls.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>A camera south of the parent looking at her; walls placed round her either stand in the way or do not.</summary>
public sealed class ViewClearanceTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject parent;
    private readonly SceneObject camera;

    public ViewClearanceTests()
    {
        parent = host.World.CreateObject("Parent");
        camera = host.World.CreateObject("Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<PlayerFollowCamera>(f => f.target = parent.Transform);
        host.World.CreateObject("View").AddComponent<ViewClearance>(v => v.parent = parent.Transform);
    }

    /// <summary>
    /// Position, size and whether the box is in the way. The camera is at negative Z, so a box at Z
    /// -2 lies between the two unless it is off to the side or flat like the floor, and one at Z
    /// 1.5 is behind her.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Walls => new()
    {
        { "the front wall between them", new Vector3(0, 1.3f, -2f), new Vector3(8, 2.6f, 0.2f), true },
        { "a low partition just before her", new Vector3(0, 0.6f, -0.6f), new Vector3(3, 1.2f, 0.2f), true },
        { "a tree trunk on the line", new Vector3(0.2f, 1.5f, -3f), new Vector3(0.5f, 3f, 0.5f), true },
        { "a wall behind her", new Vector3(0, 1.3f, 1.5f), new Vector3(8, 2.6f, 0.2f), false },
        { "a wall off to the side", new Vector3(4, 1.3f, -2f), new Vector3(0.2f, 2.6f, 4f), false },
        { "the floor under them", new Vector3(0, -0.05f, -2f), new Vector3(20, 0.1f, 20), false },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void WhatStandsInTheWayFadesDownToItsSkirtingAndComesBack(string what, Vector3 at, Vector3 size, bool inTheWay)
    {
        var wall = Wall(what, at, size, new Material(Color.White));

        // Sixty frames are enough for the fade to reach its end value. It stops at 0.12, so a
        // faded wall is still faintly there.
        host.Step(60);
        Assert.Equal(inTheWay ? 0.12f : 1f, wall.Fade, 3);

        // Faded gradually, never at once: no popping as she walks past.
        parent.Transform.Position = new Vector3(30, 0, 0);
        host.Step();
        // A single frame after the way clears, the value must lie strictly between the two ends. A
        // wall that never faded must not have moved from 1.
        Assert.True(inTheWay ? wall.Fade is > 0.12f and < 1f : wall.Fade == 1f, $"{what}: {wall.Fade}");
        host.Step(60);
        Assert.Equal(1f, wall.Fade);
    }

    [Fact]
    public void MarkersGlassFiguresAndWhatSheCarriesAreNeverFaded()
    {
        // The first material is drawn on top and the second is transparent. These two are spared
        // for their material, the others below for what they are.
        Material[] kept = [new(Color.White) { DrawOnTop = true }, new(Color.White with { A = 0.4f }) { Transparent = true }];
        var ring = Wall("ring", new Vector3(0, 1.3f, -2f), Vector3.One, kept[0]);
        var glass = Wall("glass", new Vector3(0, 1.3f, -2.5f), Vector3.One, kept[1]);
        var baby = Wall("baby", new Vector3(0, 1.3f, -3f), Vector3.One, new Material(Color.White));
        // An ordinary opaque material, so the Figure flag alone spares it.
        baby.Figure = true;
        var basket = Wall("basket", new Vector3(0, 1.1f, -0.5f), Vector3.One, new Material(Color.White));
        // Being a child of the parent is what spares the basket, which otherwise has the same kind
        // of material as a wall that fades.
        basket.Transform.SetParent(parent.Transform);

        host.Step(60);

        Assert.All([ring, glass, baby, basket], r => Assert.Equal(1f, r.Fade));
    }

    [Fact]
    public void AWallAtTheEdgeOfTheViewDoesNotFlickerAsSheWalksAlongIt()
    {
        // The box reaches from X 0.35 to 0.55, just far enough in to start fading.
        var wall = Wall("edge", new Vector3(0.45f, 1.3f, -2f), new Vector3(0.2f, 2.6f, 1f), new Material(Color.White));
        host.Step(60);
        Assert.True(wall.Fade < 1f);

        // A small step away keeps it faded; only a clear step brings it back.
        parent.Transform.Position = new Vector3(-0.15f, 0, 0);
        host.Step(30);
        // Relative to her the wall is now 0.6 m aside instead of 0.45, and it must have gone on
        // fading. The distance that ends a fade is therefore larger than the one that starts it.
        Assert.True(wall.Fade < 0.5f);
        parent.Transform.Position = new Vector3(-2f, 0, 0);
        host.Step(60);
        Assert.Equal(1f, wall.Fade);
    }

    /// <summary>
    /// Size is set on the renderer and not as a scale, and the position is the box's centre: the
    /// front wall, 2.6 high, is placed at 1.3 to stand on the ground.
    /// </summary>
    private MeshRenderer Wall(string name, Vector3 at, Vector3 size, Material material)
    {
        var wall = host.World.CreateObject(name);
        wall.Transform.Position = at;
        return wall.AddComponent<MeshRenderer>(r =>
        {
            r.Size = size;
            r.Material = material;
        });
    }
}
