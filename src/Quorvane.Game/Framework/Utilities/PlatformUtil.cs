namespace Quorvane.Game.Framework;

/// <summary>The device's identifiers and its country.</summary>
public static class PlatformUtil
{
    const int PatienceMs = 5000;

    sealed class State
    {
        public readonly StringPrefData UserID = new("PlatformUtil.userID");
        public string Idfa = "";
        public string Idfv = "";
    }

    static State Now => Run.State<State>();

    /// <summary>
    /// Fixed at its first successful read, and lost only when the preferences are wiped. A stored one longer than any
    /// that a device gives is damage, and is read afresh, as it goes into every analytics row.
    /// </summary>
    public static string UserID
    {
        get
        {
            var stored = Now.UserID;
            if (stored.Value is { Length: > IDeviceIds.MostIdLength })
            {
                Logger.LogException(
                    new InvalidDataException(
                        $"The stored value {stored.Key} is longer than {IDeviceIds.MostIdLength} characters, and is read again from the device."
                    )
                );
                stored.Value = "";
            }
            if (string.IsNullOrEmpty(stored.Value) && BestDeviceId is { Length: > 0 } id)
                stored.Value = id;
            return stored.Value ?? "";
        }
    }

    /// <summary>The advertising id, or empty when the device gives none.</summary>
    public static string IDFA => Now.Idfa is "" ? Now.Idfa = Run.Get<IDeviceIds>().AdvertisingId : Now.Idfa;

    /// <summary>The app-set id, or empty until it has arrived.</summary>
    public static string IDFV => Now.Idfv;

    /// <summary>Which edition of the tables and levels this device plays: "GB" or "US".</summary>
    public static string ContentRegion => GetNativeCountry() == "GB" ? "GB" : "US";

    // A device that withholds its advertising id gives zeros.
    static string BestDeviceId => IDFA is "" or ['0', '0', '0', ..] ? IDFV : IDFA;

    public static string GetNativeCountry() => Settings.Current.Region ?? Run.Current.Host.Region;

    /// <summary>Asks for the app-set id, then runs the action, without the id if the device does not answer.</summary>
    public static void Init(Action? action) => Start(action).Forget();

    static async Task Start(Action? action)
    {
        await Task.WhenAny(ReadAppSetId(), Clock.Delay(PatienceMs));
        action?.Invoke();
    }

    static async Task ReadAppSetId() => Now.Idfv = await Run.Get<IDeviceIds>().GetAppSetIdAsync();
}
