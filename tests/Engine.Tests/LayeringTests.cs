/*
 * Holds the engine assembly to two design rules by reflection: no reference to raylib and no
 * static fields that can be reassigned.
 */
using System.Reflection;

namespace Homeday.Engine.Tests;

public class LayeringTests
{
    [Fact]
    public void EngineDoesNotReferenceRaylib()
    {
        var engine = typeof(GameWorld).Assembly;

        Assert.DoesNotContain(engine.GetReferencedAssemblies(), a => a.Name!.Contains("raylib", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void EngineKeepsNoStaticMutableState()
    {
        // Const and readonly fields pass. DeclaredOnly lists a field under its own type alone, and
        // the Type.Field names make a failure say where to look.
        var statics = typeof(GameWorld).Assembly.GetTypes()
            .Where(t => !t.Name.Contains('<'))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly && !f.Name.Contains('<'))
            .Select(f => $"{f.DeclaringType!.Name}.{f.Name}");

        Assert.Empty(statics);
    }
}
