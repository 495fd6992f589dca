using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Content.Screens;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;
using System.Numerics;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 2: a music lesson at the living room's piano. Footprints lead the parent,
/// songbook in hand, to the piano; sitting down puts the book on the stand and brings up the
/// keyboard, with the notes of a little tune marked one by one (click the keys or type their
/// letters). When the tune is played the kids clap and a glowing ring by them ends the level.
/// </summary>
public static class L02MusicLesson
{
    public static readonly Vector3 PianoSpot = House.Piano + new Vector3(0, 0, -1.5f);
    public static readonly Vector3 BowSpot = new(-1.6f, 0, -3.3f);
    private static readonly Vector3 Bench = House.Piano + UprightPiano.BenchOffset + new Vector3(0, 0, -0.15f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Music lesson",
        Par = 60,
        Objective = "Walk to the piano and play a little tune for the kids.",
        Spawn = House.LivingRoom + new Vector3(1f, 0, 0),
        Hints =
        [
            "Walk to the piano.",
            "Play a little tune.",
            "Lovely music! Walk to the glowing ring.",
        ],
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level);
        var kids = new[] { Kid(level, 0, new Vector3(-0.9f, 0, -2.6f)), Kid(level, 1, new Vector3(-0.9f, 0, -1.7f)) };
        var songbook = LevelProps.InHand(level, hand => LevelProps.Item(kit, "SongbookInHand", hand, MeshShape.Box, new Vector3(0.24f, 0.3f, 0.03f), Vector3.Zero, Palette.ButtonBlue));
        songbook.SetActive(true);
        var trail = kit.Trails.Build("TrailToPiano", root, Definition.Spawn, PianoSpot);
        var finish = FinishTriggerBuilder.Build(level, BowSpot);

        // After the tune: up from the bench, the kids clap, and the ring by them is the way out.
        var afterTune = kit.Scene.Node("AfterTune", root, active: false);
        afterTune.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            // Up from the bench, back to where she came in.
            level.Animator.SetBool("piano", false);
            level.Player.Character.Transform.Position = PianoSpot;
            Controls(level, true);
            foreach (var kid in kids)
            {
                kid.SetBool("clap", true);
            }

            finish.SceneObject.SetActive(true);
            level.Tasks.ShowTask();
        }));

        var lesson = kit.Scene.Node("Lesson", root, active: false);
        LevelProps.Item(kit, "SongbookOnStand", lesson, MeshShape.Box, new Vector3(0.3f, 0.24f, 0.03f), House.Piano + new Vector3(0, 1.06f, -0.22f), Palette.ButtonBlue)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f);
        PianoKeyboardBuilder.Build(kit.Ui, kit.Assets.Clips, lesson, afterTune).SceneObject.SetActive(true);
        lesson.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            var parent = level.Player.Character.Transform;
            parent.Position = Bench;
            parent.Rotation = Quaternion.Identity;
            level.Animator.SetBool("piano", true);
            Controls(level, false);
            level.Tasks.ShowTask();
        }));

        var spot = LevelProps.Volume(kit, "PianoSpot", root, PianoSpot, new Vector3(1.2f, 2f, 1f));
        var ring = kit.Rings.Build(spot);
        spot.AddComponent<pianoplay>(p =>
        {
            p.Footprints = trail;
            p.triggeryellow = ring;
            p.Plantsinhand = songbook;
            p.Nexttrigger = lesson;
        });
    }

    /// <summary>Puts away or brings back the walking controls and their on-screen buttons.</summary>
    private static void Controls(TaskLevel level, bool shown)
    {
        level.Player.Controls.SetActive(shown);
        level.Kit.Hud.Movement.SetActive(shown);
        level.Kit.Hud.Actions.SetActive(shown);
    }

    private static AnimationController Kid(TaskLevel level, int which, Vector3 at)
    {
        var kid = level.Kit.Characters.Child(which == 0 ? "Girl" : "Boy", level.Level, at, which);
        kid.Transform.LocalRotation = LevelProps.Yaw(-110f);
        return kid.GetComponent<AnimationController>()!;
    }
}
