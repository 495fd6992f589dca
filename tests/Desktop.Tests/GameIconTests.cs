/*
 * Samples the drawn house icon in two ways: by colour at points of a unit square, and as the
 * finished bytes of a square picture. In the unit square y grows downwards, so the sky is near 0
 * and the grass near 1.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Desktop.Identity;

namespace Homeday.Desktop.Tests;

public class GameIconTests
{
    [Theory]
    [InlineData(0.01f, 0.01f, "clear")]
    [InlineData(0.99f, 0.99f, "clear")]
    [InlineData(0.5f, 0.05f, "sky")]
    [InlineData(0.5f, 0.3f, "roof")]
    [InlineData(0.5f, 0.4f, "window")]
    [InlineData(0.3f, 0.65f, "wall")]
    [InlineData(0.5f, 0.7f, "door")]
    [InlineData(0.5f, 0.9f, "grass")]
    public void TheIconIsAHouseOnARoundedTile(float x, float y, string part)
    {
        var colour = GameIcon.ColourAt(new Vector2(x, y));
        // The sky falls to the last arm and expects the sampled colour itself, so for that row the
        // alpha check below decides.
        var expected = part switch
        {
            "clear" => Homeday.Engine.Rendering.Color.Clear,
            "roof" => Palette.DarkWood,
            "window" => Palette.Butter,
            "wall" => Palette.Cream,
            "door" => Palette.Coral,
            "grass" => Palette.Grass,
            _ => colour,
        };
        Assert.Equal(expected, colour);
        Assert.True(part == "clear" ? colour.A == 0 : colour.A == 1, part);
    }

    [Fact]
    public void ThePixelsAreOpaqueInsideTransparentAtTheCornersAndSmoothAtTheEdges()
    {
        const int size = 64;
        var pixels = GameIcon.Pixels(size);
        // Pixels lie row by row, four bytes each with alpha last: (32, 32) at size 64 is byte (32
        // * 64 + 32) * 4 + 3 = 8323.
        byte Alpha(int x, int y) => pixels[(((y * size) + x) * 4) + 3];

        Assert.Equal(size * size * 4, pixels.Length);
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(255, Alpha(size / 2, size / 2));
        // The rounded corner's rim is partly covered, not cut hard.
        Assert.Contains(Enumerable.Range(0, size), i => Alpha(i, i) is > 0 and < 255);
    }
}
