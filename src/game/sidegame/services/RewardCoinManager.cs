using System.Collections;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// Animated coin changes: the coin total or the run's coins count up or down over half a second, eased out, and
/// every step is stored. Each count adds only its own steps, so counts that overlap add up; a count cut short
/// (the scene left, the object switched off) puts its remainder in at once, so the stored total always ends right.
/// </summary>
public sealed class RewardCoinManager : Component
{
    /// <summary>Seconds a count takes.</summary>
    public const float Runtime = 0.5f;

    private readonly List<Count> running = [];

    private sealed class Count(bool total, int amount)
    {
        public bool Total { get; } = total;
        public int Amount { get; } = amount;

        /// <summary>What has been put in so far.</summary>
        public int Applied { get; set; }
    }

    private ServicesManager? Services => ServicesManager.Instance;

    /// <summary>Counts the coin total up by <paramref name="amount"/> after <paramref name="delay"/> seconds.</summary>
    public void RewardTotalCoins(int amount, float delay)
    {
        PlayRewarded();
        Begin(true, amount, delay);
    }

    /// <summary>Counts the run's coins up by <paramref name="amount"/> after <paramref name="delay"/> seconds.</summary>
    public void RewardCollectedCoins(int amount, float delay)
    {
        PlayRewarded();
        Begin(false, amount, delay);
    }

    /// <summary>Counts the coin total down by <paramref name="amount"/> after <paramref name="delay"/> seconds.</summary>
    public void RemoveTotalCoins(float delay, int amount) => Begin(true, -amount, delay);

    /// <summary>Counts the run's coins down to 0 after <paramref name="delay"/> seconds.</summary>
    public void RemoveCollectedCoins(float delay) => Begin(false, -(Coins()?.CollectedCoins ?? 0), delay);

    /// <summary>What the running counts of the total have still to put in (negative for a purchase being paid).</summary>
    public int PendingTotal => running.Where(c => c.Total).Sum(c => c.Amount - c.Applied);

    /// <summary>The coin total as it will stand once every running count is done: what may still be spent.</summary>
    public static int Spendable()
    {
        var services = ServicesManager.Instance;
        return (services?.CoinManager?.TotalCoins ?? 0) + (services?.RewardCoinManager?.PendingTotal ?? 0);
    }

    /// <summary>Puts every unfinished count's remainder in at once.</summary>
    public void SettleAll()
    {
        foreach (var count in running.ToArray())
            Put(count, count.Amount);
        running.Clear();
    }

    protected override void OnDisable() => SettleAll();

    protected override void OnDestroy() => SettleAll();

    private void Begin(bool total, int amount, float delay)
    {
        var count = new Count(total, amount);
        running.Add(count);
        if (Object.ActiveInHierarchy)
            StartRoutine(Counting(count, delay));
        else
            SettleAll();
    }

    private IEnumerator Counting(Count count, float delay)
    {
        yield return Wait.Seconds(delay);
        var t = 0f;
        while (t < Runtime)
        {
            t += Clock.FrameDelta;
            var f = EasyType.MatchedLerpType(LerpType.EaseOutQuad, MathF.Min(t / Runtime, 1f));
            Put(count, (int)MathF.Round(count.Amount * f, MidpointRounding.ToEven));
            if (t < Runtime)
                yield return null;
        }
        Put(count, count.Amount);
        running.Remove(count);
    }

    /// <summary>Brings a count's applied part to <paramref name="target"/>, storing the difference.</summary>
    private void Put(Count count, int target)
    {
        var step = target - count.Applied;
        count.Applied = target;
        if (step == 0 || Coins() is not { } coins)
            return;
        if (count.Total)
            coins.AddTotalCoins(step);
        else
            coins.AddCollectedCoins(step);
    }

    private CoinManager? Coins() =>
        Services?.CoinManager is { IsDestroyed: false } c ? c : Object.GetComponent<CoinManager>();

    private void PlayRewarded()
    {
        if (Services?.SoundManager is { } sound)
            sound.PlayOneSound(sound.rewarded);
    }
}
