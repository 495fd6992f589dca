/*
 * Puts together the family screen and connects it to a separate 3D stage that is switched on and
 * off with it. Build makes the stage first, because its members supply the carousel's models and
 * the content of each information screen. InfoScreen then gives every member a drag area and a row
 * of tabs, whose panels come from Options and, for one member, ParentBrowser. The option buttons
 * work on the members' own appearance materials, so a choice shows on the model itself. Back and
 * Choose both return to the main menu through Leave, while VisitHome loads the house scene.
 */
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Content.Menus;

/// <summary>
/// The family screen over the family stage: one information screen per carousel step (the member in
/// front, with tabs of looks and, for Mom, the parent browser), a drag area over the stage that turns
/// the member in front, Next, Choose, a visit to the house, back and the coin balance.
/// </summary>
public sealed class FamilyScreenBuilder(UiKit ui, SceneKit kit, Menus_Script_Handler menu, GameAssets assets)
{
    /// <summary>The move a member greets the player with on coming to the front.</summary>
    public const string Greeting = "cheer";

    private static readonly UiSprite Swatch = UiSprite.RoundedRectangle("look-swatch", 18);
    private static readonly Vector2 PanelAt = new(330, -5);

    /// <summary>
    /// Returns the carousel with its screen still inactive; whoever opens the family screen
    /// activates it, and the stage follows.
    /// </summary>
    public CharacterSelectionManager Build(SceneObject canvas)
    {
        var stage = new FamilyStageBuilder(kit, assets).Build();
        var screen = ui.Group(canvas, "CharacterSelection", active: false);
        UiKit.FitWhole(screen);
        var events = screen.AddComponent<CustomEventTriggers>();
        // The stage is not a child of this screen, so hiding the screen would leave it standing;
        // these two listeners keep them in step.
        events.OnEnableEvent.AddListener(() => stage.Root.SetActive(true));
        events.OnDisableEvent.AddListener(() => stage.Root.SetActive(false));

        var carousel = screen.AddComponent<CharacterSelectionManager>(c =>
        {
            c.coins = CoinPill.Build(ui, screen, "FamilyCoins", "Amount");
            c.characters = [.. stage.Members.Select(m => m.Model)];
            c.positions = stage.Positions;
        });

        // After step k the member in front is (N − k) mod N, so screen k is about that member.
        var n = stage.Members.Count;
        // With four members, steps 0, 1, 2 and 3 get members 0, 3, 2 and 1. The outer remainder
        // matters at step 0, where n − 0 would otherwise index one past the end.
        carousel.screens = [.. Enumerable.Range(0, n).Select(k => InfoScreen(screen, stage.Members[(n - k) % n], k))];
        // InfoScreen builds each screen inactive, so the first has to be switched on to match the
        // member in front at the start.
        carousel.screens[0].SetActive(true);

        MenuButtons.Heading(ui, screen, "Family");
        ui.Label(screen, "TurnHint", "Drag across the stage, or hold \u2190 \u2192, to turn", new Vector2(-330, -228), new Vector2(560, 32), 22, Palette.DarkWood);
        var back = MenuButtons.Back(ui, screen, () => Leave(screen));
        ui.Button(screen, "Next", "Next \u25B6", new Vector2(-430, -295), new Vector2(220, 76), carousel.Next_button, Palette.ButtonBlue, 32);
        var choose = ui.Button(screen, "Choose", "\u2713 Choose", new Vector2(-180, -295), new Vector2(220, 76), carousel.Analytics, Palette.ButtonGreen, 32);
        // Choose has two actions: the carousel's Analytics, given when the button is made, and
        // this one, which closes the screen.
        choose.OnClick.AddListener(() => Leave(screen));
        ui.Button(screen, "VisitHome", "Visit home \u25B6", new Vector2(330, -305), new Vector2(280, 70), () => VisitHome(carousel), Palette.Coral, 30);
        // Left and right turn the member in front, as a drag does.
        UiKit.FocusScope(screen, back, choose).SidewaysToScreen = true;
        return carousel;
    }

    /// <summary>
    /// Hiding the screen also takes the stage down, through the disable event set up in Build.
    /// </summary>
    private void Leave(SceneObject screen)
    {
        SoundManager_Script.ClickIfPresent();
        screen.SetActive(false);
        menu.main_menu_screen.SetActive(true);
    }

    /// <summary>Straight to the house with the family as dressed here, behind the menu's loading cover.</summary>
    private void VisitHome(CharacterSelectionManager carousel)
    {
        SoundManager_Script.ClickIfPresent();
        // The cover goes up before the load is asked for, so the family screen isn't left in view
        // during the change.
        menu.loadingScreenObject.SetActive(true);
        carousel.LoadScene(HomedayGame.TutorialGameplaySceneName);
    }

    /// <summary>
    /// The step only numbers the object's name; the caller has already picked the member that
    /// belongs to it.
    /// </summary>
    private SceneObject InfoScreen(SceneObject screen, FamilyMember member, int step)
    {
        var info = ui.Group(screen, "Info" + step, active: false);
        // Every stage model must carry an AnimationController, as the greeting below uses it
        // without a check.
        var animator = member.Model.GetComponent<AnimationController>()!;
        // Tied to enabling rather than to the Next button, so the member also greets when the
        // screen shows this page without a press.
        info.AddComponent<CustomEventTriggers>(t => t.OnEnableEvent.AddListener(() => animator.SetTrigger(Greeting)));
        // A fully clear image that exists to catch drags. It spans x from −630 to −10 and the
        // panel starts at 40, so the two don't compete for the pointer.
        var drag = ui.Image(info, "DragArea", new Vector2(-320, 10), new Vector2(620, 500), Color.Clear, catchesPointer: true);
        var turn = drag.SceneObject.AddComponent<rotateChar>(r => r.mom = member.Model.Transform);
        drag.SceneObject.AddComponent<UiPointerEvents>(p => p.OnDrag.AddListener(_ => turn.OnDrag()));

        var panel = ui.Panel(info, "InfoPanel", PanelAt, new Vector2(580, 500), Palette.PanelBack);
        ui.Label(panel, "Name", member.Name, new Vector2(0, 215), new Vector2(540, 56), 44, Palette.Ink, bold: true);
        ui.Label(panel, "Role", member.Role, new Vector2(0, 175), new Vector2(540, 32), 24, Palette.Coral, bold: true);
        ui.Label(panel, "Line", member.Line, new Vector2(0, 140), new Vector2(540, 32), 21, Palette.DarkWood);

        // Only skin passes glows; the empty lists for the others leave their options without a
        // glow colour.
        var tabs = new List<(string Caption, SceneObject Panel)>
        {
            ("Skin", Options(panel, "Skin", BodyPartNames.Skin, member.Looks.Skin, [.. FamilyLookOptions.Skins.Select(s => s.Tone)], [.. FamilyLookOptions.Skins.Select(s => s.Glow)])),
            ("Eyes", Options(panel, "Eyes", BodyPartNames.Eye, member.Looks.Eyes, FamilyLookOptions.Eyes, [])),
            ("Hair", Options(panel, "Hair", BodyPartNames.Hair, member.Looks.Hair, FamilyLookOptions.Hair, [])),
        };
        // A member without a clothes material simply gets no Clothes tab, and the row below is
        // spaced for the tabs that remain.
        if (member.Clothes is { } clothes)
        {
            tabs.Add(("Clothes", Options(panel, "Clothes", BodyPartNames.Dress, clothes, member.ClothesOptions, [])));
        }

        // The parent browser changes assets.Top_GP and assets.Bottom_GP, so it is offered just to
        // the member whose clothes are that top.
        if (member.Clothes == assets.Top_GP)
        {
            tabs.Add(("Parents", ParentBrowser(panel)));
        }

        // Panel 0 is left empty so the tab numbers start at 1, the tab the row opens on.
        var row = ui.Element(panel, "Tabs", new Vector2(0, 85), new Vector2(560, 56));
        var handler = row.AddComponent<character_selection_screens_handler>(h => h.panels = [null, .. tabs.Select(t => t.Panel)]);
        for (var t = 0; t < tabs.Count; t++)
        {
            // Copied inside the loop because the click handler runs later: capturing t itself
            // would make every tab send the value left after the last pass.
            var number = t + 1;
            // Centres the row on zero: three tabs stand at −108, 0 and 108, five run from −216 to
            // 216. At 100 wide, each leaves a gap of 8.
            var x = (t - ((tabs.Count - 1) / 2f)) * 108;
            ui.Button(row, tabs[t].Caption + "Tab", tabs[t].Caption, new Vector2(x, 0), new Vector2(100, 50), () => handler.Panelbtnpressed(number), Palette.ButtonBlue, 22);
        }

        return info;
    }

    /// <summary>A tab of look options, each an option object whose swatch is its selectable view.</summary>
    private SceneObject Options(SceneObject panel, string kind, BodyPartNames part, Material material, IReadOnlyList<ProceduralTexture> textures, IReadOnlyList<Color32> glows)
    {
        var tab = ui.Element(panel, kind + "Panel", new Vector2(0, -60), new Vector2(560, 220), active: false);
        ui.Label(tab, "Hint", "Choose " + kind.ToLowerInvariant(), new Vector2(0, 70), new Vector2(520, 36), 26, Palette.Ink, bold: true);
        for (var i = 0; i < textures.Count; i++)
        {
            var number = i + 1;
            // Four options land at −150, −50, 50 and 150. Dividing by 2f keeps the half step;
            // whole-number division would shift an even row off centre.
            var x = (i - ((textures.Count - 1) / 2f)) * 100;
            var option = ui.Element(tab, kind + "Option" + number, new Vector2(x, -10), new Vector2(88, 88));
            // This setup reads i, so it has to run within the current pass of the loop.
            var look = option.AddComponent<unlockCharcters>(u =>
            {
                u.BodyName = part;
                u.setMaterial = [material];
                u.setTextures = [textures[i]];
                // Glows pair with textures by index; a texture beyond the end of the list gets an
                // empty array instead of failing.
                u.colormaterial = i < glows.Count ? [glows[i]] : [];
            });
            var swatch = ui.Button(option, kind + number, string.Empty, Vector2.Zero, new Vector2(88, 88), look.TextuerMatSelection, textures[i].First);
            swatch.GetComponent<UiImage>()!.Sprite = Swatch;
            // The button's face shows just the texture's first colour, so a patterned one gets a
            // small dot in its second colour to tell it apart.
            if (textures[i].Pattern != TexturePattern.Solid)
            {
                ui.Image(swatch.SceneObject, "Pattern", new Vector2(24, -24), new Vector2(30, 30), textures[i].Second, UiSprite.Circle("look-dot"));
            }

            swatch.SceneObject.SetActive(false);
            // The component sits on the option object, not on the swatch, so it stays active while
            // the swatch it controls is hidden.
            look.unlockPanel = swatch.SceneObject;
        }

        return tab;
    }

    /// <summary>Mom's alternative parents, one card at a time; wearing one dresses Mom in that parent's top and bottom.</summary>
    private SceneObject ParentBrowser(SceneObject panel)
    {
        var tab = ui.Element(panel, "ParentsPanel", new Vector2(0, -60), new Vector2(560, 260), active: false);
        var parents = FamilyLookOptions.Parents;
        var cards = new SceneObject[parents.Count];
        for (var i = 0; i < parents.Count; i++)
        {
            cards[i] = ParentCard(tab, parents[i].Name, parents[i].Top, parents[i].Bottom);
            // Only the first card starts visible; the others wait for the browser's previous and
            // next.
            cards[i].SetActive(i == 0);
        }

        var browser = tab.AddComponent<characterSelectionDad>(d =>
        {
            // Cards, tops and bottoms are parallel lists in the order of
            // FamilyLookOptions.Parents, so one index must pick the same parent in all three.
            d.characters = cards;
            d.tops = [.. parents.Select(p => p.Top)];
            d.bottoms = [.. parents.Select(p => p.Bottom)];
            // These are the shared outfit materials themselves, not copies, so wearing a parent's
            // clothes can show on the model on the stage.
            d.top = assets.Top_GP;
            d.bottom = assets.Bottom_GP;
        });
        ui.Button(tab, "PreviousParent", "\u25C0", new Vector2(-170, 10), new Vector2(70, 70), browser.previous, Palette.ButtonBlue, 30, round: true);
        ui.Button(tab, "NextParent", "\u25B6", new Vector2(170, 10), new Vector2(70, 70), browser.next, Palette.ButtonBlue, 30, round: true);
        ui.Button(tab, "WearParent", "Wear this", new Vector2(0, -105), new Vector2(200, 56), browser.select_button, Palette.ButtonGreen, 26);
        return tab;
    }

    /// <summary>A little portrait in the parent's clothes: head, hair, top and trousers from shapes.</summary>
    private SceneObject ParentCard(SceneObject tab, string name, ProceduralTexture top, ProceduralTexture bottom)
    {
        // The portrait uses only each texture's first colour, so stripes, checks and dots don't
        // appear on the card.
        var card = ui.Panel(tab, "Parent" + name, new Vector2(0, 10), new Vector2(220, 160), Palette.Cream);
        ui.Image(card, "Legs", new Vector2(-45, -45), new Vector2(70, 50), bottom.First, Swatch);
        ui.Image(card, "Top", new Vector2(-45, -5), new Vector2(90, 55), top.First, Swatch);
        // Hair comes before the face and reaches 74 against the face's 63, which leaves a rim of
        // hair above it.
        ui.Image(card, "Hair", new Vector2(-45, 48), new Vector2(62, 52), Palette.DarkWood, UiSprite.Circle("portrait"));
        ui.Image(card, "Face", new Vector2(-45, 40), new Vector2(50, 46), Palette.Skin, UiSprite.Circle("portrait"));
        ui.Label(card, "Name", name, new Vector2(52, 0), new Vector2(110, 40), 26, Palette.Ink, bold: true);
        return card;
    }
}
