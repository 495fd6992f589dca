using System.Numerics;
using Homeday.Content.Audio;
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
using Homeday.Game.poses;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 3: a song for the baby. She wakes in her cot in the kids' room: pick her
/// up and sit her on her play mat in the living room, take the guitar from its stand and stand by
/// her, facing her. Playing brings the guitar player in with music notes circling over her; the
/// baby laughs, claps and bounces, and the song bar drains frame by frame; when it is empty the
/// song is over and the level completes.
/// </summary>
public static class L03GuitarTime
{
    /// <summary>The guitar's stand by the living room's east wall, in view above the low front wall.</summary>
    public static readonly Vector3 StandAt = new(-0.8f, 0, -2.0f);
    public static readonly Vector3 GuitarSpot = new(-1.6f, 0, -2.2f);
    public static readonly Vector3 Cot = new(-6.6f, 0, 4.9f);
    public static readonly Vector3 CotSpot = Cot + new Vector3(0.3f, 0, -1.0f);
    public static readonly Vector3 BabyAt = new(-3.6f, 0, -3.2f);
    public static readonly Vector3 MatSpot = BabyAt + new Vector3(0, 0, 0.9f);

    /// <summary>East of the baby, facing her: the camera behind sees both side-on.</summary>
    public static readonly Vector3 PlaySpot = BabyAt + new Vector3(1.4f, 0, -0.4f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Guitar time",
        Par = 90,
        Objective = "Sit the baby on her mat and play her a song.",
        Spawn = House.LivingRoom + new Vector3(-1f, 0, 1f),
        Result = new LevelResult("Baby", "Guitar_Mom"),
        EndSound = ResultSound.Giggle,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var driver = kit.Driver;
        FirstHint.Build(level, "The baby is awake in her cot. Pick her up.");
        var inCot = LevelProps.LyingBaby(kit, "BabyInCot", root, Cot + new Vector3(0, 0.85f, 0), 90f);
        var inArms = LevelProps.BabyInArms(level, "BabyInArms");
        var baby = LevelProps.Baby(kit, "Baby", root, BabyAt, 90f, active: false);
        var babyAnim = baby.GetComponent<AnimationController>()!;
        LevelProps.Item(kit, "PlayMat", root, MeshShape.Cylinder, new Vector3(1.2f, 0.02f, 1.2f), BabyAt + new Vector3(0, 0.035f, 0), Palette.Mint);

        var onStand = kit.Scene.Node("GuitarOnStand", root, StandAt);
        kit.Scene.Shape("StandBase", onStand, MeshShape.Box, new Vector3(0.45f, 0.05f, 0.3f), new Vector3(0, 0.025f, 0), SceneKit.Paint(Palette.Ink));
        kit.Scene.Shape("StandNeck", onStand, MeshShape.Cylinder, new Vector3(0.04f, 0.9f, 0.04f), new Vector3(0, 0.45f, 0.12f), SceneKit.Paint(Palette.Ink));
        AcousticGuitar.Build(kit.Scene, "Guitar", onStand, new Vector3(0, 0.06f, 0)).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f);
        kit.Arrows.Build(onStand, 1.5f);
        var guitarInHand = LevelProps.InHand(level, hand =>
        {
            var held = AcousticGuitar.Build(kit.Scene, "GuitarInHand", hand, Vector3.Zero);
            held.Transform.LocalScale = new Vector3(0.8f);
            held.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
            return held;
        });
        guitarInHand.Transform.LocalPosition = new Vector3(0, 0.15f, 0.08f);

        // The song seen side-on from over the living room's low south wall, wide enough for the whole
        // player with her notes and the baby clapping on her mat.
        var songShot = CloseUpShot.Build(kit, root, "SongShot", new Vector3(-2.9f, 3.2f, -7.2f), ((BabyAt + PlaySpot) / 2) + new Vector3(0, 0.6f, 0));
        songShot.GetComponentInChildren<Camera>()!.FieldOfView = 60;

        // The notes circle over the guitar player while she plays; they drain the slider and end the song.
        var notes = MusicNotes(kit, driver.Guitar_Mom!);
        notes.AddComponent<guitarplaying>(g => g.ploughing_anim = notes);
        var playTheSong = level.Hint("Play! The song bar empties as the song goes on.");
        notes.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                level.Player.Character.SetActive(false);
                songShot.SetActive(true);

                // The button carries the music, so it stays shown; it just cannot start the song again.
                driver.Guitar_button?.GetComponent<UiButton>()?.Interactable = false;
                level.Player.Controls.SetActive(false);
                kit.Hud.Movement.SetActive(false);
                driver.Guitar_Mom?.GetComponent<AnimationController>()?.SetBool("guitar", true);
                babyAnim.SetBool("clap", true);
                baby.GetComponent<FaceAnimator>()?.mood = FaceMood.Laugh;
                playTheSong();
            });

            // The song is over when the notes go: the music stops with them.
            c.OnDisableEvent.AddListener(() => driver.Guitar_button?.GetComponent<SoundSource>()?.Stop());
        });

        // Standing by the baby: a full slider for the song, the guitar button, and the notes ready to show with the player.
        var ready = kit.Scene.Node("GuitarReady", root, active: false);
        ready.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            driver.taskslider?.Value = 1;
            driver.Guitar_button?.SetActive(true);
            notes.SetActive(true);
        }));

        var trailToCot = kit.Trails.Build("TrailToCot", root, Definition.Spawn, new Vector3(-5.3f, 0, -0.8f), new Vector3(-5.3f, 0, 1.0f), CotSpot);
        trailToCot.SetActive(true);
        var trailToMat = kit.Trails.Build("TrailToMat", root, CotSpot, new Vector3(-5.3f, 0, 1.0f), new Vector3(-5.3f, 0, -0.8f), MatSpot);
        var trailToGuitar = kit.Trails.Build("TrailToGuitar", root, MatSpot, GuitarSpot);
        var trailToBaby = kit.Trails.Build("TrailToBaby", root, GuitarSpot, PlaySpot);

        var step = 0;
        ButtonSpotBuilder.Build(level, root, "PickUpBaby", step++, CotSpot, Cot, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUpBaby", 0.6f, 0.4f, 0.2f);
            s.object_off = inCot;
            s.object_on = inArms;
            s.footprints_off = trailToCot;
            s.footprints_on = trailToMat;
            s.trigerEvent.AddListener(level.Hint("Sit her on her play mat in the living room."));
        });
        ButtonSpotBuilder.Build(level, root, "SitBabyOnMat", step++, MatSpot, BabyAt, "Put down", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.4f, 0.5f, 0.2f);
            s.object_off = inArms;
            s.object_on = baby;
            s.footprints_off = trailToMat;
            s.footprints_on = trailToGuitar;
            s.trigerEvent.AddListener(level.Hint("Take the guitar from its stand."));
        });
        ButtonSpotBuilder.Build(level, root, "TakeGuitar", step++, GuitarSpot, StandAt, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUp", 0.5f, 0.2f, 0.2f);
            s.object_off = onStand;
            s.object_on = guitarInHand;
            s.footprints_off = trailToGuitar;
            s.footprints_on = trailToBaby;
            s.trigerEvent.AddListener(level.Hint("Stand by the baby, facing her."));
        });
        ButtonSpotBuilder.Build(level, root, "StandByBaby", step, PlaySpot, BabyAt, "Get ready", s =>
        {
            s.wait1 = 0.2f;
            s.wait2 = 0.3f;
            s.wait3 = 0.1f;
            s.object_off = guitarInHand;
            s.object_on = ready;
            s.footprints_off = trailToBaby;
        });

        // The guitar button says what it does in this level.
        root.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            driver.Guitar_button?.GetComponentInChildren<UiText>()?.Text = "Play song";
            kit.Hud.TaskBarLabel.Text = "Song";
        }));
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
