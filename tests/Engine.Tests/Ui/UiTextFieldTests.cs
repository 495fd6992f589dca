/*
 * Drives a text field through simulated clicks and typing to check which characters it accepts,
 * when it holds focus, which events it raises and which of its two labels is showing. Each test
 * builds its own UiFixture and gets a new field from Field, so nothing carries over between tests.
 * A test that types must click the field first, because an unfocused field ignores keys.
 */
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiTextFieldTests
{
    /// <summary>
    /// A limit of 0 means no limit, while 4 cuts "abcdef" to "abcd". An integer field keeps a minus
    /// only at the front, so "4a2-7" becomes "427" but "-12" stays whole.
    /// </summary>
    [Theory]
    [InlineData(UiContentType.Standard, 0, "Ab 1-2", "Ab 1-2")]
    [InlineData(UiContentType.Standard, 4, "abcdef", "abcd")]
    [InlineData(UiContentType.IntegerNumber, 0, "4a2-7", "427")]
    [InlineData(UiContentType.IntegerNumber, 0, "-12", "-12")]
    [InlineData(UiContentType.IntegerNumber, 3, "98765", "987")]
    public void TypingKeepsWhatTheFieldAccepts(UiContentType type, int limit, string typed, string expected)
    {
        var ui = new UiFixture();
        var field = Field(ui);
        field.ContentType = type;
        field.CharacterLimit = limit;

        ui.Click(field);
        UiPointerDriver.Type(ui.Host, typed);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void OnlyAFocusedFieldTakesTypingAndBackspace()
    {
        var ui = new UiFixture();
        var field = Field(ui);
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);

        UiPointerDriver.Type(ui.Host, "x");
        Assert.Equal(string.Empty, field.Text);
        ui.Click(field);
        Assert.True(field.IsFocused);
        UiPointerDriver.Type(ui.Host, "123");
        UiPointerDriver.Backspace(ui.Host);
        UiPointerDriver.Backspace(ui.Host);

        Assert.Equal("1", field.Text);
        // Typing three characters in one call raises one change, "123", and each backspace raises
        // its own. The "x" typed before the click leaves no entry.
        Assert.Equal(["123", "12", "1"], changes);
    }

    [Fact]
    public void FocusLeavesOnAPressElsewhereOrOnEnterAndEndsTheEdit()
    {
        var ui = new UiFixture();
        var field = Field(ui);
        var ends = new List<string>();
        field.OnEndEdit.AddListener(ends.Add);

        ui.Click(field);
        UiPointerDriver.Type(ui.Host, "42");
        UiPointerDriver.ClickAt(ui.Host, new(900, 600));
        Assert.False(field.IsFocused);
        UiPointerDriver.Type(ui.Host, "9");
        ui.Click(field);
        // The new text joins the kept "42". The newline then ends the edit, so "8" arrives without
        // focus and is dropped, as "9" was.
        UiPointerDriver.Type(ui.Host, "7\n8");

        Assert.False(field.IsFocused);
        Assert.Equal("427", field.Text);
        Assert.Equal(["42", "427"], ends);
    }

    [Fact]
    public void AFieldThatIsNotInteractableTakesNoFocus()
    {
        var ui = new UiFixture();
        var field = Field(ui);
        field.Interactable = false;

        ui.Click(field);

        Assert.False(field.IsFocused);
    }

    [Fact]
    public void TheFieldShowsItsTextOrElseItsPlaceholder()
    {
        var ui = new UiFixture();
        var field = Field(ui);
        var shown = ui.Box("text", 0, 0, 200, 40, field.SceneObject).SceneObject.AddComponent<UiText>();
        var hint = ui.Box("hint", 0, 0, 200, 40, field.SceneObject).SceneObject.AddComponent<UiText>();
        field.TextComponent = shown;
        field.PlaceholderComponent = hint;
        field.Placeholder = "Enter code";

        Assert.True(hint.Enabled);
        Assert.Equal("Enter code", hint.Text);
        // Text set from code needs no focus to reach the label and hide the placeholder.
        field.Text = "1234";
        Assert.Equal("1234", shown.Text);
        Assert.False(hint.Enabled);
    }

    private static UiTextField Field(UiFixture ui) =>
        ui.Panel("field", 100, 100, 200, 40).SceneObject.AddComponent<UiTextField>();
}
