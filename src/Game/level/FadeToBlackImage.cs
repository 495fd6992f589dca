using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// Draws the fade object's animation: the full-screen image's opacity follows the controller's
/// state (fading in, black, fading out, clear). The controller's asset uses these state names.
/// </summary>
public sealed class FadeToBlackImage : SceneComponent
{
    public const string FadeInState = "FadeIn";
    public const string BlackState = "Black";
    public const string FadeOutState = "FadeOut";
    public const string ClearState = "Clear";
    public const string FadeFlag = "fadeToBlack";

    public AnimationController? controller;

    public UiImage? image;

    protected override void OnEnable() => Apply();

    /// <summary>The flag goes with the object: the next time the fade is shown it starts from black again.</summary>
    protected override void OnDisable() => controller?.SetBool(FadeFlag, false);

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (controller is null || image is null)
        {
            return;
        }

        var t = (float)Math.Clamp(controller.NormalizedTime, 0, 1);
        var opacity = controller.CurrentState switch
        {
            FadeInState => t,
            BlackState => 1f,
            FadeOutState => 1f - t,
            _ => 0f,
        };
        image.Color = image.Color with { A = opacity };
    }
}
