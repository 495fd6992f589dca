using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Game.services;

namespace Homeday.Game.Tests;

/// <summary>
/// The game's static fields belong to one run: starting a new world must put every one of them
/// back. The fields are found by reflection, so a new static that the reset forgets fails here.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class GameStaticsTests
{
    /// <summary>Fields whose value at the start of a run is not their type's default.</summary>
    private static readonly Dictionary<string, object?> StartValues = new()
    {
        [Name(typeof(CSUtility), "searchMissedAtLoad")] = -1,
    };

    /// <summary>Every static field of the game that a run can change: not constant, not read-only, not a compiler's cache of a lambda.</summary>
    public static IReadOnlyList<FieldInfo> RunStatics { get; } =
    [
        .. typeof(GameStatics).Assembly.GetTypes()
            .Where(t => !IsCompilerMade(t))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .Where(f => f.DeclaringType != typeof(GameStatics)),
    ];

    [Fact]
    public void TheReflectionFindsTheSingletonsAndCounters()
    {
        var names = RunStatics.Select(f => f.Name).ToList();

        Assert.Contains("gsh", names);
        Assert.Contains("instance_level_model", names);
        Assert.Contains("countOfIntroMsg", names);
        Assert.Contains("HouseNo", names);
        Assert.Contains("isOnceDone", names);
    }

    [Fact]
    public void StartingANewWorldPutsEveryStaticOfTheGameBack()
    {
        foreach (var field in RunStatics)
        {
            field.SetValue(null, Dirty(field.FieldType));
        }

        var host = new HeadlessHost(new WorldOptions { LogToConsole = false });
        GameStatics.Reset(host.World);

        Assert.Same(host.World, GameStatics.World);
        Assert.All(RunStatics, field => Assert.True(
            Equals(StartValues.GetValueOrDefault(Name(field.DeclaringType!, field.Name), Default(field.FieldType)), field.GetValue(null)),
            $"{Name(field.DeclaringType!, field.Name)} keeps {field.GetValue(null)} into the new run."));
    }

    private static string Name(Type type, string field) => type.FullName + "." + field;

    private static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    private static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>A value no run starts with: a number, true, an object made without its constructor, a do-nothing delegate.</summary>
    private static object Dirty(Type type)
    {
        if (type == typeof(bool))
        {
            return true;
        }

        if (type.IsPrimitive)
        {
            return Convert.ChangeType(12345, type, System.Globalization.CultureInfo.InvariantCulture);
        }

        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }

        return RuntimeHelpers.GetUninitializedObject(type);
    }
}
