/*
 * Guards against stale hit tests by asking once, making a single change and asking again. Two
 * panels, A and B, lie on top of each other inside a holder, with B in front because it is the
 * later sibling. Each case either moves B under the New point or takes it away from Old, so an
 * outdated placement would give a visibly different answer.
 */
using System.Numerics;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

/// <summary>
/// The UI keeps each canvas's rectangles and their placements between frames: every kind of change
/// that moves, hides, reorders or clips a rectangle must show in the very next hit test.
/// </summary>
public sealed class UiLayoutCacheTests
{
    private static readonly Vector2 Old = new(50, 50);
    private static readonly Vector2 New = new(450, 50);

    /// <summary>
    /// Each name must match an arm of the switch in the test, which throws for a name it does not
    /// know.
    /// </summary>
    public static TheoryData<string> Changes => ["anchored position", "size", "scale", "turn", "parent moved", "hidden", "image off", "reparented", "sibling order", "mask added", "destroyed", "rect added", "visible area"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsInTheNextHitTest(string change)
    {
        var ui = new UiFixture();
        var holder = ui.Box("Holder", 0, 0, 1280, 720);
        var a = ui.Panel("A", 0, 0, 100, 100, holder.SceneObject);
        var b = ui.Panel("B", 0, 0, 100, 100, holder.SceneObject);
        // This first query makes the UI lay out the canvas before the change; without it there
        // would be no earlier result to go stale.
        Assert.Same(b, ui.World.Ui.HitTest(Old));

        (Vector2 Point, UiRect? Expected) after = change switch
        {
            "anchored position" => Do(() => b.AnchoredPosition = new Vector2(400, 0), (New, b)),
            "size" => Do(() => b.SizeDelta = new Vector2(500, 100), (New, b)),
            "scale" => Do(() => b.Transform.LocalScale = new Vector3(5, 1, 1), (New, b)),
            "turn" => Do(() => b.Transform.LocalEulerAngles = new Vector3(0, 0, 180), (Old, a)),
            "parent moved" => Do(() => holder.AnchoredPosition = new Vector2(400, 0), (New, b)),
            "hidden" => Do(() => b.SceneObject.SetActive(false), (Old, a)),
            "image off" => Do(() => b.GetComponent<UiImage>()!.Enabled = false, (Old, a)),
            "reparented" => Do(() => b.Transform.SetParent(ui.Box("Elsewhere", 400, 0, 200, 200).Transform, keepWorld: false), (New, b)),
            "sibling order" => Do(() => b.Transform.SetAsFirstSibling(), (Old, a)),
            "mask added" => Do(() => { a.SceneObject.SetActive(false); holder.SizeDelta = new Vector2(10, 10); holder.SceneObject.AddComponent<UiMask>(); }, (Old, null)),
            "destroyed" => Do(() => { b.SceneObject.Destroy(); ui.Host.Step(); }, (Old, a)),
            "rect added" => Do(() => ui.Panel("C", 400, 0, 100, 100, holder.SceneObject), (New, null)),
            "visible area" => Do(() => ui.World.Ui.SetVisibleArea(new UiRectangle(-200, 0, 1680, 720)), (Old, null)),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        var found = ui.World.Ui.HitTest(after.Point);
        // C does not exist when the expected value is built, so its arm passes null and the result
        // is compared by name instead.
        if (change == "rect added")
        {
            Assert.Equal("C", found?.Name);
        }
        else
        {
            Assert.Same(after.Expected, found);
        }
    }

    /// <summary>
    /// Applies the change while the switch arm is evaluated and hands back the expectation. The
    /// tuple is an argument, so it is built before the change runs.
    /// </summary>
    private static (Vector2, UiRect?) Do(Action change, (Vector2, UiRect?) expected)
    {
        change();
        return expected;
    }
}
