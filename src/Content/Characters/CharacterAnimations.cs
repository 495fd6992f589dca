using Homeday.Engine.Animation;
using Homeday.Game.poses;

namespace Homeday.Content.Characters;

/// <summary>
/// The characters' controller asset, one state per move of the pose catalogue, named as the
/// trigger or flag that cues it. Triggers enter their move from any state; one-off moves then
/// return to idle. A flag move starts from idle, walking or a held pose while its flag is on and
/// returns to idle when it goes off. Walking also ends when the "idle" flag comes on.
/// </summary>
public static class CharacterAnimations
{
    public const string AssetName = "Character";

    private const double TriggerFade = 0.15;
    private const double FlagFade = 0.2;
    private const double ReturnFade = 0.25;

    public static AnimationControllerAsset Create()
    {
        var asset = new AnimationControllerAsset(AssetName);
        var clips = PoseCatalog.Clips;
        foreach (var clip in clips)
        {
            asset.AddState(clip.Name, clip.Length, clip.Loops);
        }

        asset.SetEntry(PoseCatalog.Idle);
        foreach (var clip in clips)
        {
            switch (clip.Cue)
            {
                case PoseCue.Trigger:
                    asset.AddTriggerTransition(null, clip.Name, clip.Name, TriggerFade);
                    asset.AddExitTransition(clip.Name, PoseCatalog.Idle, ReturnFade);
                    break;
                case PoseCue.HeldTrigger:
                    asset.AddTriggerTransition(null, clip.Name, clip.Name, TriggerFade);
                    break;
                case PoseCue.Flag:
                    AddFlag(asset, clip.Name);
                    break;
            }
        }

        asset.AddFlagTransition(PoseCatalog.Walking, PoseCatalog.Idle, PoseCatalog.Idle, true, FlagFade);
        return asset;
    }

    /// <summary>
    /// Flags are left only by their own flag going off (or by a trigger); entering one from another
    /// flag's state would let two flags that hold together take turns every frame.
    /// </summary>
    private static void AddFlag(AnimationControllerAsset asset, string flag)
    {
        foreach (var clip in PoseCatalog.Clips)
        {
            var restsHere = clip.Cue is PoseCue.Rest or PoseCue.HeldTrigger || clip.Name == PoseCatalog.Walking;
            if (restsHere && clip.Name != flag)
            {
                asset.AddFlagTransition(clip.Name, flag, flag, true, FlagFade);
            }
        }

        asset.AddFlagTransition(flag, PoseCatalog.Idle, flag, false, FlagFade);
    }
}
