using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

/// <summary>A headless world with one canvas and helpers to place rectangles on it.</summary>
internal sealed class UiFixture
{
    public UiFixture(int sortOrder = 0)
    {
        Host = new HeadlessHost();
        Canvas = AddCanvas("Canvas", sortOrder);
    }

    public HeadlessHost Host { get; }

    public GameWorld World => Host.World;

    public UiCanvas Canvas { get; }

    public UiCanvas AddCanvas(string name, int sortOrder)
    {
        var obj = World.CreateObject(name);
        obj.AddComponent<UiRect>();
        return obj.AddComponent<UiCanvas>(c => c.SortOrder = sortOrder);
    }

    /// <summary>A rectangle with its top-left corner at (x, y) in canvas coordinates of the parent, of the given size.</summary>
    public UiRect Box(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var obj = World.CreateObject(name, parent ?? Canvas.SceneObject);
        return obj.AddComponent<UiRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = new Vector2(0, 1);
            r.Pivot = new Vector2(0, 1);
            r.AnchoredPosition = new Vector2(x, -y);
            r.SizeDelta = new Vector2(width, height);
        });
    }

    /// <summary>A box with an image that catches the pointer.</summary>
    public UiRect Panel(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var rect = Box(name, x, y, width, height, parent);
        rect.SceneObject.AddComponent<UiImage>();
        return rect;
    }

    public UiButton Button(string name, float x, float y, float width = 100, float height = 50, SceneObject? parent = null) =>
        Panel(name, x, y, width, height, parent).SceneObject.AddComponent<UiButton>();

    public void Click(UiRect rect) => UiPointerDriver.Click(Host, rect);

    public void Click(SceneComponent control) => Click(control.GetComponent<UiRect>()!);
}
