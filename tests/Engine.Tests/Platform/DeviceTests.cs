using Homeday.Engine.Platform;

namespace Homeday.Engine.Tests.Platform;

public sealed class DeviceTests
{
    [Fact]
    public void GivenValuesOverrideTheSystemAndCanBeChanged()
    {
        var device = new Device(memoryMb: 2047, networkReachable: false);

        Assert.Equal(2047, device.MemoryMb);
        Assert.False(device.IsNetworkReachable);

        device.MemoryMb = 6144;
        device.IsNetworkReachable = true;

        Assert.Equal(6144, device.MemoryMb);
        Assert.True(device.IsNetworkReachable);
    }

    [Fact]
    public void WorldOptionsReachTheWorldsDevice()
    {
        var world = new GameWorld(new WorldOptions { LogToConsole = false, DeviceMemoryMb = 3072, NetworkReachable = false });

        Assert.Equal(3072, world.Device.MemoryMb);
        Assert.False(world.Device.IsNetworkReachable);
    }

    [Fact]
    public void WithoutOverridesTheSystemsMemoryIsRead()
    {
        Assert.InRange(new Device().MemoryMb, 1, int.MaxValue);
    }

    [Theory]
    [InlineData("MemTotal:       16318480 kB\nMemFree:         1000000 kB\n", 15936)]
    [InlineData("MemFree:  1 kB\nMemTotal: 2097152 kB\n", 2048)]
    [InlineData("MemTotal: 1023 kB", 0)]
    [InlineData("MemTotal: lots kB", null)]
    [InlineData("MemTotal: 2097152 MB", null)]
    [InlineData("MemFree: 2097152 kB", null)]
    [InlineData("", null)]
    public void MemTotalIsReadInMegabytes(string memInfo, int? expected)
    {
        Assert.Equal(expected, SystemProbe.ParseMemTotalMb(memInfo));
    }

    [Fact]
    public void VibrationIsCountedAndAnnounced()
    {
        var device = new Device(4096, true);
        var shakes = 0;
        device.Vibrated += () => shakes++;

        device.Vibrate();
        device.Vibrate();

        Assert.Equal(2, shakes);
        Assert.Equal(2, device.VibrationCount);
    }

    [Fact]
    public void LowMemoryWarningReachesEverySubscriberEachTime()
    {
        var device = new Device(4096, true);
        var first = 0;
        var second = 0;
        device.LowMemoryWarning += () => first++;
        device.LowMemoryWarning += () => second++;

        device.RaiseLowMemory();
        device.RaiseLowMemory();

        Assert.Equal(2, first);
        Assert.Equal(2, second);
    }
}
