using Homeday.Engine;

namespace Homeday.Game;

/// <summary>
/// The game's own static fields (singletons such as <c>gsh</c> and the <c>_instance</c> fields,
/// counters that outlive a scene) belong to one run. Starting a new game world clears them, so a
/// test process can start many runs one after another.
/// </summary>
public static class GameStatics
{
    /// <summary>The world of the running game; static accessors that search the scenes use it.</summary>
    public static GameWorld? World { get; private set; }

    /// <summary>Starts a new run on the given world: every static of the game back to its initial value.</summary>
    public static void Reset(GameWorld world)
    {
        World = world;
        state.GameConstants.ResetStatics();
        state.SoundManager_Script.ResetStatics();
        services.CSUtility.ResetStatics();
        services.CSFirebase.ResetStatics();
        state.coins_handler.ResetStatics();
        services.CSRewardedVideo.ResetStatics();
        services.CSGooglePlayReviewManager.ResetStatics();
        services.DailyNotification.ResetStatics();
        menus.Menus_Script_Handler.ResetStatics();
        level.Gameplay_Script_Handler.ResetStatics();
        level.level_model1.ResetStatics();
        level.EventManager.ResetStatics();
    }
}
