/*
 * Tests the two tween components, TweenManager and RectTweener, by adding them to UI elements and
 * reading position, scale, rotation or colour at chosen moments. Element builds a UiRect below the
 * shared canvas, and a component's settings are given in its AddComponent callback. Start values
 * are asserted straight after adding, before time moves; rig.Seconds then advances the tweens.
 * With the default duration a pass lasts about one second, so the tests look shortly before and
 * after that, or half way.
 */
using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class TweenComponentTests : IDisposable
{
    private readonly BehaviourRig rig = new();
    private readonly SceneObject canvas;

    public TweenComponentTests()
    {
        // The canvas must exist before Element is called, because it is the default parent of the
        // elements.
        canvas = rig.Object("canvas");
        canvas.AddComponent<UiCanvas>();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TweenManagerWithItsInitialValuesPutsTheElementAtYZeroAndLeavesItThere()
    {
        var panel = Element("panel", new Vector2(30, 200));
        panel.SceneObject.AddComponent<TweenManager>();

        // With nothing configured the start and end are both y 0, so the panel jumps from 200 to 0
        // at once, and x keeps its 30.
        Assert.Equal(new Vector2(30, 0), panel.AnchoredPosition);
        rig.Seconds(1.5);
        Assert.Equal(new Vector2(30, 0), panel.AnchoredPosition);
    }

    /// <summary>
    /// The last four numbers of a row are the expected start x, start y, end x and end y. An axis
    /// that is switched off keeps the element's own 30 or 200 at both ends, while a chosen one runs
    /// from -100 to 100 or from 50 to 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, -100f, 50f, 100f, 0f)]
    [InlineData(true, false, -100f, 200f, 100f, 200f)]
    [InlineData(false, true, 30f, 50f, 30f, 0f)]
    [InlineData(false, false, 30f, 200f, 30f, 200f)]
    public void ThePositionStartsAndEndsOnTheChosenAxesAndKeepsTheOthers(bool isX, bool isY, float x0, float y0, float x1, float y1)
    {
        var panel = Element("panel", new Vector2(30, 200));
        panel.SceneObject.AddComponent<TweenManager>(t =>
        {
            t.isX = isX;
            t.isY = isY;
            (t.startX, t.endX, t.startY, t.endY) = (-100f, 100f, 50f, 0f);
        });

        Assert.Equal(new Vector2(x0, y0), panel.AnchoredPosition);
        rig.Seconds(0.5);
        // Half way through, the element should be at the midpoint, which for the first row is (0,
        // 25). The tolerance of 1.5 units allows for the time being advanced in whole frames.
        Assert.Equal(new Vector2((x0 + x1) / 2, (y0 + y1) / 2), panel.AnchoredPosition, new VectorNear(1.5f));
        // Brings the total to 1.1 seconds, past the end, where the position must be exact and not
        // merely near.
        rig.Seconds(0.6);
        Assert.Equal(new Vector2(x1, y1), panel.AnchoredPosition);
    }

    [Fact]
    public void TweenManagerRunsInRealTimeWhileTheGameIsPaused()
    {
        rig.World.Clock.TimeScale = 0;
        var panel = Element("pause panel", Vector2.Zero);
        panel.SceneObject.AddComponent<TweenManager>(t =>
        {
            (t.startY, t.endY) = (-300f, 0f);
            t.isScale = true;
        });

        // Game time stands still here, so reaching the end values proves that both the move and
        // the scale follow real time.
        rig.Seconds(1.1);

        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void TweenManagerScalesFromItsStartScaleAfterItsDelay()
    {
        var panel = Element("panel", Vector2.Zero);
        panel.SceneObject.AddComponent<TweenManager>(t =>
        {
            t.isPosition = false;
            t.isScale = true;
            t.delayDuration = 0.5f;
        });

        // The start scale of 2 is applied at once and held during the delay, not when the delay
        // ends.
        Assert.Equal(new Vector3(2f), panel.Transform.LocalScale);
        rig.Seconds(0.45);
        Assert.Equal(new Vector3(2f), panel.Transform.LocalScale);
        // The total is now 1.55 seconds, just past the 0.5 delay plus a one-second pass.
        rig.Seconds(1.1);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void ShowingAgainRestartsThePositionButAnEarlierLoopingFadeKeepsRunning()
    {
        var panel = Element("panel", Vector2.Zero);
        var image = panel.SceneObject.AddComponent<UiImage>();
        panel.SceneObject.AddComponent<TweenManager>(t =>
        {
            (t.startY, t.endY) = (-100f, 0f);
            t.isFade = true;
            t.isLoop = true;
        });
        rig.Seconds(0.5);
        // Half of the way from -100 to 0 is -50, with ten units of slack on either side.
        Assert.InRange(panel.AnchoredPosition.Y, -60f, -40f);

        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        // Read without advancing time: showing the element again puts it back at its start
        // immediately.
        Assert.Equal(-100f, panel.AnchoredPosition.Y);

        // Each showing fades the image twice (as the element and as its own child) and moves it
        // once; the second showing killed only the first move.
        Assert.Equal(5, rig.World.Tweens.PlayingCount);
        Assert.True(rig.World.Tweens.IsTweening(image));
        rig.Seconds(1.1);
        Assert.Equal(0f, panel.AnchoredPosition.Y);
        // The move has finished and left the count. The four that remain are the looping fades,
        // two from each showing, which do not end by themselves.
        Assert.Equal(4, rig.World.Tweens.PlayingCount);
    }

    [Fact]
    public void FadesReachImagesAndTextsInsideTheElementAndOnlyImagesLoop()
    {
        var panel = Element("panel", Vector2.Zero);
        // Red makes a change to the colour channels visible, so the later check can prove that the
        // fade touches nothing but alpha.
        var inner = Element("icon", Vector2.Zero, panel.SceneObject).SceneObject.AddComponent<UiImage>(i => i.Color = Color.Red);
        var caption = Element("caption", Vector2.Zero, panel.SceneObject).SceneObject.AddComponent<UiText>();
        panel.SceneObject.AddComponent<TweenManager>(t =>
        {
            t.isPosition = false;
            t.isFade = true;
            t.isLoop = true;
            t.fadeLoopType = LoopType.Restart;
        });

        Assert.Equal(1f, inner.Color.A);
        // At 1.5 seconds the image is half way through its second pass, with alpha near 0.5. The
        // caption ended its single pass at 1 second and stays at 0.
        rig.Seconds(1.5);

        Assert.InRange(inner.Color.A, 0.4f, 0.6f);
        Assert.Equal((1f, 0f, 0f), (inner.Color.R, inner.Color.G, inner.Color.B));
        Assert.Equal(0f, caption.Color.A);
        Assert.False(rig.World.Tweens.IsTweening(caption));
    }

    [Theory]
    [InlineData(TweenType.Scale)]
    [InlineData(TweenType.Position)]
    [InlineData(TweenType.Rotation)]
    public void RectTweenerCompletesOnAPausePanelWhileTheTimeScaleIsZero(TweenType type)
    {
        rig.World.Clock.TimeScale = 0;
        var panel = Element("pause panel", Vector2.Zero);
        var tweener = panel.SceneObject.AddComponent<RectTweener>(t =>
        {
            t.tweenType = type;
            t.delay = 0.25f;
            t.startVector = type == TweenType.Scale ? new Vector3(0.5f) : Vector3.Zero;
            // The end value suits the property under test: Read returns rotation as Euler angles
            // in degrees, so a quarter turn is (0, 0, 90).
            t.endVector = type == TweenType.Rotation ? new Vector3(0, 0, 90) : new Vector3(1, 2, 3);
        });
        // The start value must be in place before the delay of 0.25 seconds has run.
        Assert.Equal(tweener.startVector, Read(panel, type));

        // Delay plus one-second pass ends at 1.25 seconds, so the tween is unfinished at 1.2 and
        // complete at 1.3, even though game time is stopped.
        rig.Seconds(1.2);
        Assert.NotEqual(tweener.endVector, Read(panel, type), new VectorNear(0.01f));
        rig.Seconds(0.1);
        Assert.Equal(tweener.endVector, Read(panel, type), new VectorNear(0.01f));
        Assert.False(rig.World.Tweens.IsTweening(panel));
    }

    [Fact]
    public void ALoopingRectTweenerRestartsFromItsStartEachPass()
    {
        var panel = Element("badge", Vector2.Zero);
        panel.SceneObject.AddComponent<RectTweener>(t =>
        {
            t.tweenType = TweenType.Position;
            t.isLoop = true;
            t.endVector = new Vector3(100, 0, 0);
        });

        // One and a half passes put x near 50 on the second run from 0 to 100; without the restart
        // it would rest at 100.
        rig.Seconds(1.5);

        Assert.InRange(panel.AnchoredPosition3D.X, 45f, 55f);
        Assert.True(rig.World.Tweens.IsTweening(panel));
    }

    private static Vector3 Read(UiRect rect, TweenType type) => type switch
    {
        TweenType.Scale => rect.Transform.LocalScale,
        TweenType.Position => rect.AnchoredPosition3D,
        _ => rect.Transform.LocalEulerAngles,
    };

    /// <summary>
    /// The position is set in the callback, so the element already has its own place when a tween
    /// component is added later. Without a parent argument it goes directly under the canvas.
    /// </summary>
    private UiRect Element(string name, Vector2 position, SceneObject? parent = null) =>
        rig.Object(name, parent ?? canvas).AddComponent<UiRect>(r => r.AnchoredPosition = position);

    /// <summary>
    /// Compares vectors by the distance between them instead of per component, for asserts on
    /// values that depend on frame timing.
    /// </summary>
    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Nearness gives no usable hash: two vectors that count as equal could hash differently.
        /// One constant keeps the rule that equal values share a hash code.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
