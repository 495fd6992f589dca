using System.Collections;
using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.level;

/// <summary>
/// Sets up a level played on foot, in the police vehicle or in first person, switches between
/// foot and vehicle, counts the targets left, and runs the parent's short transformation into
/// the fighter.
/// </summary>
public sealed class LevelHandler : SceneComponent
{
    private static readonly Vector3 FighterRaise = new(0, 0.3f, 0);

    /// <summary>The start pose.</summary>
    public Transform? Player;

    public int TotalTargets;

    public int RemainingTargets;

    /// <summary>The transformed player character (template of the copy made at the end).</summary>
    public SceneObject? FighterMom;

    /// <summary>The plain player character; destroyed by the transformation.</summary>
    public SceneObject? SimpleMom;

    /// <summary>The police vehicle; its child 0 is the vehicle body.</summary>
    public SceneObject? policeVehicle;

    public SceneObject? MomControls;

    public SceneObject? vehicleControls;

    public SceneObject? FPSPlayer;

    public SceneObject? FPSControls;

    public bool personLevel;

    public bool vehicleLevel;

    public bool shootingLevel;

    public void SwitchEngine()
    {
        if (personLevel)
        {
            policeVehicle?.SetActive(false);
            vehicleControls?.SetActive(false);
            StartOnFoot();
        }
        else if (vehicleLevel)
        {
            StartInVehicle();
        }
    }

    public void EnemyKilled() => RemainingTargets--;

    /// <summary>Shows the two fight buttons of the walking controls.</summary>
    public void DisplayFightButton()
    {
        var buttons = MomControls?.GetChild(0);
        buttons?.GetChild(2).SetActive(true);
        buttons?.GetChild(3).SetActive(true);
    }

    public void StartTransform() => StartRoutine(Transformation());

    protected override void Awake()
    {
        if (shootingLevel)
        {
            FPSControls?.SetActive(true);
            RemainingTargets = TotalTargets;
            PlaceAtStart(FPSPlayer);
        }
        else if (personLevel)
        {
            vehicleControls?.SetActive(false);
            StartOnFoot();
        }
        else if (vehicleLevel)
        {
            MomControls?.SetActive(false);
            StartInVehicle();
        }
    }

    protected override void OnEnable()
    {
        if (shootingLevel)
        {
            FPSPlayer?.SetActive(true);
        }
    }

    private void StartOnFoot()
    {
        SimpleMom?.Parent?.SetActive(true);
        MomControls?.SetActive(true);
        RemainingTargets = TotalTargets;
        PlaceAtStart(SimpleMom);
    }

    private void StartInVehicle()
    {
        PlaceAtStart(policeVehicle?.GetChild(0));
        policeVehicle?.SetActive(true);
        vehicleControls?.SetActive(true);
    }

    /// <summary>
    /// The plain parent gives way to a transformation effect and then to a copy of the fighter, in
    /// the parent object P of the plain character. Child 2 of P is put in the parent's place and
    /// shown; with the plain parent (before it in P) removed at the frame's end, the later steps
    /// find that object as child 1: its two children show one after another, then it is removed.
    /// </summary>
    private IEnumerator Transformation()
    {
        var driver = Gameplay_Script_Handler.gsh;
        var mom = SimpleMom!;
        var parent = mom.Parent!;
        driver?.hide_all_game_play_buttons();
        if (FighterMom is not null)
        {
            FighterMom.Transform.Position = mom.Transform.Position + FighterRaise;
            FighterMom.Transform.Rotation = mom.Transform.Rotation;
        }

        var effect = parent.GetChild(2);
        PlaceAt(effect, mom.Transform);
        effect.SetActive(true);
        mom.Destroy();
        yield return new WaitForSeconds(1);

        parent.GetChild(1).GetChild(0).SetActive(true);
        yield return new WaitForSeconds(1);

        parent.GetChild(1).GetChild(1).SetActive(true);
        yield return new WaitForSeconds(1.5);
        yield return new WaitForSeconds(0.1);

        parent.GetChild(1).Destroy();
        if (FighterMom is not null)
        {
            // The copy stands where the fighter was put, whatever the placement of P.
            var fighter = World.Instantiate(FighterMom, parent);
            fighter.Transform.Position = FighterMom.Transform.Position;
            fighter.Transform.Rotation = FighterMom.Transform.Rotation;
        }

        yield return new WaitForSeconds(0.2);
        driver?.show_all_game_play_buttons();
        DisplayFightButton();
    }

    private void PlaceAtStart(SceneObject? obj)
    {
        if (Player is not null)
        {
            PlaceAt(obj, Player);
        }
    }

    private static void PlaceAt(SceneObject? obj, Transform pose)
    {
        if (obj is not null)
        {
            obj.Transform.Position = pose.Position;
            obj.Transform.Rotation = pose.Rotation;
        }
    }
}
