/*
 * Guards two dependency rules, one through assembly metadata and one through source text. The
 * first looks at what the built game and content assemblies reference; the second searches the
 * game's C# files, so it needs the source tree above the test binaries.
 */
using Homeday.Content;

namespace Homeday.Game.Tests;

public class LayeringTests
{
    /// <summary>
    /// Taking a type from each assembly also loads it, which the search among loaded assemblies
    /// relies on.
    /// </summary>
    public static TheoryData<string> GameAssemblies => [typeof(GameStatics).Assembly.GetName().Name!, typeof(HomedayGame).Assembly.GetName().Name!];

    /// <summary>Only the desktop host knows the graphics library; the game and its scenes stay drawable by any host.</summary>
    [Theory]
    [MemberData(nameof(GameAssemblies))]
    public void GameAndContentDoNotReferenceRaylib(string assembly)
    {
        var references = AppDomain.CurrentDomain.GetAssemblies().Single(a => a.GetName().Name == assembly).GetReferencedAssemblies();

        Assert.DoesNotContain(references, a => a.Name!.Contains("raylib", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The outside clients' stand-ins are reached only through the services layer.</summary>
    [Fact]
    public void OnlyTheServicesFolderOfTheGameUsesTheLocalServices()
    {
        // Climbs from the test output to the folder holding the solution file; root ends as null
        // if there is none.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Homeday.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var game = Path.Combine(root.FullName, "src", "Game");
        // The closing separator stops a sibling folder whose name merely begins with "services"
        // from being exempted.
        var services = Path.Combine(game, "services") + Path.DirectorySeparatorChar;
        var offenders = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(services, StringComparison.Ordinal) && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Where(f => File.ReadAllText(f).Contains("Homeday.LocalServices", StringComparison.Ordinal));

        Assert.Empty(offenders);
    }
}
