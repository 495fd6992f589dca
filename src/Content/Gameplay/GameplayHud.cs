using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Audio;
using Homeday.Engine.Input;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The on-screen controls of the gameplay scene: the touch area, the three button groups (pause;
/// joystick and sprint; action, hose, clothes and door), the vacuum and guitar buttons, car
/// controls, the two progress sliders, the parking progress frame, the timer and the small banner.
/// The button groups start hidden and come back once the objective is confirmed. The timer reads
/// its table from the mode-1 level definitions.
/// </summary>
public sealed class GameplayHud(UiKit ui, GameAssets assets, IReadOnlyList<LevelDefinition> mode1Levels)
{
    /// <summary>The van's horn button among the car's controls.</summary>
    public const string HornName = "Horn";

    /// <summary>Seconds the door-open button stays offered after a touch.</summary>
    public const float DoorOfferSeconds = 8f;

    private const float Round = 110;

    /// <summary>
    /// The room the play screen's canvases (controls, task panel, hint) are laid out in at the least:
    /// the pause button, the task panel and the stick stacked on the left, the column of buttons
    /// under the timer on the right, and the car's arrows clear of its pedals. A smaller window
    /// (or a larger UI scale) draws them smaller rather than on top of one another.
    /// </summary>
    public static readonly Vector2 LeastRoom = new(1040, 660);

    public HudGroups Build(Gameplay_Script_Handler driver)
    {
        var canvas = ui.Canvas("Hud", sortOrder: 0);
        canvas.GetComponent<UiCanvas>()!.MinimumArea = LeastRoom;
        driver.Touchpad = ui.Group(canvas, "Touchpad");
        var (pause, pauseButton) = BuildPauseGroup(canvas, driver);
        var (movement, joystick, sprint) = BuildMovementGroup(canvas, driver);
        var (actions, door, offered) = BuildActionGroup(canvas, driver);
        driver.gp_1 = pause;
        driver.gp_2 = movement;
        driver.gp_3 = actions;
        ArriveFrom(pause, new Vector2(0, 20));
        ArriveFrom(movement, new Vector2(0, -30));
        ArriveFrom(actions, new Vector2(20, 0));
        DoorOfferTimeOut(door.SceneObject);
        BuildToolButtons(canvas, driver);
        driver.vehicleControls = BuildVehicleControls(canvas, driver);
        driver.vehicleControls.AddComponent<WalkingOnlyControls>(w =>
        {
            w.walking = [joystick, sprint.SceneObject];
            w.offers = [driver.ActionButton!];
        });

        driver.taskslider = ui.Slider(canvas, "TaskSlider", new Vector2(0, -110), new Vector2(440, 30), 0f, Palette.Mint);
        driver.fireSlider = ui.Slider(canvas, "FireSlider", new Vector2(0, -160), new Vector2(440, 30), 0f, Palette.Coral);
        Corner(driver.taskslider.SceneObject, new Vector2(0.5f, 1), active: false);
        Corner(driver.fireSlider.SceneObject, new Vector2(0.5f, 1), active: false);
        var taskLabel = BarTag.Build(ui, driver.taskslider.SceneObject, "Progress");
        var fireLabel = BarTag.Build(ui, driver.fireSlider.SceneObject, "Fire");

        var frame = ui.Image(canvas, "ProgressFrame", new Vector2(0, 150), new Vector2(360, 40), Palette.PanelBack, UiSprite.RoundedRectangle("frame", 14));
        var filler = ui.Image(frame.SceneObject, "Fill", Vector2.Zero, new Vector2(340, 24), Palette.ButtonGreen, UiSprite.RoundedRectangle("frame-fill", 10));
        filler.FillMethod = UiFillMethod.Horizontal;
        filler.FillAmount = 0;
        Corner(frame.SceneObject, new Vector2(0.5f, 0), active: false);
        BarTag.Build(ui, frame.SceneObject, "Park");
        driver.imageParent = frame;
        driver.imageFiller = filler;

        var timer = ui.Panel(canvas, "Timer", new Vector2(-110, -60), new Vector2(180, 64), Palette.PanelBack);
        var timeText = ui.Label(timer, "Text", string.Empty, Vector2.Zero, new Vector2(170, 60), 34, bold: true);
        var hurry = ui.Label(timer, "HurryUp", "Hurry up!", new Vector2(0, -52), new Vector2(180, 36), 24, Palette.ButtonRed, bold: true);
        // Shapes besides colours: a flashing "!" by the warning, whose red alone may not show.
        var bang = ui.Label(hurry.SceneObject, "Bang", "!", new Vector2(-104, 52), new Vector2(28, 60), 40, Palette.ButtonRed, bold: true);
        hurry.SceneObject.AddComponent<ShapeCue>(c =>
        {
            c.cue = bang.SceneObject;
            c.pulse = false;
        });
        hurry.SceneObject.SetActive(false);
        timer.AddComponent<TimeScript>(t =>
        {
            t.times = [.. mode1Levels.Select(TimeLimitOf)];
            t.TimerText = timeText;
            t.mm_ss = true;
            t.TimeupIndicator = hurry.SceneObject;
        });
        Corner(timer, new Vector2(1, 1), active: false);
        driver.timer = timer;

        var banner = ui.Panel(canvas, "SmallDialog", new Vector2(0, -56), new Vector2(620, 64), Palette.PanelBack);
        ui.Label(banner, "Text", string.Empty, Vector2.Zero, new Vector2(600, 60), 24);
        Corner(banner, new Vector2(0.5f, 1), active: false);
        driver.small_dailoug = banner;
        return new HudGroups(pause, pauseButton, movement, joystick, sprint, actions, door, offered.Hose, offered.Civil, offered.Suit, fireLabel, taskLabel);
    }

    private static float TimeLimitOf(LevelDefinition level) =>
        level.TimeLimit ?? throw new InvalidOperationException($"The mode-1 level '{level.Title}' has no time limit.");

    private (SceneObject Group, UiButton Pause) BuildPauseGroup(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var group = ui.Group(canvas, "gp_1", active: false);
        var pause = ui.Button(group, "PauseButton", "\u275A\u275A", new Vector2(70, -70), new Vector2(96, 96), driver.pause_game_play, Palette.ButtonBlue, 34, round: true);
        UiKit.Anchor(pause.SceneObject, new Vector2(0, 1));
        return (group, pause);
    }

    private (SceneObject Group, SceneObject Joystick, UiButton Sprint) BuildMovementGroup(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var group = ui.Group(canvas, "gp_2", active: false);
        // A white rim round a dark well shows the whole area that can be grabbed, on a light floor or a dark one.
        var rim = ui.Image(group, "JoystickRim", new Vector2(170, 170), new Vector2(234, 234), Palette.White with { A = 0.9f }, UiSprite.Circle("joystick-rim"));
        UiKit.Anchor(rim.SceneObject, Vector2.Zero);
        var pad = ui.Image(group, "Joystick", new Vector2(170, 170), new Vector2(220, 220), Palette.Ink with { A = 0.4f }, UiSprite.Circle("joystick"), catchesPointer: true);
        UiKit.Anchor(pad.SceneObject, Vector2.Zero);

        // The rim goes and comes with the pad, so a locked joystick leaves no empty ring behind.
        pad.SceneObject.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() => rim.SceneObject.SetActive(true));
            c.OnDisableEvent.AddListener(() => rim.SceneObject.SetActive(false));
        });
        var knob = ui.Image(pad.SceneObject, "Knob", Vector2.Zero, new Vector2(100, 100), Palette.Ink with { A = 0.45f }, UiSprite.Circle("knob-rim"));
        ui.Image(knob.SceneObject, "Face", Vector2.Zero, new Vector2(88, 88), Palette.White, UiSprite.Circle("knob"));
        var drag = pad.SceneObject.AddComponent<UiPointerEvents>(p => p.DragRange = 70f);
        pad.SceneObject.AddComponent<JoystickKnob>(j =>
        {
            j.knob = knob.SceneObject.GetComponent<UiRect>();
            j.pad = drag;
        });
        var sprint = ui.Button(group, "SprintButton", "Run", new Vector2(350, 90), new Vector2(Round, Round), () => CurrentWalk(driver)?.ToggleSprint(), Palette.ButtonGreen, 28, round: true);
        UiKit.Anchor(sprint.SceneObject, Vector2.Zero);
        return (group, pad.SceneObject, sprint);
    }

    private (SceneObject Group, UiButton Door, (SceneObject Hose, SceneObject Civil, SceneObject Suit) Offered) BuildActionGroup(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var group = ui.Group(canvas, "gp_3", active: false);
        var action = ui.Button(group, "ActionButton", "Climb", new Vector2(-140, 150), new Vector2(150, 150), null, Palette.Coral, 34, round: true);
        Corner(action.SceneObject, new Vector2(1, 0), active: false);
        driver.ActionButton = action.SceneObject;
        UiKit.BindKey(action.SceneObject, InputButtons.Action);

        var hose = ui.Button(group, "HoseButton", "Hose", new Vector2(-300, 110), new Vector2(Round, Round), () => TakeHose(driver), Palette.ButtonBlue, 26, round: true);
        Corner(hose.SceneObject, new Vector2(1, 0), active: false);
        UiKit.BindKey(hose.SceneObject, InputButtons.Tool3);
        var civil = ui.Button(group, "CivilClothesButton", "Clothes", new Vector2(-110, 320), new Vector2(170, 64), driver.civilClothesHandler, Palette.ButtonGreen, 24);
        Corner(civil.SceneObject, new Vector2(1, 0), active: false);
        UiKit.BindKey(civil.SceneObject, InputButtons.Tool2);
        var suit = ui.Button(group, "FireFighterClothesButton", "Fire suit", new Vector2(-110, 400), new Vector2(170, 64), driver.fireFighterClothesHandler, Palette.ButtonRed, 24);
        Corner(suit.SceneObject, new Vector2(1, 0), active: false);
        UiKit.BindKey(suit.SceneObject, InputButtons.Tool1);
        var door = ui.Button(group, "DoorOpenButton", "Open door", new Vector2(-330, 260), new Vector2(190, 70), driver.DoorOpenBtnPressed, Palette.Butter, 26);
        Corner(door.SceneObject, new Vector2(1, 0), active: false);
        UiKit.BindKey(door.SceneObject, InputButtons.Tool4);
        driver.DoorOpenBtn = door.SceneObject;
        return (group, door, (hose.SceneObject, civil.SceneObject, suit.SceneObject));
    }

    /// <summary>The door-open button withdraws its offer a while after each showing; touching the door again offers it anew.</summary>
    private static void DoorOfferTimeOut(SceneObject button)
    {
        var timeOut = button.AddComponent<DelayTriggerEvent>(d =>
        {
            d.delay = DoorOfferSeconds;
            d.DelayEvent.AddListener(() => button.SetActive(false));
        });
        button.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(timeOut.TriggerDelayEvent));
    }

    /// <summary>
    /// The vacuum and guitar buttons carry the tools' sounds, so they stay outside the action group
    /// that the tools hide: a hidden source would fall silent at once.
    /// </summary>
    private void BuildToolButtons(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var tools = ui.Group(canvas, "ToolButtons");
        var vacuum = ui.Button(tools, "VacuumButton", "Vacuum", new Vector2(-300, 250), new Vector2(150, 70), driver.Vaccuum_On, Palette.Lilac, 26);
        vacuum.SceneObject.AddComponent<SoundSource>(s =>
        {
            s.Clip = assets.Clips.VacuumNoise();
            s.Loop = true;
        });
        Corner(vacuum.SceneObject, new Vector2(1, 0), active: false);
        UiKit.BindKey(vacuum.SceneObject, InputButtons.Tool1);
        driver.vaccumbutton = vacuum.SceneObject;

        var guitar = ui.Button(tools, "GuitarButton", "Guitar", new Vector2(-300, 340), new Vector2(150, 70), driver.Guitar_On, Palette.Butter, 26);
        guitar.SceneObject.AddComponent<SoundSource>(s =>
        {
            s.Clip = assets.Clips.GuitarStrum();
            s.Loop = true;
        });
        Corner(guitar.SceneObject, new Vector2(1, 0), active: false);
        UiKit.BindKey(guitar.SceneObject, InputButtons.Tool1);
        driver.Guitar_button = guitar.SceneObject;
    }

    /// <summary>The car's steering buttons and pedals, held with the mouse (or a finger) as keys and pad are.</summary>
    private SceneObject BuildVehicleControls(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var group = ui.Group(canvas, "VehicleControls", active: false);
        (string Name, string Caption, Vector2 At, Vector2 Anchor)[] pedals =
        [
            ("Left", "\u25C0", new Vector2(480, 100), Vector2.Zero),
            ("Right", "\u25B6", new Vector2(620, 100), Vector2.Zero),
            ("Brake", "Brake", new Vector2(-260, 110), new Vector2(1, 0)),
            ("Gas", "Gas", new Vector2(-110, 130), new Vector2(1, 0)),
        ];
        var buttons = new SceneObject[pedals.Length];
        for (var i = 0; i < pedals.Length; i++)
        {
            var pedal = pedals[i];
            var button = ui.Button(group, pedal.Name, pedal.Caption, pedal.At, new Vector2(Round, Round), null, Palette.ButtonGray, 28, round: true);
            UiKit.Anchor(button.SceneObject, pedal.Anchor);
            buttons[i] = button.SceneObject;
        }

        // The horn honks with its own sound, above the pedals where the right thumb rests.
        var horn = SoundButton.Build(ui, group, HornName, "Honk", new Vector2(-185, 250), new Vector2(120, 60), assets.Clips.Horn(), color: Palette.Butter, fontSize: 24);
        UiKit.Anchor(horn.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(horn.SceneObject, InputButtons.Tool1);

        group.AddComponent<CarPedals>(p =>
        {
            p.car = driver.playerCar?.GetComponent<CarController>();
            p.left = buttons[0];
            p.right = buttons[1];
            p.brake = buttons[2];
            p.gas = buttons[3];
        });
        return group;
    }

    /// <summary>
    /// The hose works against the fire slider in both hose levels (the fire, and the garden where
    /// planting ends first), so that is the bar the player is shown in place of the task slider.
    /// </summary>
    private static void TakeHose(Gameplay_Script_Handler driver)
    {
        driver.sprayWater_ON();
        driver.taskslider?.SceneObject.SetActive(false);
        driver.fireSlider?.SceneObject.SetActive(true);
    }

    private static WalkControls? CurrentWalk(Gameplay_Script_Handler driver) => driver.thirdPersonControl?.GetComponent<WalkControls>();

    /// <summary>Each time a group comes back it slides the last few units into place, drawn fully from its first frame, so the player sees it arrive.</summary>
    private static void ArriveFrom(SceneObject group, Vector2 offset) =>
        group.AddComponent<RectTweener>(t =>
        {
            t.tweenType = TweenType.Position;
            t.startVector = new Vector3(offset, 0);
            t.endVector = Vector3.Zero;
            t.duration = 0.35f;
            t.ease = Engine.Tweens.Ease.OutBack;
        });

    private static void Corner(SceneObject element, Vector2 anchor, bool active)
    {
        UiKit.Anchor(element, anchor);
        element.SetActive(active);
    }
}
