/*
 * Plays the market level from the start of the drive to the finish ring and checks the game's
 * state at each gate on the way. Play runs GetIn, the drive and GetOutAndFinish in that order, and
 * each part relies on the state the one before it left in the running world. GetOutAndFinish hands
 * the keypad to UseTheCashMachine, which types through Type, and the gate to Scan. Progress is
 * read from the scene itself, so a step that does not happen in time fails at its own wait, under
 * its own description.
 */
using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Mode1;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// Drive to the market; at the cash machine type a wrong code first, cancel, then the code read
/// from the note; scan the eye until the gate opens (a denied scan gives the button back); take
/// the two things in each of the four sections by clicking them; pay at the till; walk to the ring.
/// </summary>
[LevelScript(1, 6)]
internal sealed class M1L06MarketDay : IDriveScript
{
    /// <summary>
    /// The colours are compared exactly with the code box: opaque full red for a refused code,
    /// opaque full green for an accepted one.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);

    public void Play(PlaythroughBot bot)
    {
        GetIn(bot);
        bot.DriveAlong(L06MarketDay.Road[1..]);
        GetOutAndFinish(bot);
    }

    public void GetIn(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        // DriverDoor is an offset from the van, so it is turned by the van's facing before being
        // added to its spot; unturned, the bot would walk to the wrong side whenever the van is
        // rotated.
        bot.WalkAlong([FamilyCar.HomeSpot + Vector3.Transform(FamilyCar.DriverDoor, FamilyCar.HomeFacing)]);
        bot.TakeTheWheel();
        Assert.Same(driver.carcam!.GetComponent<Camera>(), bot.World.Rendering.ActiveCamera());
        // On this level only one car camera is on after the hand-over, so the drawn camera does
        // not depend on which was shown last.
        Assert.False(PlaythroughBot.Shown(driver.vehicleCam));
    }

    /// <summary>
    /// Expects the van to stand at the end of the road already; called earlier, the first wait
    /// would run out because the parent stays inside.
    /// </summary>
    public void GetOutAndFinish(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        bot.WaitInTheCar(() => PlaythroughBot.Shown(bot.Parent) && PlaythroughBot.Shown(driver.thirdPersonControl), 10, "the parent gets out at the market");

        bot.WalkAlong([L06MarketDay.CashMachineSpot]);
        var atm = Find(bot, "CashMachinePanel");
        bot.RunUntil(() => PlaythroughBot.Shown(atm), 1, "the cash machine opens");
        UseTheCashMachine(bot, atm.GetComponent<KeyCodePress>()!);

        var scanner = bot.World.Scenes.FindObjectsOfType<EyeScanner_Handler>()[0];
        bot.RunUntil(() => PlaythroughBot.Shown(Find(bot, "ScannerSpot")), 1, "the scanner's spot shows");
        bot.WalkAlong([L06MarketDay.ScannerSpot]);
        // The scanner grants two draws in five, whatever the seed draws first: scan until the gate opens.
        Scan(bot, scanner);

        // The two points lie 0.6 before and 2.5 beyond the door along Z, so the bot crosses the
        // doorway in a straight line. This has to follow the scan, which returns only once the
        // gate has opened.
        bot.WalkAlong([TownLayout.ScannerDoor + new Vector3(0, 0, 0.6f), TownLayout.ScannerDoor + new Vector3(0, 0, -2.5f)]);

        // The phone buzzes inside the door; picking it up opens the message.
        var phone = Find(bot, "PickUpPhone");
        bot.Click(phone);
        Assert.True(PlaythroughBot.Shown(driver.secObjective_dailoug));
        Assert.Equal(GameplayDialogs.SecondaryObjectives[0], driver.secObjective_dailoug!.GetChild(0).GetComponent<UiText>()!.Text);
        bot.Click(driver.secObjective_dailoug.Transform.Find("OkButton")!.SceneObject);
        Assert.False(PlaythroughBot.Shown(driver.secObjective_dailoug) || PlaythroughBot.Shown(phone));
        // Inactive objects are included so that the lookup does not depend on the list being
        // visible at this moment.
        var list = bot.World.Scenes.FindObjectsOfType<Shopping_Mall_Item_Selection>(includeInactive: true)[0];
        (string Name, Vector3 At)[] sections = [("Clothes", TownLayout.ClothesSection), ("Cosmetics", TownLayout.CosmeticsSection), ("Grocery", TownLayout.GrocerySection), ("Toys", TownLayout.ToysSection)];
        foreach (var (name, at) in sections)
        {
            bot.WalkAlong([at]);
            var panel = Find(bot, name + "2D");
            bot.RunUntil(() => PlaythroughBot.Shown(panel), 1, $"the {name} panel opens");
            for (var k = 0; k < 2; k++)
            {
                // Child 0 of the panel is skipped: k of 0 and 1 clicks children 1 and 2.
                // Reordering the panel's children would make the bot click something else.
                bot.Click(panel.GetChild(k + 1));
            }

            bot.RunUntil(() => !PlaythroughBot.Shown(panel), 1, $"the {name} section is done");
        }

        // Four sections with two clicks each give 8, so a click that was not counted, or was
        // counted twice, shows up here.
        Assert.Equal(8, list.count);
        Assert.False(PlaythroughBot.Shown(list.SceneObject));
        // The finish is the last child of the level's root, so anything added after it would be
        // picked up instead. Its collider must still be off here, which shows that shopping alone
        // cannot end the level and that the till is what enables it.
        var finish = driver.totalLevels[6].GetChild(driver.totalLevels[6].ChildCount - 1).GetComponent<BoxCollider>()!;
        Assert.False(finish.Enabled);

        bot.WalkAlong([L06MarketDay.Till]);
        bot.RunUntil(() => finish.Enabled, 5, "the till hands the bags over");
        bot.WalkAlong([L06MarketDay.FinishAt]);
        bot.RunUntil(() => PlaythroughBot.Shown(driver.complete_screen), 6, "the finish completes the level");
    }

    /// <summary>A wrong code first (red, and red again without a cancel), a cancel, the pause of the keys, then the code from the note.</summary>
    private static void UseTheCashMachine(PlaythroughBot bot, KeyCodePress keypad)
    {
        // The note with the code is the one hint whose text equals none of the known note texts;
        // Single throws if no hint or more than one is left.
        var note = keypad.keyCodeHint.Single(n => L06MarketDay.NoteTexts.All(prefix => n.Text != prefix));
        // Only digits from the first colon on are read, so a number earlier in the note cannot
        // slip into the code. Subtracting '0' turns each character into its value, which later
        // serves as the index into keys.
        var code = note.Text[note.Text.IndexOf(':', StringComparison.Ordinal)..].Where(char.IsDigit).Select(c => c - '0').ToArray();
        Assert.Equal(4, code.Length);
        Assert.DoesNotContain(9, code);

        // Only the third digit changes, and modulo 9 keeps it between 0 and 8: 3 8 8 1 becomes 3 8
        // 0 1, since (8 + 1) % 9 is 0. The result therefore always differs from the code in
        // exactly one place.
        var wrong = code.Select((d, i) => i == 2 ? (d + 1) % 9 : d).ToArray();
        Type(bot, keypad, wrong);
        bot.Click(keypad.confirmButton_Scene!.SceneObject);
        Assert.Equal(Red, keypad.CodeBox!.Color);
        Type(bot, keypad, [wrong[0]]);
        bot.Click(keypad.confirmButton_Scene.SceneObject);
        Assert.Equal(Red, keypad.CodeBox.Color);

        bot.Click(Find(bot, "Cancel"));
        // The first digit of the code stands for the whole pad, as it is the next key needed.
        // Typing has to wait until it is interactable again, or the code would be entered on keys
        // that are still locked.
        Assert.False(keypad.keys[code[0]].Interactable);
        bot.RunUntil(() => keypad.keys[code[0]].Interactable, 2.5, "the keys come back after the cancel");
        Type(bot, keypad, code);
        bot.Click(keypad.confirmButton_Scene.SceneObject);
        Assert.Equal(Green, keypad.CodeBox.Color);
        bot.RunUntil(() => !PlaythroughBot.Shown(keypad.SceneObject), 5, "the cash machine pays out and closes");
    }

    private static void Type(PlaythroughBot bot, KeyCodePress keypad, int[] digits)
    {
        foreach (var digit in digits)
        {
            bot.Click(keypad.keys[digit].SceneObject);
        }
    }

    /// <summary>Scans until the gate opens; each denied scan must give the button back for another try.</summary>
    private static void Scan(PlaythroughBot bot, EyeScanner_Handler scanner)
    {
        // If each scan grants independently two times in five, forty denials in a row have a
        // chance of 0.6 to the power of 40, roughly one in a billion, so reaching the limit points
        // to a broken gate and not to bad luck.
        const int enoughTries = 40;
        for (var tries = 0; PlaythroughBot.Shown(scanner.SceneObject); tries++)
        {
            Assert.True(tries < enoughTries, $"the gate stayed shut after {enoughTries} scans");
            bot.RunUntil(() => PlaythroughBot.Shown(scanner.scannerButton), 3, "the scan button is offered");
            bot.Click(scanner.scannerButton);
            bot.RunUntil(() => PlaythroughBot.Shown(scanner.accessType), 7, "the scan ends");
            // The result image appears after either outcome, so its sprite is what tells a denied
            // scan from a granted one. A granted scan hides the scanner, and that ends the loop.
            if (scanner.accessType!.GetComponent<UiImage>()!.Sprite == scanner.accessDenied)
            {
                bot.RunUntil(() => PlaythroughBot.Shown(scanner.scannerButton), 3, "a denied scan gives the button back");
            }
            else
            {
                bot.RunUntil(() => !PlaythroughBot.Shown(scanner.SceneObject), 3, "the gate opens");
            }
        }
    }

    /// <summary>
    /// Throws with the missing name instead of returning null, so it suits objects that exist but
    /// may still be hidden, not ones a wait expects to be created.
    /// </summary>
    private static SceneObject Find(PlaythroughBot bot, string name) => bot.World.Scenes.Find(name) ?? throw new InvalidOperationException($"No '{name}' in the scene.");
}
