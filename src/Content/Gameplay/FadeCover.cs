using Homeday.Content.Building;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The full-screen fade: shown, it goes black quickly and stays black; its flag "fadeToBlack"
/// then fades it back to clear. The image's opacity follows the controller's state.
/// </summary>
public sealed class FadeCover(UiKit ui)
{
    /// <summary>The topmost of the fades and covers; dialogs sit above it.</summary>
    public const int SortOrder = 40;

    public SceneObject Build()
    {
        var canvas = ui.Canvas("Fade", SortOrder);
        var cover = ui.Cover(canvas, "FadeToBlack", Color.Black with { A = 0 }, active: false);
        var controller = cover.AddComponent<AnimationController>(a => a.Asset = Animation());
        cover.AddComponent<FadeToBlackImage>(f =>
        {
            f.controller = controller;
            f.image = cover.GetComponent<UiImage>();
        });
        return cover;
    }

    private static AnimationControllerAsset Animation() =>
        new AnimationControllerAsset("FadeToBlack")
            .AddState(FadeToBlackImage.FadeInState, 0.4)
            .AddState(FadeToBlackImage.BlackState, 1.0, loop: true)
            .AddState(FadeToBlackImage.FadeOutState, 1.5)
            .AddState(FadeToBlackImage.ClearState, 1.0, loop: true)
            .SetEntry(FadeToBlackImage.FadeInState)
            .AddExitTransition(FadeToBlackImage.FadeInState, FadeToBlackImage.BlackState, fade: 0)
            .AddFlagTransition(FadeToBlackImage.BlackState, FadeToBlackImage.FadeOutState, FadeToBlackImage.FadeFlag, true, fade: 0)
            .AddExitTransition(FadeToBlackImage.FadeOutState, FadeToBlackImage.ClearState, fade: 0);
}
