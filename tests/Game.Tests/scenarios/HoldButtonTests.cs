/*
 * Checks that a held button reports 1 once and 0 once, whatever ends the hold. Presses go in as
 * the Action input and reach the button through its key binding, while every Held value is
 * appended to one list. Comparing the whole list after several frames catches repeated and missing
 * reports alike.
 */
using Homeday.Engine.Input;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class HoldButtonTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly List<int> reports = [];
    private readonly HoldButton button;

    public HoldButtonTests()
    {
        rig.Driver.pause_dailoug = rig.Object("pause", active: false);
        var hold = rig.Object("hold");
        hold.AddComponent<UiPointerEvents>();
        hold.AddComponent<UiKeyBinding>(b => b.Input = InputButtons.Action);
        button = hold.AddComponent<HoldButton>();
        button.Held.AddListener(reports.Add);
    }

    public enum LetGo
    {
        KeyUp,
        Hidden,
        Paused,
        LevelOver,
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(LetGo.KeyUp)]
    [InlineData(LetGo.Hidden)]
    [InlineData(LetGo.Paused)]
    [InlineData(LetGo.LevelOver)]
    public void HoldingReportsOneAndEveryWayOfLettingGoReportsZeroOnce(LetGo how)
    {
        rig.World.Input.SetButton(InputButtons.Action, true);
        rig.Host.Step(3);
        Assert.Equal([1], reports);

        // Only KeyUp releases the input. In the other cases the key stays down, so the 0 must come
        // from the hiding, the pause or the end of the level, and no new 1 may follow in the next
        // three frames.
        switch (how)
        {
            case LetGo.KeyUp:
                rig.World.Input.SetButton(InputButtons.Action, false);
                break;
            case LetGo.Hidden:
                button.SceneObject.SetActive(false);
                break;
            case LetGo.Paused:
                rig.Driver.pause_dailoug!.SetActive(true);
                break;
            default:
                rig.Driver.level_complete_or_fail_event = true;
                break;
        }

        rig.Host.Step(3);
        Assert.Equal([1, 0], reports);
    }

    [Fact]
    public void WhilePausedAPressIsIgnored()
    {
        // The pause comes before the press, so no hold begins and not even a 0 is reported.
        rig.Driver.pause_dailoug!.SetActive(true);
        rig.World.Input.SetButton(InputButtons.Action, true);
        rig.Host.Step(3);

        Assert.Empty(reports);
    }
}
