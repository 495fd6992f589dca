using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 3: a song for the baby. The guitar waits on its stand in the living room;
/// walking up to it takes it and offers the guitar button. Playing brings the guitar player in
/// with music notes circling over her, the baby beams, and the progress slider drains frame by
/// frame; when it is empty the song is over and the level completes.
/// </summary>
public static class L03GuitarTime
{
    public static readonly Vector3 StandAt = new(-1.0f, 0, -5.45f);
    public static readonly Vector3 GuitarSpot = new(-1.3f, 0, -4.4f);
    private static readonly Vector3 BabyAt = new(-2.6f, 0, -4.6f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Guitar time",
        Par = 75,
        Objective = "Take the guitar and play a song for the baby.",
        Spawn = House.LivingRoom + new Vector3(-1f, 0, 1f),
        Hints =
        [
            "Pick up the guitar and play a song.",
        ],
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var driver = kit.Driver;
        FirstHint.Build(level);
        var baby = LevelProps.Baby(kit, "Baby", root, BabyAt, 90f).GetComponent<AnimationController>()!;
        LevelProps.Item(kit, "PlayMat", root, MeshShape.Cylinder, new Vector3(1.2f, 0.02f, 1.2f), BabyAt + new Vector3(0, 0.035f, 0), Palette.Mint);

        var onStand = kit.Scene.Node("GuitarOnStand", root, StandAt);
        kit.Scene.Shape("StandBase", onStand, MeshShape.Box, new Vector3(0.45f, 0.05f, 0.3f), new Vector3(0, 0.025f, 0), SceneKit.Paint(Palette.Ink));
        kit.Scene.Shape("StandNeck", onStand, MeshShape.Cylinder, new Vector3(0.04f, 0.9f, 0.04f), new Vector3(0, 0.45f, 0.12f), SceneKit.Paint(Palette.Ink));
        AcousticGuitar.Build(kit.Scene, "Guitar", onStand, new Vector3(0, 0.06f, 0)).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f);
        kit.Arrows.Build(onStand, 1.5f);
        var trail = kit.Trails.Build("TrailToGuitar", root, Definition.Spawn, new Vector3(-3.6f, 0, -3.2f), GuitarSpot);
        trail.SetActive(true);

        // The notes circle over the guitar player while she plays; they drain the slider and end the song.
        var notes = MusicNotes(kit, driver.Guitar_Mom!);
        notes.AddComponent<guitarplaying>(g => g.ploughing_anim = notes);
        notes.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                level.Player.Character.SetActive(false);

                // The button carries the music, so it stays shown; it just cannot start the song again.
                driver.Guitar_button?.GetComponent<UiButton>()?.Interactable = false;
                level.Player.Controls.SetActive(false);
                kit.Hud.Movement.SetActive(false);
                driver.Guitar_Mom?.GetComponent<AnimationController>()?.SetBool("guitar", true);
                baby.SetBool("happy", true);
            });

            // The song is over when the notes go: the music stops with them.
            c.OnDisableEvent.AddListener(() => driver.Guitar_button?.GetComponent<SoundSource>()?.Stop());
        });

        // Taking the guitar: a full slider for the song, the guitar button, and the notes ready to show with the player.
        var taken = kit.Scene.Node("GuitarTaken", root, active: false);
        taken.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            driver.taskslider?.Value = 1;
            driver.Guitar_button?.SetActive(true);
            notes.SetActive(true);
        }));
        EntrySpotBuilder.Build(level, root, "TakeGuitar", GuitarSpot, h =>
        {
            h.object_off = onStand;
            h.object_on = taken;
            h.footprints_off = trail;
            h.wait3 = 0.3f;
        });
    }

    /// <summary>A ring of notes over the player's head (hidden), turning slowly.</summary>
    private static SceneObject MusicNotes(LevelKit kit, SceneObject player)
    {
        var notes = kit.Scene.Node("GuitarNotes", player, new Vector3(0, 2.1f, 0), active: false);
        var ink = new Material(Palette.Ink) { EmissionColor = Color.FromHex("#302840") };
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2;
            var at = new Vector3(0.6f * MathF.Cos(angle), 0.15f * (i % 2), 0.6f * MathF.Sin(angle));
            kit.Scene.Shape("NoteHead" + i, notes, MeshShape.Sphere, new Vector3(0.14f, 0.1f, 0.1f), at, ink);
            kit.Scene.Shape("NoteStem" + i, notes, MeshShape.Box, new Vector3(0.025f, 0.28f, 0.025f), at + new Vector3(0.06f, 0.14f, 0), ink);
        }

        notes.AddComponent<continous_rotation>();
        return notes;
    }
}
