using System.Reflection;
using System.Text.RegularExpressions;

namespace Homeday.Tests.Naming;

/// <summary>
/// Test names read as sentences in one style, PascalCase with no underscores, so a filter or a
/// failure list reads the same in every project. Compiled into each test project.
/// </summary>
public sealed partial class TestNameStyleTests
{
    [Fact]
    public void EveryTestNameIsPascalCase()
    {
        var offenders = typeof(TestNameStyleTests).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(m => m.IsDefined(typeof(FactAttribute), inherit: true) && !PascalCase().IsMatch(m.Name))
            .Select(m => $"{m.DeclaringType!.Name}.{m.Name}")
            .ToList();

        Assert.True(offenders.Count == 0, string.Join(Environment.NewLine, offenders));
    }

    [Theory]
    [InlineData("EveryTestNameIsPascalCase", true)]
    [InlineData("Level3EndsOnItsFinish", true)]
    [InlineData("A_button_ignores_clicks", false)]
    [InlineData("AWaitCosts_OneFrame", false)]
    [InlineData("lowerStart", false)]
    public void TheStyleTellsNamesApart(string name, bool pascal) => Assert.Equal(pascal, PascalCase().IsMatch(name));

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex PascalCase();
}
