using System.Text.RegularExpressions;

namespace Homeday.Content.Tests.Building;

/// <summary>
/// The builders hand back what they make (a button with its caption, a notice with its panel), so
/// no content code digs into a UI element it was handed by child index or by name: such a lookup
/// breaks silently when a builder lays its element out anew.
/// </summary>
public sealed partial class TypedHandlesTests
{
    [Fact]
    public void NoContentCodeDigsIntoAnElementByIndexOrName()
    {
        var content = Path.Combine(RepositoryRoot(), "src", "Content");
        var digs = Directory.EnumerateFiles(content, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(f => File.ReadLines(f).Select((line, i) => (File: Path.GetRelativePath(content, f), Line: i + 1, Text: line)))
            .Where(l => Dig().IsMatch(l.Text))
            .Select(l => $"{l.File}:{l.Line}: {l.Text.Trim()}")
            .ToList();

        Assert.True(digs.Count == 0, string.Join(Environment.NewLine, digs));
    }

    [Theory]
    [InlineData("card.SceneObject.GetChild(0).GetComponent<UiRect>()", true)]
    [InlineData("card.SceneObject.Transform.Find(\"Text\")!.SceneObject", true)]
    [InlineData("caption.GetComponent<UiRect>()", false)]
    [InlineData("kids.GetChild(i).GetComponent<AnimationController>()", false)]
    public void TheRuleSeesADig(string line, bool dig) => Assert.Equal(dig, Dig().IsMatch(line));

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Homeday.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("The tests run outside the repository.");
    }

    [GeneratedRegex(@"\.SceneObject\.(GetChild\(|Transform\.Find\()")]
    private static partial Regex Dig();
}
