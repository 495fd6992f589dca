using System.Runtime.InteropServices;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// The OpenGL driver's own name for the GPU of the current context, and whether that is a
/// software rasteriser, where every pixel is the processor's work.
/// </summary>
public static unsafe class GpuRenderer
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "gdi generic", "swiftshader"];

    /// <summary>The renderer string of the current context; null when the OpenGL library cannot be asked.</summary>
    public static string? Read()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "glGetString", out var export))
        {
            return null;
        }

        var name = ((delegate* unmanaged<uint, byte*>)export)(GlRenderer);
        return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    public static bool IsSoftware(string? renderer) =>
        renderer is not null && SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
