using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>
/// Scores a visit of a level: the game time from the objective's OK to the moment the level asks
/// to complete (pauses hardly count, since game time all but stops), and the player's own mistakes
/// (a wrong answer, a wrong picture, a wrong code). The result goes into the run's progress once,
/// when the level-complete dialog asks for it.
/// </summary>
public sealed class LevelScore : SceneComponent
{
    public Gameplay_Script_Handler? driver;

    /// <summary>Par seconds of each level, in the order of the mode's list.</summary>
    public List<float> mode1Pars = [];

    public List<float> mode2Pars = [];

    public RunProgress? progress;

    private double startedAt;
    private bool begun;
    private double? finishedAt;
    private int mistakes;
    private FinishScore? recorded;

    public int Mistakes => mistakes;

    /// <summary>The level's par in seconds, or null where the played level has none (free roam).</summary>
    public float? Par
    {
        get
        {
            var pars = World.Store.GetInt(SaveKeys.ModeNum) switch
            {
                1 => mode1Pars,
                2 => mode2Pars,
                _ => null,
            };
            var level = driver?.selectedLevel_Prefs ?? -1;
            return pars is not null && level >= 0 && level < pars.Count ? pars[level] : null;
        }
    }

    /// <summary>Play starts with the objective's OK; the first press counts.</summary>
    public void Begin()
    {
        if (!begun)
        {
            begun = true;
            startedAt = World.Clock.FrameTime;
        }
    }

    /// <summary>A mistake of the player's own; none count once the level has asked to complete.</summary>
    public void CountMistake()
    {
        if (finishedAt is null)
        {
            mistakes++;
        }
    }

    /// <summary>
    /// The visit's result, recorded into the run's progress on the first call; null where the level
    /// has no par (free roam).
    /// </summary>
    public FinishScore? Record()
    {
        if (recorded is not null || Par is not { } par || driver is null)
        {
            return recorded;
        }

        var seconds = (finishedAt ?? World.Clock.FrameTime) - startedAt;
        recorded = new FinishScore(StarRule.Stars(seconds, par, mistakes), seconds, mistakes);
        progress?.Record(World.Store.GetInt(SaveKeys.ModeNum), driver.selectedLevel_Prefs, recorded.Value);
        return recorded;
    }

    protected override void Awake()
    {
        startedAt = World.Clock.FrameTime;
        driver?.CompletionAsked.AddListener(Finish);
    }

    private void Finish(float delay) => finishedAt ??= World.Clock.FrameTime;
}
