namespace Quorvane.Platform;

/// <summary>The two identifiers of a device. Each is empty when the device will not give it.</summary>
public interface IDeviceIds
{
    /// <summary>An id goes into every analytics row, and none that a device gives is longer.</summary>
    const int MostIdLength = 64;

    string AdvertisingId { get; }

    Task<string> GetAppSetIdAsync();
}
