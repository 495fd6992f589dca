/*
 * Gives a built character two sound emitters, one on a new child node and one on its hand, each
 * pairing a SoundSource with the script that holds its clips, so steps and carrying keep separate
 * volumes.
 */
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Game.poses;

namespace Homeday.Content.Gameplay;

/// <summary>The walking parent's own sounds: footsteps from a source at her feet, pick-up and put-down from her hand.</summary>
internal static class CharacterSounds
{
    /// <summary>
    /// The character must already have its hand and its AnimationController, since both are looked
    /// up here.
    /// </summary>
    public static void Add(SceneKit kit, SceneObject character, ClipLibrary clips)
    {
        var feet = kit.Node("Footsteps", character);
        feet.AddComponent<SoundSource>(s => s.Volume = 0.5f);
        feet.AddComponent<Footsteps>(f =>
        {
            f.anim = character.GetComponent<AnimationController>();
            f.step = clips.Footstep();
        });

        var hand = CharacterFactory.Hand(character);
        hand.AddComponent<SoundSource>(s => s.Volume = 0.7f);
        hand.AddComponent<CarrySounds>(c =>
        {
            c.pickUp = clips.PickUp();
            c.putDown = clips.PutDown();
        });
    }
}
