/*
 * Exercises four components of the family screen one by one, without loading the menu: the panel
 * tabs, the parent browser, a look option and the model turner. Each test builds its objects in a
 * BehaviourRig that is disposed afterwards. Tabs, browser and options are called directly, while
 * turning is driven through pointer or move input and host steps. Browser and Turntable build the
 * larger arrangements, and Yaw reads the resulting turn from the model's forward direction.
 */
using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.menus;
using Homeday.Game.Tests.behaviours;

namespace Homeday.Game.Tests.menus;

/// <summary>The family screen's small parts on a small stage: the tabs, the parent browser, a look option, turning a model.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class FamilyLooksComponentTests : IDisposable
{
    /// <summary>
    /// The look before any choice. It is compared by reference, so a material left alone still
    /// holds this very instance.
    /// </summary>
    private static readonly ProceduralTexture Authored = ProceduralTexture.Solid(Color.White);
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TabsOpenOnPanelOneAndShowOnlyThePressedPanelSkippingEmptyEntries()
    {
        // The row stays off until its panels are assigned, because switching it on is what opens
        // panel 1.
        var row = rig.Object("Tabs", active: false);
        // The array index is the number a tab passes, so panel 1 sits at index 1 and unused
        // numbers are null entries.
        var panels = new SceneObject?[] { null, rig.Object("P1"), rig.Object("P2"), null, rig.Object("P4") };
        var tabs = row.AddComponent<character_selection_screens_handler>(t => t.panels = panels);

        row.SetActive(true);
        Assert.Equal([true, false, false], new[] { panels[1]!, panels[2]!, panels[4]! }.Select(p => p.ActiveSelf));

        tabs.Panelbtnpressed(4);
        Assert.Equal([false, false, true], new[] { panels[1]!, panels[2]!, panels[4]! }.Select(p => p.ActiveSelf));

        // Number 3 hits a null entry and 9 lies past the five entries; both must leave the current
        // panel showing.
        tabs.Panelbtnpressed(3);
        tabs.Panelbtnpressed(9);
        Assert.True(panels[4]!.ActiveSelf);
    }

    /// <summary>Presses as "n" (next) and "p" (previous) from model 0 of three; the one shown after them.</summary>
    [Theory]
    [InlineData("n", 1)]
    [InlineData("nn", 2)]
    [InlineData("nnn", 0)]
    [InlineData("p", 2)]
    [InlineData("pp", 1)]
    [InlineData("pn", 0)]
    [InlineData("nnnnp", 0)]
    public void TheParentBrowserWrapsAtBothEndsWithExactlyOneShown(string presses, int shown)
    {
        var browser = Browser(3);
        foreach (var press in presses)
        {
            (press == 'n' ? (Action)browser.next : browser.previous)();
        }

        // Compares the whole row, so two shown parents fail as well as a wrong one. "nnnnp" goes
        // 1, 2, 0, 1 and back to 0.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), browser.characters.Select(c => c.ActiveSelf));
        browser.select_button();
        // Selecting must hand over the shown parent's own texture instances, for the top and the
        // bottom alike.
        Assert.Same(browser.tops[shown], browser.top.MainTexture);
        Assert.Same(browser.bottoms[shown], browser.bottom.MainTexture);
    }

    [Fact]
    public void ASingleParentStaysShownWhenBrowsed()
    {
        // With one parent the next and the previous are that same parent. Showing the new one
        // before hiding the old one would end with nothing visible.
        var browser = Browser(1);
        browser.next();
        browser.previous();
        Assert.True(browser.characters[0].ActiveSelf);
    }

    [Theory]
    [InlineData(BodyPartNames.Skin, true)]
    [InlineData(BodyPartNames.Eye, false)]
    [InlineData(BodyPartNames.Hair, false)]
    [InlineData(BodyPartNames.Dress, false)]
    public void ALookOptionSetsTheTextureAndOnlySkinAlsoTheGlow(BodyPartNames part, bool glows)
    {
        var material = new Material(Color.White, Authored);
        var texture = ProceduralTexture.Solid(Color.FromHex("#7A4E33"));
        var view = rig.Object("View", active: false);
        // Created inactive, so that the view being shown afterwards is the effect of switching the
        // option on.
        var option = rig.Object("Option", active: false).AddComponent<unlockCharcters>(u =>
        {
            u.BodyName = part;
            u.unlockPanel = view;
            u.setMaterial = [material];
            u.setTextures = [texture];
            u.colormaterial = [new Color32(51, 102, 255, 255)];
        });

        option.SceneObject.SetActive(true);
        Assert.True(view.ActiveSelf);
        option.TextuerMatSelection();

        Assert.Same(texture, material.MainTexture);
        // The colour bytes are scaled by 255: 51 gives 0.2, 102 gives 0.4 and 255 gives 1. Parts
        // other than skin keep the black emission.
        Assert.Equal(glows ? new Color(0.2f, 0.4f, 1f, 1f) : Color.Black, material.EmissionColor);
    }

    [Fact]
    public void AnOptionWithNothingToApplyLeavesTheLook()
    {
        var material = new Material(Color.White, Authored);
        // A skin option with a material and a texture but no colour. The set counts as incomplete,
        // so the texture is not applied either.
        var option = rig.Object("Option").AddComponent<unlockCharcters>(u =>
        {
            u.BodyName = BodyPartNames.Skin;
            u.unlockPanel = rig.Object("View");
            u.setMaterial = [material];
            u.setTextures = [ProceduralTexture.Solid(Color.Black)];
        });

        option.TextuerMatSelection();

        Assert.Same(Authored, material.MainTexture);
    }

    /// <summary>Pointer movement in canvas units per drag event; the turn about the model's own vertical axis, in degrees.</summary>
    [Theory]
    [InlineData(100f, -122.17f)]
    [InlineData(-10f, 12.217f)]
    [InlineData(0f, 0f)]
    public void DraggingTurnsTheModelByTheHorizontalMovement(float movement, float degrees)
    {
        var model = Turntable();
        var start = new Vector2(300, 300);
        UiPointerDriver.Press(rig.Host, start);
        // The pointer moves in one step while held, so the whole distance arrives as a single
        // drag; releasing at the same point adds no movement.
        rig.World.Input.SetPointer(start + new Vector2(movement, 40), true);
        rig.Host.Step();
        UiPointerDriver.Release(rig.Host, start + new Vector2(movement, 40));

        // One canvas unit to the right turns the model by -1.2217 degrees, so 100 units give
        // -122.17. The 40 units of vertical movement must not count.
        Assert.Equal(degrees, Yaw(model), 2);
    }

    [Fact]
    public void HoldingRightTurnsTheModelAsDraggingRightDoes()
    {
        var model = Turntable();
        rig.World.Input.SetMove(new Vector2(1, 0));
        rig.Host.RunFor(0.5);
        rig.World.Input.SetMove(Vector2.Zero);
        rig.Host.Step();

        // Half a second of holding adds up to 0.5 * KeyAxisPerSecond axis units, each worth the
        // 12.217 degrees that ten dragged units give, with the same sign as dragging right.
        // Precision 0 compares whole degrees.
        Assert.Equal(-0.5f * rotateChar.KeyAxisPerSecond * 12.217f, Yaw(model), 0);
        // Once the stick is released and a step has passed, the mouse axis must read zero.
        Assert.Equal(0, rig.World.Input.GetAxis(InputAxes.MouseX));
    }

    private characterSelectionDad Browser(int models) =>
        rig.Object("Browser").AddComponent<characterSelectionDad>(d =>
        {
            d.characters = [.. Enumerable.Range(0, models).Select(i => rig.Object("Parent" + i, active: i == 0))];
            // Each parent gets its own texture instances, which lets a reference check tell whose
            // clothes were taken.
            d.tops = [.. Enumerable.Range(0, models).Select(i => ProceduralTexture.Solid(new Color(i / 3f, 0, 0)))];
            d.bottoms = [.. Enumerable.Range(0, models).Select(i => ProceduralTexture.Solid(new Color(0, i / 3f, 0)))];
            d.top = new Material(Color.White, Authored);
            d.bottom = new Material(Color.White, Authored);
        });

    /// <summary>A model and a full-canvas drag area that turns it.</summary>
    private SceneObject Turntable()
    {
        var model = rig.Object("Model");
        var canvas = rig.Object("Canvas");
        canvas.AddComponent<UiCanvas>();
        canvas.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(1280, 720));
        // The drag area covers the whole canvas, so a press at (300, 300) lands on it and the drag
        // stays inside.
        var area = rig.Object("DragArea", canvas);
        area.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(1280, 720));
        area.AddComponent<UiImage>(i => i.RaycastTarget = true);
        var turn = area.AddComponent<rotateChar>(r => r.mom = model.Transform);
        // The event's data is dropped: OnDrag takes no argument, so the component has to get the
        // movement from elsewhere.
        area.AddComponent<UiPointerEvents>(p => p.OnDrag.AddListener(_ => turn.OnDrag()));
        return model;
    }

    private static float Yaw(SceneObject model)
    {
        // A forward of (0, 0, 1) gives 0 and (1, 0, 0) gives 90. The result lies between -180 and
        // 180, so a test must turn the model by less than half a circle.
        var forward = model.Transform.Forward;
        return MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI;
    }
}
