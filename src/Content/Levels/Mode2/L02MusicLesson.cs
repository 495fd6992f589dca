using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Content.Screens;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;
using System.Numerics;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 2: a music lesson at the living room's piano. Fetch the songbook from the
/// kids' shelf and call the kids, who run to the piano; footprints lead the parent, songbook in
/// hand, to the piano; sitting down puts the book on the stand and brings up the
/// keyboard, with the notes of a little tune marked one by one (click the keys or type their
/// letters). When the tune is played the kids clap and a glowing ring by them ends the level.
/// </summary>
public static class L02MusicLesson
{
    public static readonly Vector3 PianoSpot = House.Piano + new Vector3(0, 0, -1.5f);
    public static readonly Vector3 BowSpot = new(-1.6f, 0, -3.3f);
    public static readonly Vector3 Shelf = new(-5.3f, 0, 5.75f);
    public static readonly Vector3 ShelfSpot = Shelf + new Vector3(0, 0, -0.9f);
    public static readonly Vector3 CallSpot = new(-5.3f, 0, 3.0f);

    /// <summary>Where the kids listen, east of the piano and level with the bench, so the camera behind her sees them above the keyboard.</summary>
    private static readonly Vector3[] ListenAt = [new(-1.0f, 0, -0.5f), new(-0.75f, 0, -1.5f)];
    private static readonly Vector3 KidSize = new(0.5f, 1.2f, 0.5f);
    private static readonly Vector3 Bench = House.Piano + UprightPiano.BenchOffset + new Vector3(0, 0, -0.15f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Music lesson",
        Par = 90,
        Objective = "Fetch the songbook, call the kids and play them a little tune on the piano.",
        Spawn = House.LivingRoom + new Vector3(1f, 0, 0),
        Result = new LevelResult("SongbookOnStand", "Girl", "Boy"),
        EndSound = ResultSound.Applause,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level, "Fetch the songbook from the kids' shelf.");
        var listening = kit.Scene.Node("KidsAtPiano", root, active: false);
        var kids = new[] { Kid(level, listening, 0, ListenAt[0]), Kid(level, listening, 1, ListenAt[1]) };
        // Either side of the call ring, clear of the way up to the shelf and of the cot.
        var playing = kit.Scene.Node("KidsPlaying", root);
        Kid(level, playing, 0, CallSpot + new Vector3(-1.05f, 0, 0.1f));
        Kid(level, playing, 1, CallSpot + new Vector3(1.05f, 0, 0.1f));
        var songbook = LevelProps.InHand(level, hand => LevelProps.Item(kit, "SongbookInHand", hand, MeshShape.Box, new Vector3(0.24f, 0.3f, 0.03f), Vector3.Zero, Palette.ButtonBlue));
        var onShelf = kit.Scene.Node("SongbookOnShelf", root, Shelf);
        kit.Scene.Shape("Shelf", onShelf, MeshShape.RoundedBox, new Vector3(0.9f, 0.8f, 0.35f), new Vector3(0, 0.4f, 0), SceneKit.Paint(Palette.Wood));
        kit.Scene.Shape("Songbook", onShelf, MeshShape.Box, new Vector3(0.24f, 0.3f, 0.05f), new Vector3(0, 0.95f, 0), SceneKit.Paint(Palette.ButtonBlue));
        kit.Arrows.Build(onShelf, 1.3f);
        var trailToShelf = kit.Trails.Build("TrailToShelf", root, Definition.Spawn, new Vector3(-4.2f, 0, -1.6f), new Vector3(-5.3f, 0, -0.8f), new Vector3(-5.3f, 0, 1.0f), ShelfSpot);
        trailToShelf.SetActive(true);
        var trailToKids = kit.Trails.Build("TrailToKids", root, ShelfSpot, CallSpot);
        var trail = kit.Trails.Build("TrailToPiano", root, CallSpot, new Vector3(-5.3f, 0, 1.0f), new Vector3(-5.3f, 0, -0.8f), new Vector3(-3.6f, 0, -2.0f), PianoSpot);
        var finish = FinishTriggerBuilder.Build(level, BowSpot);

        // After the tune: up from the bench, the kids clap, and the ring by them is the way out.
        var afterTune = kit.Scene.Node("AfterTune", root, active: false);
        var toTheRing = level.Hint("Lovely music! Walk to the glowing ring.");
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
            toTheRing();
        }));

        var lesson = kit.Scene.Node("Lesson", root, active: false);
        LevelProps.Item(kit, "SongbookOnStand", lesson, MeshShape.Box, new Vector3(0.3f, 0.24f, 0.03f), House.Piano + new Vector3(0, 1.06f, -0.22f), Palette.ButtonBlue)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f);
        PianoKeyboardBuilder.Build(kit.Ui, kit.Assets.Clips, lesson, afterTune).SceneObject.SetActive(true);
        var playATune = level.Hint("Play a little tune.");
        lesson.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            var parent = level.Player.Character.Transform;
            parent.Position = Bench;
            parent.Rotation = Quaternion.Identity;
            level.Animator.SetBool("piano", true);
            Controls(level, false);
            playATune();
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
        spot.SetActive(false);

        var step = 0;
        ButtonSpotBuilder.Build(level, root, "FetchSongbook", step++, ShelfSpot, Shelf, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.6f, 0.3f, 0.2f);
            s.object_off = onShelf.Transform.Find("Songbook")!.SceneObject;
            s.object_on = songbook;
            s.footprints_off = trailToShelf;
            s.footprints_on = trailToKids;
            s.trigerEvent.AddListener(level.Hint("Call the kids to the piano."));
            s.trigerEvent.AddListener(() => onShelf.Transform.Find("PickArrow")?.SceneObject.SetActive(false));
        });
        ButtonSpotBuilder.Build(level, root, "CallKids", step, CallSpot, CallSpot + new Vector3(0, 0, 1), "Call", s =>
        {
            ButtonSpotBuilder.Stage(s, "Talking", 0.3f, 1.0f, 0.2f);
            s.object_off = playing;
            s.object_on = listening;
            s.next_trigger = spot;
            s.footprints_off = trailToKids;
            s.footprints_on = trail;
            s.trigerEvent.AddListener(level.Hint("Walk to the piano."));
        });
    }

    /// <summary>Puts away or brings back the walking controls and their on-screen buttons.</summary>
    private static void Controls(TaskLevel level, bool shown)
    {
        level.Player.Controls.SetActive(shown);
        level.Kit.Hud.Movement.SetActive(shown);
        level.Kit.Hud.Actions.SetActive(shown);
    }

    /// <summary>A child facing the piano, solid, so the parent walks round them.</summary>
    private static AnimationController Kid(TaskLevel level, SceneObject parent, int which, Vector3 at)
    {
        var kid = level.Kit.Characters.Child(which == 0 ? "Girl" : "Boy", parent, at, which);
        kid.Transform.LocalRotation = LevelProps.Yaw(-110f);
        kid.AddComponent<BoxCollider>(c =>
        {
            c.Size = KidSize;
            c.Center = new Vector3(0, KidSize.Y / 2, 0);
        });
        return kid.GetComponent<AnimationController>()!;
    }
}
