using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// The close-up of a care moment with three things to choose from, one after another: a second
/// parent standing in for the player's with the three things in her hand (each hidden until
/// chosen), the close-up camera, and the choice dialog, whose second item is offered first.
/// </summary>
public static class CareChoiceScene
{
    /// <summary>
    /// <paramref name="inHand"/> makes the three things under the stand-in's hand, in the dialog's
    /// order; <paramref name="towel"/> the towel moment shown after the last, given the stand-in.
    /// </summary>
    public static object_selection Build(TaskLevel level, SceneObject parent, CareChoice care, SceneObject camera, Func<SceneObject, SceneObject[]> inHand, Func<SceneObject, SceneObject> towel)
    {
        var kit = level.Kit;
        var carer = kit.Characters.Parent(care.CarerName, parent, care.Stand, kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        carer.Transform.LocalRotation = LevelProps.Yaw(care.FacingDegrees);
        carer.SetActive(false);
        var things = inHand(Characters.CharacterFactory.Hand(carer));
        var drying = towel(carer);

        var choice = parent.AddComponent<object_selection>(s =>
        {
            s.ismassage = care.Massage;
            s.player2 = carer;
            s.player2_anim = carer.GetComponent<AnimationController>();
            s.cam2 = camera;
            s.main_player = level.Player.Character;
            s.main_cam = level.Player.Camera;
            s.mom_towel = drying;
            s.objects_to_on_player_hand = [.. things];
        });
        ChoiceDialogBuilder.Build(level, choice, care.Title, care.Items, firstOffered: 1, care.Massage ? choice.ok_button_massage : choice.ok_button_bath, care.TryAgain);
        return choice;
    }
}
