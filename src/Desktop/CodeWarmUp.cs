using System.Reflection;
using System.Runtime.CompilerServices;

namespace Homeday.Desktop;

/// <summary>
/// Compiles the game's own code on a low-priority background thread while the menu is up, so that
/// opening the first level does not stop the window while the level builders are compiled on
/// their first call. Nothing runs: each method is only prepared.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Prepare(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "code warm-up",
        };
        thread.Start();
    }

    /// <summary>Prepares every method and constructor with a body that needs no type arguments; returns how many.</summary>
    public static int Prepare(IEnumerable<Assembly> assemblies)
    {
        var prepared = 0;
        foreach (var type in assemblies.SelectMany(Types))
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                {
                    continue;
                }

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    prepared++;
                }
                catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or InvalidOperationException)
                {
                    // A method the runtime cannot prepare ahead is simply compiled when first called.
                }
            }
        }

        return prepared;
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }
}
