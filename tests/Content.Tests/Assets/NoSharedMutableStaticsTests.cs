using System.Reflection;
using System.Runtime.CompilerServices;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Tests.Assets;

/// <summary>
/// Content builds a fresh scene for every level, restart and next level; a static material,
/// texture list or other changeable engine object would carry one run's or one scene's changes
/// into the next (a tint applied in one level showing in another). Such things live in the
/// per-run assets or in the scene being built.
/// </summary>
public sealed class NoSharedMutableStaticsTests
{
    private static readonly Assembly Engine = typeof(Material).Assembly;

    [Fact]
    public void NoStaticFieldHoldsAChangeableEngineObject()
    {
        var offenders = typeof(HomedayGame).Assembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsDefined(typeof(CompilerGeneratedAttribute)) && HoldsChangeableEngineState(f.FieldType))
            .Select(f => $"{f.DeclaringType!.FullName}.{f.Name}: {f.FieldType.Name}")
            .ToList();

        Assert.True(offenders.Count == 0, string.Join(Environment.NewLine, offenders));
    }

    [Theory]
    [InlineData(typeof(Material), true)]
    [InlineData(typeof(Material[]), true)]
    [InlineData(typeof(ProceduralTexture[]), true)]
    [InlineData(typeof(List<Material>), true)]
    [InlineData(typeof(Color[]), true)]
    [InlineData(typeof(ProceduralTexture), false)]
    [InlineData(typeof(Color), false)]
    [InlineData(typeof(IReadOnlyList<ProceduralTexture>), false)]
    [InlineData(typeof(string[]), false)]
    public void TheRuleTellsChangeableEngineStateApart(Type type, bool changeable) =>
        Assert.Equal(changeable, HoldsChangeableEngineState(type));

    /// <summary>An engine class with a public setter or field, or any array or list of engine values (its entries can be replaced).</summary>
    private static bool HoldsChangeableEngineState(Type type)
    {
        if (type.IsArray)
        {
            return IsEngineType(type.GetElementType()!);
        }

        if (type.IsGenericType && !type.IsInterface)
        {
            return type.GetGenericArguments().Any(IsEngineType) && ExposesChange(type);
        }

        return IsEngineType(type) && !type.IsValueType && ExposesChange(type);
    }

    private static bool IsEngineType(Type type) => type.Assembly == Engine;

    private static bool ExposesChange(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public).Any(f => !f.IsInitOnly)
        || type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Any(p => p.SetMethod is { IsPublic: true } set && !IsInitOnly(set))
        || type.GetMethods(BindingFlags.Instance | BindingFlags.Public).Any(m => m.Name is "Add" or "Clear" or "Set" || m.Name.StartsWith("Set", StringComparison.Ordinal));

    private static bool IsInitOnly(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));
}
