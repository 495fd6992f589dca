/*
 * Checks how Doctor_convo types two lines into two boxes, the second box replacing the first. The
 * constructor fills in the component on an inactive object; a test may still change its lines,
 * then activates it and moves time on with rig.Seconds. SceneShots reports which box is showing,
 * and the typed text is compared with a prefix of the line.
 */
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>The doctor's talk: two lines typed at 0.06 s a character into two boxes, a second apart.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class TypedTalkTests : IDisposable
{
    /// <summary>
    /// Ten characters take 0.6 s and the gap a second, so the second box opens at 1.6 s. Its twenty
    /// characters then take 1.2 s.
    /// </summary>
    private const string First = "Hello dear";
    private const string Second = "She is healthy, see?";

    private readonly ScenarioRig rig = new();
    private readonly SceneShots shots;
    private readonly Doctor_convo talk;

    public TypedTalkTests()
    {
        shots = new SceneShots(rig);
        talk = rig.Object("doctor", active: false).AddComponent<Doctor_convo>(d =>
        {
            d.dialogues = [First, Second];
            d.dialogue = shots.Add("dialogue");
            d.dialogue1 = shots.Add("dialogue1");
            // Leftover text here lets the first row of the timeline show that typing replaces it
            // instead of adding to it.
            d.speech = rig.Object("speech").AddComponent<UiText>(t => t.Text = "old words");
            d.speech1 = rig.Object("speech1").AddComponent<UiText>();
        });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A line's first character appears as its typing starts. At 2.7 s the second line has run for
    /// 1.1 s, which is 18 full waits plus one: 19 characters.
    /// </summary>
    public static TheoryData<double, string, int, int> Timeline => new()
    {
        // seconds after the showing → boxes shown, characters typed into each box
        { 0, "dialogue", 1, 0 },
        { 0.45, "dialogue", 8, 0 },
        { 0.65, "dialogue", 10, 0 },
        { 1.55, "dialogue", 10, 0 },
        { 1.65, "dialogue1", 10, 1 },
        { 2.7, "dialogue1", 10, 19 },
        { 2.85, "dialogue1", 10, 20 },
        { 10, "dialogue1", 10, 20 },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void TheFirstLineTakesPointSixTheSecondBoxOpensASecondLaterAndTakesOnePointTwo(
        double seconds, string shown, int first, int second)
    {
        talk.SceneObject.SetActive(true);
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
        Assert.Equal(First[..first], talk.speech!.Text);
        Assert.Equal(Second[..second], talk.speech1!.Text);
    }

    [Fact]
    public void ShownAgainItTypesBothLinesAgainFromTheStart()
    {
        talk.SceneObject.SetActive(true);
        rig.Seconds(2);
        talk.SceneObject.SetActive(false);
        rig.Seconds(1);

        talk.SceneObject.SetActive(true);
        rig.Seconds(0.45);
        Assert.Equal(First[..8], talk.speech!.Text);
        Assert.Equal(Second[..7], talk.speech1!.Text);
        rig.Seconds(1.2);
        Assert.Equal(Second[..1], talk.speech1.Text);
    }

    [Fact]
    public void APauseHoldsTheTyping()
    {
        talk.SceneObject.SetActive(true);
        rig.Seconds(0.2);
        rig.World.Clock.TimeScale = 0;
        rig.Seconds(5);
        // 0.2 s holds three full waits plus the immediate character, and the paused five seconds
        // add nothing.
        Assert.Equal(First[..4], talk.speech!.Text);

        rig.World.Clock.TimeScale = 1;
        rig.Seconds(0.45);
        Assert.Equal(First, talk.speech.Text);
        Assert.Equal("dialogue", shots.Shown());
    }

    [Fact]
    public void AMissingSecondLineLeavesTheSecondBoxEmpty()
    {
        // The object is still inactive, so the shorter array is in place before the talk starts.
        talk.dialogues = [First];

        talk.SceneObject.SetActive(true);
        rig.Seconds(3);

        Assert.Equal("dialogue1", shots.Shown());
        Assert.Equal(string.Empty, talk.speech1!.Text);
    }
}
