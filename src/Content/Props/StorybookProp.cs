/*
 * Builds one of two separate models under a single node, chosen once by the open flag: the closed
 * book returns early, the open one falls through. Switching between them later therefore takes two
 * built books, toggled by their active state. Every height is measured up from the node, so the
 * book rests on whatever surface the node is placed on.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A picture storybook lying at its origin: closed, a hardback with a star on its cover; open, two pages of lines and a picture.</summary>
public static class StorybookProp
{
    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, bool open, bool active = true)
    {
        var book = kit.Node(name, parent, at, active);
        var cover = SceneKit.Paint(Palette.Coral);
        if (!open)
        {
            kit.Shape("Cover", book, MeshShape.RoundedBox, new Vector3(0.3f, 0.06f, 0.22f), new Vector3(0, 0.03f, 0), cover);
            // The shift of 0.012 leaves a 22 mm spine at −X and lets the pages reach 2 mm past the
            // cover at +X (0.152 against 0.15).
            kit.Shape("Pages", book, MeshShape.Box, new Vector3(0.28f, 0.045f, 0.205f), new Vector3(0.012f, 0.03f, 0), SceneKit.Paint(Palette.Cream));
            kit.Shape("Star", book, MeshShape.Sphere, new Vector3(0.08f, 0.01f, 0.08f), new Vector3(0, 0.062f, 0), SceneKit.Paint(Palette.Butter));
            return book;
        }

        kit.Shape("Cover", book, MeshShape.Box, new Vector3(0.62f, 0.015f, 0.24f), new Vector3(0, 0.008f, 0), cover);
        var lines = SceneKit.Paint(new ProceduralTexture(TexturePattern.Stripes, Palette.Cream, Palette.Ink with { A = 0.5f }, 6));
        var left = kit.Shape("LeftPage", book, MeshShape.Box, new Vector3(0.29f, 0.02f, 0.22f), new Vector3(-0.15f, 0.025f, 0), lines);
        left.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // The quarter turn swaps width and depth, so the scale swaps them beforehand: 0.29 becomes
        // 0.22 along x and 0.22 becomes 0.29 along z. Once turned, the page covers the same area
        // as the right one, with its stripes running the other way.
        left.Transform.LocalScale = new Vector3(0.22f / 0.29f, 1, 0.29f / 0.22f);
        kit.Shape("RightPage", book, MeshShape.Box, new Vector3(0.29f, 0.02f, 0.22f), new Vector3(0.15f, 0.025f, 0), SceneKit.Paint(Palette.Cream));
        kit.Shape("Picture", book, MeshShape.Sphere, new Vector3(0.12f, 0.01f, 0.12f), new Vector3(0.15f, 0.037f, 0), SceneKit.Paint(Palette.Mint));
        return book;
    }
}
