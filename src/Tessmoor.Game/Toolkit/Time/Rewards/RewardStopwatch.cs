using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time.Stamps;

namespace Tessmoor.Game.Toolkit.Time.Rewards;

/// <summary>
/// The wait until the next periodic reward: the first four hours after the first use, then one a day. The source
/// of time must count whole Unix seconds. While it is invalid, the device's clock stands in, corrected by the offset
/// last seen between the two.
/// </summary>
public sealed class RewardStopwatch(
    IDataService dataService,
    ITimestamp datetime,
    RewardStopwatch.Settings settings,
    SignalBus signalBus
) : IInitializable, IDisposable
{
    public const string TimestampForReward = "vexa.Rewards.Timestamp";
    public const string TimestampOffset = "vexa.Rewards.TimestampOffset";

    /// <summary>Below this many seconds, with an invalid source, the reward is too close to call due.</summary>
    const long Uncertain = 5;

    readonly IDataService _dataService = dataService;
    readonly ITimestamp _datetime = datetime;
    readonly Settings _settings = settings;
    readonly SignalBus _signalBus = signalBus;

    public sealed class Settings
    {
        public float DelayToRefreshTimestampIfFail = 5;
        public long FirstRewardDelay = 14_400;
        public long RewardDelay = 86_400;
    }

    public static long LocalTime => TimeUtil.GetUtcSeconds();

    /// <summary>Seconds until the reward; −1 when the source is invalid and it is due within a few seconds.</summary>
    public long Delay
    {
        get
        {
            var valid = _datetime.IsValid;
            var rewardTime = RewardTime();
            if (valid)
                return Math.Max(0, rewardTime - _datetime.Timestamp);
            var left = Math.Max(0, rewardTime + _dataService.GetLong(TimestampOffset, 0) - LocalTime);
            return left < Uncertain ? -1 : left;
        }
    }

    public bool IsDone => Delay == 0;

    public void Initialize()
    {
        _signalBus.Subscribe<SignalOnTimeFetched>(OnTimeFetched);
        _datetime.Refresh();
    }

    public void Dispose() => _signalBus.Unsubscribe<SignalOnTimeFetched>(OnTimeFetched);

    /// <param name="delay">Seconds from now by the source; −1 for a day.</param>
    public void Reset(long delay = -1)
    {
        if (_datetime.IsValid)
        {
            if (delay == -1)
                delay = _settings.RewardDelay;
            _dataService.SetLong(TimestampForReward, _datetime.Timestamp + delay);
            _dataService.SetLong(TimestampOffset, LocalTime - _datetime.Timestamp);
        }
        _datetime.Refresh();
    }

    long RewardTime()
    {
        if (_dataService.Has(TimestampForReward))
            return _dataService.GetLong(TimestampForReward);
        Reset(_settings.FirstRewardDelay);
        var now = _datetime.Timestamp == -1 ? LocalTime : _datetime.Timestamp;
        return now + _settings.FirstRewardDelay;
    }

    void OnTimeFetched(SignalOnTimeFetched fetched)
    {
        if (!fetched.IsValid)
            _datetime.Refresh(_settings.DelayToRefreshTimestampIfFail);
        else
            _dataService.SetLong(TimestampOffset, LocalTime - _datetime.Timestamp);
    }
}

public interface IReward;

public enum RewardType
{
    Coins,
    CoinsMedium,
    CoinsLarge,
    CoinsLarge1,
    CoinsLarge2,
    CoinsLarge3,
    CoinsLarge4,
    CoinsLarge5,
    CoinsLarge6,
}

public class Reward : IReward
{
    public RewardType Kind;
    public float Amount;
}

public sealed class RandomReward : Reward
{
    public int Chance;
}

/// <summary>Grants a reward.</summary>
public interface IRewardUtilizator
{
    void Utilize(IReward reward);
}

/// <summary>Picks the rewards on offer.</summary>
public interface IRewardMagic
{
    IReward[] Trick();
}

public sealed class RewardController(
    RewardStopwatch stopwatch,
    IRewardUtilizator utilizator,
    IRewardMagic magic
)
{
    readonly RewardStopwatch _stopwatch = stopwatch;
    readonly IRewardUtilizator _utilizator = utilizator;
    readonly IRewardMagic _magic = magic;

    public long Delay => _stopwatch.Delay;
    public bool IsDone => Delay == 0;

    public IReward[] GetRewards() => _magic.Trick();

    /// <summary>Grants it, and starts the wait for the next.</summary>
    public void Utilize(IReward reward)
    {
        _utilizator.Utilize(reward);
        _stopwatch.Reset();
    }
}
