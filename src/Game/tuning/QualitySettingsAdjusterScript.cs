using Homeday.Engine.Scenes;

namespace Homeday.Game.tuning;

/// <summary>
/// Measures the frame rate and, in a gameplay scene that stays below 5 frames per second for
/// 5 seconds, lowers the rendering resolution one step (95, 90, 85, then 80 % of the native size).
/// </summary>
public sealed class QualitySettingsAdjusterScript : SceneComponent
{
    private const float LowFrameRate = 5f;
    private const int Steps = 4;
    private const double PhysicsStep = 0.0334;
    private static readonly int[] StepPercents = [95, 90, 85, 80];

    public SceneType thisSceneType = SceneType.Gameplay;

    public float currentFrameRate;

    public float timerForFPS_Low = 5f;

    public float updateRate = 1f;

    public float accum;

    public int frames;

    public float timeleft;

    public int counter;

    public float timer;

    public float screenWidth;

    public float screenHeight;

    /// <summary>Lets the resolution steps start again (the resolution itself stays where it is).</summary>
    public void QualityChange()
    {
        counter = 0;
        timer = 0;
    }

    public void ResetTimeLeft() => timeleft = 1f / updateRate;

    protected override void Awake()
    {
        World.Quality.FullScreen = true;
        thisSceneType = SceneType.Gameplay;
        timerForFPS_Low = 5f;
        screenWidth = World.Quality.ScreenWidth;
        screenHeight = World.Quality.ScreenHeight;
    }

    protected override void Start() => World.Quality.FixedDeltaTime = PhysicsStep;

    protected override void Update()
    {
        var frameTime = World.Clock.DeltaTimeF;
        timeleft -= frameTime;

        // A frame of no game time (time scale 0) has no rate to add.
        if (frameTime > 0f)
        {
            accum += (float)World.Clock.TimeScale / frameTime;
            frames++;
        }

        if (timeleft <= 0f && frames > 0)
        {
            currentFrameRate = accum / frames;
            ResetTimeLeft();
            accum = 0;
            frames = 0;
        }

        if (thisSceneType != SceneType.Gameplay || currentFrameRate >= LowFrameRate)
        {
            return;
        }

        timer += frameTime;
        if (timer >= timerForFPS_Low)
        {
            timer = 0;
            if (counter < Steps)
            {
                StepDown();
            }
        }
    }

    private void StepDown()
    {
        var percent = StepPercents[counter];
        World.Quality.SetRenderResolution(Resolution.Percent(screenWidth, percent), Resolution.Percent(screenHeight, percent));
        counter++;
    }
}
