namespace Quorvane.Game.Economy;

// What is loaded, and when a failed load may be tried again.
public sealed partial class MediationAdapter
{
    enum AdStatus
    {
        NotFill,
        Filled,
        Loading,
    }

    /// <summary>The load state of one kind of full-screen advert. Times are real seconds since the game began.</summary>
    sealed class AdUnit(string id)
    {
        const double StaleAfter = 60;
        const int MostDoublings = 6;

        int RetryCount;
        double LoadTimeStamp;

        public string AdUnitId => id;
        public AdStatus Status { get; private set; }

        public bool IsBusyAt(double now) => Status != AdStatus.NotFill && now - LoadTimeStamp <= StaleAfter;

        public double BackOffLeftAt(double now) => LoadTimeStamp + (1 << Math.Min(MostDoublings, RetryCount)) - now;

        public void BeginLoad(double now) =>
            (Status, RetryCount, LoadTimeStamp) = (AdStatus.Loading, RetryCount + 1, now);

        public void Fill() => (Status, RetryCount, LoadTimeStamp) = (AdStatus.Filled, 0, 0);

        public void Empty() => Status = AdStatus.NotFill;
    }
}
