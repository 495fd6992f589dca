/*
 * Pins the names, defaults and reset values that saved games rest on. The store tests write or
 * read through a world from the shared TestRun. A second Start on the same data directory stands
 * for the next launch, so a value read there has outlived the first host. The colour key and house
 * number tests need no store.
 */
using Homeday.Game.state;

namespace Homeday.Game.Tests.state;

[Collection(GameWorldCollection.Name)]
public sealed class SaveKeysTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(SaveKeys.ModeNum, "mode_num")]
    [InlineData(SaveKeys.SelectedLevel, "Selected_level")]
    [InlineData(SaveKeys.SelectedLevel1, "Selected_level1")]
    [InlineData(SaveKeys.FromGame, "fromGame")]
    [InlineData(SaveKeys.TotalCoins, "total_coins")]
    [InlineData(SaveKeys.UserHasReviewed, "userhasreviewed")]
    [InlineData(SaveKeys.IsPressing, "ispressing")]
    public void IntKeysAreMissingOnAFreshStoreAndSavedUnderTheirCatalogueName(string key, string savedAs)
    {
        var store = run.Start().World.Store;
        Assert.Equal(0, store.GetInt(key));

        store.SetInt(key, 7);

        // Reading with the literal name through a second host catches a changed constant. Writing
        // and reading through the same constant would still agree after such a change.
        Assert.Equal(7, run.Start().World.Store.GetInt(savedAs));
    }

    [Theory]
    [InlineData(SaveKeys.SavedVolume, "savedVolume")]
    [InlineData(SaveKeys.SavedMusicVolume, "savedMusicVolume")]
    public void VolumesStartAtOneAndAreSavedUnderTheirCatalogueName(string key, string savedAs)
    {
        var store = run.Start().World.Store;
        // Nothing is saved yet, so the default passed in comes back, and it must be 1, not 0.
        Assert.Equal(1f, store.GetFloat(key, SaveKeys.VolumeDefault));

        store.SetFloat(key, 0.5f);

        Assert.Equal(0.5f, run.Start().World.Store.GetFloat(savedAs, SaveKeys.VolumeDefault));
    }

    [Fact]
    public void FirstLaunchDateIsEmptyOnAFreshStore() =>
        Assert.Equal(string.Empty, run.Start().World.Store.GetString(SaveKeys.FirstLaunchDate));

    [Theory]
    [InlineData(0, "Car0 Color")]
    [InlineData(7, "Car7 Color")]
    [InlineData(12, "Car12 Color")]
    public void VehicleColourKeysCarryThePlainIndex(int vehicle, string key) => Assert.Equal(key, SaveKeys.CarColor(vehicle));

    [Fact]
    public void HouseNumberStartsAtZeroEachRun()
    {
        // The 4 stands for a value left by an earlier run. Start calls GameStatics.Reset, and the
        // static has to be 0 afterwards.
        GameConstants.HouseNo = 4;

        run.Start();

        Assert.Equal(0, GameConstants.HouseNo);
    }
}
