/*
 * Checks how materials are set by property name and shared between renderers, and which colour a
 * procedural texture gives at a pixel. The material tests go in through the named setters or a
 * renderer and read back through the plain properties. The texture tests need no host and no
 * drawing: they build a small texture with known colours, count and size, then call ColorAt on
 * chosen pixels. With white as first colour and black as second, the red channel alone tells how
 * far a pixel lies between the two.
 */
using System.Numerics;
using Homeday.Engine.Rendering;

namespace Homeday.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void NamedPropertiesReachTheMaterialsValues()
    {
        var stripes = new ProceduralTexture(TexturePattern.Stripes, Color.White, Color.Black);
        var material = new Material(Color.White);
        material.SetColor("_Color", Color.Red);
        material.SetColor("_EmissionColor", Color.Yellow);
        material.SetTexture("_MainTex", stripes);
        material.SetTextureOffset("_MainTex", new Vector2(0.25f, 0));
        material.SetTextureScale("_MainTex", new Vector2(2, 2));
        Assert.Equal((Color.Red, Color.Yellow, stripes), (material.Color, material.EmissionColor, material.MainTexture));
        Assert.Equal((Color.Red, Color.Yellow), (material.GetColor("_Color"), material.GetColor("_EmissionColor")));
        Assert.Equal((new Vector2(0.25f, 0), new Vector2(2, 2)), (material.TextureOffset, material.TextureScale));
    }

    /// <summary>
    /// Names are matched exactly: _mainTex differs from the accepted _MainTex in the case of one
    /// letter and is refused.
    /// </summary>
    [Theory]
    [InlineData("_BaseColor")]
    [InlineData("_mainTex")]
    [InlineData("")]
    public void UnknownPropertiesAreRefusedByName(string property)
    {
        var material = new Material(Color.White);
        Assert.Contains($"'{property}'", Assert.Throws<ArgumentException>(() => material.SetColor(property, Color.Red)).Message);
        // Throws asks for exactly ArgumentException, so a null texture must not turn the refusal
        // into an ArgumentNullException.
        Assert.Throws<ArgumentException>(() => material.SetTexture(property, null));
    }

    [Fact]
    public void RenderersShareAMaterialByReference()
    {
        var world = new Hosting.HeadlessHost().World;
        var shared = new Material(Color.White);
        var a = world.CreateObject("a").AddComponent<MeshRenderer>(r => r.Material = shared);
        var b = world.CreateObject("b").AddComponent<MeshRenderer>(r => r.Materials = [shared]);
        var copy = world.Instantiate(a.SceneObject).GetComponent<MeshRenderer>()!;
        // The colour changes after the renderers and the copy exist, so a renderer holding a clone
        // of the material would still show white.
        shared.Color = Color.Blue;
        Assert.All([a, b, copy], r => Assert.Equal(Color.Blue, r.Material!.Color));
    }

    [Fact]
    public void EqualTextureDescriptionsAreOneKey()
    {
        var a = new ProceduralTexture(TexturePattern.Dots, Color.White, Color.Red, 6);
        var b = new ProceduralTexture(TexturePattern.Dots, Color.White, Color.Red, 6);
        Assert.Equal(a, b);
        // Two separate instances collapse to one set entry, which needs equal hash codes as well
        // as Equals.
        Assert.Single(new HashSet<ProceduralTexture> { a, b });
        Assert.NotEqual(a, b with { Count = 5 });
    }

    /// <summary>
    /// Count 4 on 64 pixels gives cells of 16 pixels. Checks turn to the second colour one cell to
    /// the right at (16, 0) and back again one cell further down at (16, 16).
    /// </summary>
    [Theory]
    [InlineData(TexturePattern.Solid, 0, 0, true)]
    [InlineData(TexturePattern.Solid, 63, 63, true)]
    [InlineData(TexturePattern.Stripes, 0, 40, true)] // 4 stripe pairs: 8 px wide bands
    [InlineData(TexturePattern.Stripes, 8, 0, false)]
    [InlineData(TexturePattern.Stripes, 16, 0, true)]
    [InlineData(TexturePattern.Checks, 0, 0, true)]
    [InlineData(TexturePattern.Checks, 16, 0, false)]
    [InlineData(TexturePattern.Checks, 16, 16, true)]
    [InlineData(TexturePattern.Dots, 0, 0, true)] // cell corner: background
    [InlineData(TexturePattern.Dots, 8, 8, false)] // cell centre: dot
    public void PatternsPlaceTheirTwoColours(TexturePattern pattern, int x, int y, bool first)
    {
        var texture = new ProceduralTexture(pattern, Color.White, Color.Black, 4, 64);
        Assert.Equal(first ? Color.White : Color.Black, texture.ColorAt(x, y));
    }

    [Fact]
    public void AGradientRunsFromTopToBottom()
    {
        var texture = new ProceduralTexture(TexturePattern.Gradient, Color.White, Color.Black, 1, 64);
        Assert.True(texture.ColorAt(0, 0).R > 0.98f);
        Assert.True(texture.ColorAt(0, 63).R < 0.02f);
        Assert.True(texture.ColorAt(0, 20).R > texture.ColorAt(0, 40).R);
    }

    [Fact]
    public void SpeckleBlendsBetweenItsColoursSmoothlyAndTilesWithoutASeam()
    {
        var texture = new ProceduralTexture(TexturePattern.Speckle, Color.White, Color.Black, 6, 96);
        var shades = new HashSet<float>();
        for (var y = 0; y < 96; y++)
        {
            for (var x = 0; x < 96; x++)
            {
                var here = texture.ColorAt(x, y).R;
                Assert.InRange(here, 0f, 1f);
                // Rounded to tenths, the range 0 to 1 has at most 11 shades; two flat colours
                // would leave two.
                shades.Add(MathF.Round(here, 1));
                // Neighbours differ a little, also across the wrap from the last column to the first.
                Assert.True(MathF.Abs(here - texture.ColorAt((x + 1) % 96, y).R) < 0.15f, $"a seam at ({x}, {y})");
                // In row 95 the neighbour is (95 + 1) % 96 = 0, so the bottom edge is held against
                // the top.
                Assert.True(MathF.Abs(here - texture.ColorAt(x, (y + 1) % 96).R) < 0.15f, $"a seam at ({x}, {y})");
            }
        }

        Assert.True(shades.Count >= 6, "blotches of many shades, not two flat colours");
    }

    [Fact]
    public void PlanksShadeTheirBoardsApartWithASeamBetweenEveryRow()
    {
        var texture = new ProceduralTexture(TexturePattern.Planks, Color.White, Color.FromHex("#DDDDDD"), 4, 64);
        var boards = new HashSet<float>();
        for (var row = 0; row < 4; row++)
        {
            // Four rows on 64 pixels are 16 high: row 2 has its seam at y = 32 and the middle of
            // its board at y = 40.
            var seam = texture.ColorAt(30, row * 16).R;
            var board = texture.ColorAt(30, (row * 16) + 8).R;
            Assert.True(seam < board - 0.1f, $"row {row}: seam {seam:F2}, board {board:F2}");
            Assert.InRange(board, Color.FromHex("#DDDDDD").R - 0.001f, 1.001f);
            boards.Add(MathF.Round(board, 3));
        }

        Assert.True(boards.Count > 1, "every board the same shade");
    }
}
