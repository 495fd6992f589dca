using BenchmarkDotNet.Attributes;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.Bench;

/// <summary>
/// One SetInt written through to disk (temporary file, flush to disk, rename with backup) in a
/// store holding a typical number of keys, next to the same write on the in-memory store.
/// </summary>
[MemoryDiagnoser]
public class SaveStoreBench
{
    private string directory = string.Empty;
    private SaveStore onDisk = null!;
    private SaveStore inMemory = null!;
    private int value;

    [Params(50)]
    public int Keys { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        directory = Directory.CreateTempSubdirectory("homeday-bench-").FullName;
        var log = new GameLog(null, toConsole: false, capture: false);
        onDisk = new SaveStore(directory, log);
        inMemory = new SaveStore(null, log);
        for (var i = 0; i < Keys; i++)
        {
            onDisk.SetInt($"key{i}", i);
            inMemory.SetInt($"key{i}", i);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

    [Benchmark(Baseline = true)]
    public void SetIntInMemory() => inMemory.SetInt("coins", ++value);

    [Benchmark]
    public void SetIntWriteThrough() => onDisk.SetInt("coins", ++value);
}
