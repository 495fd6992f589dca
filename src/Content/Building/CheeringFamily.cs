using System.Numerics;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;

namespace Homeday.Content.Building;

/// <summary>
/// The whole family either side of a dialog, hopping with their arms up and waving, drawn from the
/// UI's shapes in their clothes' colours, with a cheer: shown when a mode has been played to its
/// end, on the level-complete dialog and on the menu's loading cover after it.
/// </summary>
public sealed class CheeringFamily(UiKit ui)
{
    private static readonly UiSprite Dot = UiSprite.Circle("family-dot");
    private static readonly UiSprite Limb = UiSprite.RoundedRectangle("family-limb", 5);
    private static readonly UiSprite Body = UiSprite.RoundedRectangle("family-body", 16);

    /// <summary>Who stands where: the parent and the girl left of the dialog, the partner and the boy right of it; legs darker than the covers behind them.</summary>
    private static readonly (string Name, float X, float Size, Color Shirt, Color Legs, Color Hair)[] Family =
    [
        ("CheerParent", -540, 1f, Palette.Coral, Palette.ButtonBlue, Palette.Ink),
        ("CheerGirl", -450, 0.7f, Palette.Coral, Palette.Lilac, Palette.Ink),
        ("CheerBoy", 450, 0.7f, Palette.Mint, Palette.ButtonBlue, Palette.Ink),
        ("CheerPartner", 540, 1f, Palette.ButtonBlue, Palette.Ink, Palette.DarkWood),
    ];

    /// <summary>Builds the hidden group under <paramref name="parent"/>; its cheer, if any, plays as it shows.</summary>
    public SceneObject Build(SceneObject parent, SoundClip? cheer)
    {
        var group = ui.Element(parent, "CheeringFamily", Vector2.Zero, new Vector2(1280, 720), active: false);
        for (var i = 0; i < Family.Length; i++)
        {
            Figure(group, Family[i], i * 0.11f);
        }

        if (cheer is not null)
        {
            group.AddComponent<SoundSource>(s =>
            {
                s.Clip = cheer;
                s.PlayOnAwake = true;
            });
        }

        return group;
    }

    private void Figure(SceneObject group, (string Name, float X, float Size, Color Shirt, Color Legs, Color Hair) who, float delay)
    {
        var s = who.Size;
        var figure = ui.Element(group, who.Name, new Vector2(who.X, -300 + (70 * s)), new Vector2(90 * s, 180 * s));
        figure.AddComponent<UiYoyo>(y =>
        {
            y.lift = new Vector2(0, 22 * s);
            y.seconds = 0.32f;
            y.delay = delay;
        });
        foreach (var side in new[] { -1f, 1f })
        {
            ui.Image(figure, "Leg", new Vector2(side * 10 * s, -55 * s), new Vector2(15 * s, 50 * s), who.Legs, Limb);

            // Arms up in a V, each waving from the shoulder's side, the hand at its top.
            var arm = ui.Image(figure, "Arm", new Vector2(side * 30 * s, 35 * s), new Vector2(13 * s, 50 * s), who.Shirt, Limb).SceneObject;
            arm.Transform.LocalEulerAngles = new Vector3(0, 0, -side * 28);
            ui.Image(arm, "Hand", new Vector2(0, 26 * s), new Vector2(17 * s, 17 * s), Palette.Skin, Dot);
            arm.AddComponent<UiYoyo>(y =>
            {
                y.turnDegrees = -side * 18;
                y.seconds = 0.25f;
                y.delay = delay;
            });
        }

        ui.Image(figure, "Body", new Vector2(0, 0), new Vector2(50 * s, 72 * s), who.Shirt, Body);
        ui.Image(figure, "Hair", new Vector2(0, 64 * s), new Vector2(50 * s, 48 * s), who.Hair, Dot);
        ui.Image(figure, "Head", new Vector2(0, 58 * s), new Vector2(44 * s, 44 * s), Palette.Skin, Dot);
        foreach (var side in new[] { -1f, 1f })
        {
            ui.Image(figure, "Eye", new Vector2(side * 8 * s, 62 * s), new Vector2(6 * s, 7 * s), Palette.Ink, Dot);
        }

        ui.Image(figure, "Smile", new Vector2(0, 48 * s), new Vector2(16 * s, 8 * s), Palette.Ink, Dot);
    }
}
