/*
 * Supplies the materials that the demo is drawn with. DemoScene makes one instance and passes it
 * to DemoRoom and DemoCharacter, and the room's methods hand its properties on to Shapes.Add. The
 * properties are get-only and filled when the palette is created, so shapes given the same
 * property receive the same Material object.
 */
using Homeday.Engine.Rendering;

namespace Homeday.Demo;

/// <summary>The warm pastel materials of the demo room; shared so each colour exists once.</summary>
public sealed class DemoPalette
{
    public Material Wall { get; } = new(Color.FromHex("#F3E6CF"));

    public Material AccentWall { get; } = new(Color.FromHex("#A9CBE8"));

    /// <summary>
    /// The base colour is white and the stripes carry the floor's two colours, so recolouring the
    /// floor means changing the texture's arguments.
    /// </summary>
    public Material Floor { get; } = new(Color.White, new ProceduralTexture(TexturePattern.Stripes, Color.FromHex("#CDA782"), Color.FromHex("#C09A74"), 8)) { TextureScale = new(3, 3) };

    public Material Rug { get; } = new(Color.White, new ProceduralTexture(TexturePattern.Dots, Color.FromHex("#F2A08B"), Color.FromHex("#FCE3D8"), 6));

    public Material Coral { get; } = new(Color.FromHex("#F08A7A"));

    public Material SoftBlue { get; } = new(Color.FromHex("#8DB8E0"));

    public Material Wood { get; } = new(Color.FromHex("#B07D52"));

    public Material Cream { get; } = new(Color.FromHex("#FFF4E0"));

    public Material Leaf { get; } = new(Color.FromHex("#8CC58A"));

    public Material Lamp { get; } = new(Color.FromHex("#FFE9A8")) { EmissionColor = Color.FromHex("#8A7540") };

    public Material Skin { get; } = new(Color.FromHex("#F5C9A6"));

    public Material Shirt { get; } = new(Color.FromHex("#6FA8DC"));

    public Material Trousers { get; } = new(Color.FromHex("#4F5D7A"));

    public Material Hair { get; } = new(Color.FromHex("#5A3D2B"));

    public Material Eye { get; } = new(Color.FromHex("#2B2B33"));

    public Material Ring { get; } = new(Color.FromHex("#FFD866")) { EmissionColor = Color.FromHex("#FFC830") };
}
