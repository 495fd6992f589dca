/*
 * Looks up symbol addresses in the bytes of an ELF file, first in the real window library and then
 * in broken input, which must give an empty result and not an exception.
 */
using Homeday.Desktop.Input;

namespace Homeday.Desktop.Tests;

public class ElfSymbolsTests
{
    [Fact]
    public void TheWindowLibrarysHiddenButtonCallbackSetterIsFoundBesideAnExportedFunction()
    {
        var library = Directory.GetFiles(AppContext.BaseDirectory, "libraylib.so", SearchOption.AllDirectories).FirstOrDefault();
        // The lookup needs the Linux library in the output folder; elsewhere the test ends here.
        if (library is null || !OperatingSystem.IsLinux())
        {
            return;
        }

        var found = ElfSymbols.Find(File.ReadAllBytes(library), ["InitWindow", "glfwSetMouseButtonCallback", "NoSuchSymbol"]);

        // An unknown name is left out of the result. Ordinal order puts 'I' before 'g'.
        Assert.Equal(["InitWindow", "glfwSetMouseButtonCallback"], found.Keys.Order(StringComparer.Ordinal));
        Assert.All(found.Values, value => Assert.NotEqual(0UL, value));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7f, (byte)'E', (byte)'L', (byte)'F' })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 })]
    public void AFileThatIsNoLibraryGivesNothing(byte[] file) =>
        Assert.Empty(ElfSymbols.Find(file, ["InitWindow"]));

    [Fact]
    public void ALibraryWhoseTablesPointOutsideTheFileGivesNothing()
    {
        var file = new byte[128];
        "\u007fELF"u8.CopyTo(file);
        // A 64-bit little-endian header claiming 40 section headers at an offset far beyond its
        // 128 bytes.
        file[4] = 2;
        file[5] = 1;
        BitConverter.GetBytes(ulong.MaxValue / 2).CopyTo(file, 0x28);
        BitConverter.GetBytes((ushort)40).CopyTo(file, 0x3C);

        Assert.Empty(ElfSymbols.Find(file, ["InitWindow"]));
    }
}
