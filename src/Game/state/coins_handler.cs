using System.Collections;
using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.services;

namespace Homeday.Game.state;

/// <summary>
/// Shows the coin balance with a short count-up and hands out the coin rewards of its buttons:
/// the coin animation, and two rewarded videos worth 100 and 50 coins. The newest counter is the
/// registered one. The count-up runs on real time, so it plays while the game is paused.
/// </summary>
public sealed class coins_handler : SceneComponent
{
    private const int StartValue = 10;
    private const double StepSeconds = 0.025;
    private const double AnimationDelay = 0.5;
    private const int AnimationCoins = 100;
    private const int VideoCoins = 100;
    private const int HalfVideoCoins = 50;

    private static readonly WaitForRealSeconds Step = new(StepSeconds);

    /// <summary>The registered counter.</summary>
    public static coins_handler? _instance;

    /// <summary>Coin animation shown by <see cref="Coins_anim"/>.</summary>
    public SceneObject? coins_Anim;

    /// <summary>The 50-coin video was asked for; the next granted reward pays 50.</summary>
    private bool is_2xCoins;

    /// <summary>Real seconds before the count-up starts.</summary>
    private float wait;

    /// <summary>The balance text: the text of the counter's first child.</summary>
    private UiText? BalanceText => SceneObject.ChildCount > 0 ? SceneObject.GetChild(0).GetComponent<UiText>() : null;

    public void Update_coins() => StartRoutine(Coins_addition());

    public void Coins_anim()
    {
        coins_Anim?.SetActive(true);
        wait = (float)AnimationDelay;
        CoinBalance.Add(World.Store, AnimationCoins);
        StartRoutine(Coins_addition());
    }

    public void Watch_video_to_get_coins() => CSUtility.Instance?.showRewardedVideoAds(RewardedVideoComplete, null);

    public void Watch_video_to_get_2xcoins()
    {
        is_2xCoins = true;
        Watch_video_to_get_coins();
    }

    /// <summary>The hub's completion callback: the player earned the video's reward.</summary>
    public void RewardedVideoComplete()
    {
        if (is_2xCoins)
        {
            CoinBalance.Add(World.Store, HalfVideoCoins);
            is_2xCoins = false;
        }
        else
        {
            CoinBalance.Add(World.Store, VideoCoins);
        }

        StartRoutine(Coins_addition());
    }

    internal static void ResetStatics() => _instance = null;

    protected override void Awake()
    {
        if (_instance is not null && _instance != this)
        {
            World.Destroy(_instance);
        }

        _instance = this;
    }

    protected override void OnEnable() => StartRoutine(Coins_addition());

    /// <summary>
    /// Counts up from 10 in steps of half the balance, then shows the balance itself; a balance
    /// below 10 shows at once. The shown value is kept wide so a step past int.MaxValue cannot wrap.
    /// </summary>
    private IEnumerator Coins_addition()
    {
        yield return new WaitForRealSeconds(wait);
        Show(string.Empty);
        var step = World.Store.GetInt(SaveKeys.TotalCoins, 0) / 2;
        long shown = StartValue;
        while (true)
        {
            var balance = World.Store.GetInt(SaveKeys.TotalCoins, 0);
            if (balance < shown)
            {
                Show(balance.ToString(CultureInfo.InvariantCulture));
                yield break;
            }

            Show(shown.ToString(CultureInfo.InvariantCulture));
            yield return Step;
            shown += step;
        }
    }

    private void Show(string value)
    {
        if (BalanceText is { } text)
        {
            text.Text = value;
        }
    }
}
