/*
 * Checks the coin counter: how it animates towards the stored balance, what the coin animation and
 * the rewarded videos pay, and how additions behave at the top of the int range. The store holds
 * the true balance and changes at once, while the text catches up over later frames, so tests
 * check the two apart. Counter builds the small object tree the component needs, and Writes steps
 * frames and collects the values the text receives. One test runs the real path through the hub
 * and the ad network, with StepUntil waiting for its worker threads.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Game.Tests.state;

[Collection(GameWorldCollection.Name)]
public sealed class CoinsHandlerTests : IDisposable
{
    /// <summary>Written into the balance text between frames, so every write of the counter shows, even a repeated value.</summary>
    private const string Unwritten = "?";

    private readonly TestRun run = new();
    private readonly HeadlessHost host;

    public CoinsHandlerTests() => host = run.Start();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The count starts at 10 and adds half the balance, rounded down, until it is capped at the
    /// balance: 350 gives 10, 10 + 175 = 185, then 360 cut to 350. Balances below 10 are written
    /// directly. For int.MaxValue the second addition would pass the int range, so it must stop at
    /// the top and not wrap to a negative number.
    /// </summary>
    public static TheoryData<int, string[]> CountUps => new()
    {
        { 350, ["10", "185", "350"] },
        { 200, ["10", "110", "200"] },
        { 10, ["10", "10"] },
        { 9, ["9"] },
        { 0, ["0"] },
        { -50, ["-50"] },
        { int.MaxValue, ["10", "1073741833", "2147483647"] },
    };

    [Theory]
    [MemberData(nameof(CountUps))]
    public void BecomingActiveCountsUpToTheBalance(int balance, string[] shown)
    {
        // Stored before the counter exists, because becoming active is what starts the count.
        host.World.Store.SetInt(SaveKeys.TotalCoins, balance);

        var counter = Counter();

        Assert.Equal(shown, Writes(counter, 1));
    }

    [Fact]
    public void TheCountUpStepsOnRealTimeWhileTheGameIsPaused()
    {
        host.World.Store.SetInt(SaveKeys.TotalCoins, 350);
        // Stops game time, so a count-up that waited on scaled time would stay at 10.
        host.World.Clock.TimeScale = 0;
        var counter = Counter();

        host.Step();
        Assert.Equal("10", Text(counter).Text);
        host.RunFor(0.025);
        Assert.Equal("185", Text(counter).Text);
        host.RunFor(0.025);
        Assert.Equal("350", Text(counter).Text);
    }

    [Fact]
    public void TheCoinAnimationAddsAHundredAndCountsUpHalfASecondLater()
    {
        host.World.Store.SetInt(SaveKeys.TotalCoins, 200);
        var counter = Counter();
        var animation = counter.coins_Anim!;
        // Lets the opening count-up finish, so that its writes are not mistaken for those of the
        // animation.
        Writes(counter, 1);

        counter.Coins_anim();

        Assert.True(animation.ActiveSelf);
        // The hundred coins are stored immediately, before the text moves.
        Assert.Equal(300, host.World.Store.GetInt(SaveKeys.TotalCoins, 0));
        Text(counter).Text = Unwritten;
        // Runs to one frame short of the half second, where nothing may have been written yet. The
        // count from 10 by 150 then starts in the next frames.
        host.RunFor(0.5 - host.FrameDelta);
        Assert.Equal(Unwritten, Text(counter).Text);
        Assert.Equal(["10", "160", "300"], Writes(counter, 1));
    }

    /// <summary>
    /// The half-video mark is used up by the first payment: with it, 1000 becomes 1050 and then
    /// 1150; without it, 1100 and then 1200.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 100)]
    [InlineData(true, 50, 100)]
    public void AGrantedVideoPaysAHundredOrFiftyOnceAfterTheHalfVideoWasAskedFor(bool halfVideoAskedFor, int firstReward, int secondReward)
    {
        host.World.Store.SetInt(SaveKeys.TotalCoins, 1000);
        var counter = Counter();
        if (halfVideoAskedFor)
        {
            // Asked for but never completed: the next video granted by either button pays 50.
            counter.Watch_video_to_get_2xcoins();
            counter.Watch_video_to_get_coins();
        }

        counter.RewardedVideoComplete();
        Assert.Equal(1000 + firstReward, host.World.Store.GetInt(SaveKeys.TotalCoins, 0));
        counter.RewardedVideoComplete();
        Assert.Equal(1000 + firstReward + secondReward, host.World.Store.GetInt(SaveKeys.TotalCoins, 0));
        Assert.Equal((1000 + firstReward + secondReward).ToString(System.Globalization.CultureInfo.InvariantCulture), Writes(counter, 0)[^1]);
    }

    [Fact]
    public void TheFiftyCoinVideoPaysWhenItIsWatchedToTheEndAndClosed()
    {
        host.World.Store.SetInt(SaveKeys.TotalCoins, 1000);
        var hub = host.World.CreateObject("services");
        hub.AddComponent<CSUtility>(h => h.RewardedVideo_Id = "rewarded");
        hub.AddComponent<CSRewardedVideo>();
        hub.AddComponent<initialize_sdk>();
        var counter = Counter();
        var ads = CSUtility.Instance!.Services!.AdNetwork;
        Assert.True(StepUntil(() => CSUtility.Instance!.isRewardedVideoAvailable()));

        counter.Watch_video_to_get_2xcoins();
        // Keeps the overlay in a variable, because it is needed both for the wait on the reward
        // and for the close.
        var video = ads.ActiveOverlay!;
        Assert.True(StepUntil(() => video.IsRewardEarned));
        video.Close();
        // The payment follows the close by some frames, so the test waits for the stored balance
        // to move away from 1000.
        Assert.True(StepUntil(() => host.World.Store.GetInt(SaveKeys.TotalCoins, 0) != 1000));

        Assert.Equal(1050, host.World.Store.GetInt(SaveKeys.TotalCoins, 0));
        // The text still starts from 10 here, so the count-up's first write comes in a frame after
        // the one that stored the coins.
        Assert.Equal(["10", "535", "1050"], Writes(counter, 0));
    }

    /// <summary>
    /// The last row adds 100 to -150 and expects -50: a negative balance is neither raised to zero
    /// nor refused.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 30, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-150, -50)]
    public void AnAdditionIsExactUpToTheTopOfTheRangeAndStopsThere(int balance, int expected)
    {
        host.World.Store.SetInt(SaveKeys.TotalCoins, balance);

        Assert.Equal(expected, CoinBalance.Add(host.World.Store, 100));
        Assert.Equal(expected, host.World.Store.GetInt(SaveKeys.TotalCoins, 0));
    }

    [Fact]
    public void ANewCounterReplacesTheRegisteredOne()
    {
        var first = Counter();
        var second = Counter();
        // Destruction is checked after a frame has run. Only the older component goes; its scene
        // object stays.
        host.Step();

        Assert.Same(second, coins_handler._instance);
        Assert.True(first.IsDestroyed);
        Assert.False(first.SceneObject.IsDestroyed);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void UpdateCoinsShowsABalanceWrittenElsewhere()
    {
        var counter = Counter();
        Writes(counter, 1);
        host.World.Store.SetInt(SaveKeys.TotalCoins, 40);

        counter.Update_coins();

        Assert.Equal(["10", "30", "40"], Writes(counter, 0));
    }

    /// <summary>Frames until the condition holds; the ad network answers on worker threads after wall-clock delays.</summary>
    private bool StepUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // Measured in real time, not frames, as the ad network's delays are. Returning false
            // lets the caller's assertion fail instead of hanging the run.
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
            {
                return false;
            }

            host.Step();
            Thread.Sleep(1);
        }

        return true;
    }

    private coins_handler Counter()
    {
        var root = host.World.CreateObject("coins");
        // Must be the first child, because Text finds the balance through GetChild(0). The
        // component is added last, so its children are there when it becomes active.
        host.World.CreateObject("balance", root).AddComponent<UiText>();
        var animation = host.World.CreateObject("coin animation", root);
        // Starts hidden, so the test of the coin animation can see that the counter switched it
        // on.
        animation.SetActive(false);
        return root.AddComponent<coins_handler>(c => c.coins_Anim = animation);
    }

    private static UiText Text(coins_handler counter) => counter.SceneObject.GetChild(0).GetComponent<UiText>()!;

    /// <summary>
    /// Every value the counter writes, in order, from now until it has written nothing for a
    /// second; <paramref name="framesAlreadyDue"/> frames run first (a wait costs at least one).
    /// A count-up that never ends fails after ten seconds.
    /// </summary>
    private List<string> Writes(coins_handler counter, int framesAlreadyDue)
    {
        var text = Text(counter);
        var writes = new List<string>();
        text.Text = Unwritten;
        // Counts frames in a row without a write. Any write sets it back to zero, so pauses
        // shorter than 60 frames between steps do not end the collection.
        var quiet = 0;
        for (var frame = 0; quiet < 60 || frame < framesAlreadyDue; frame++)
        {
            host.Step();
            // The marker still being there means that the counter wrote nothing in this frame.
            if (text.Text == Unwritten)
            {
                quiet++;
                continue;
            }

            writes.Add(text.Text);
            Assert.True(writes.Count < 600, "The count-up does not end.");
            text.Text = Unwritten;
            quiet = 0;
        }

        return writes;
    }
}
