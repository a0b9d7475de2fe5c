namespace Quorvane.Platform;

/// <summary>The two identifiers of a device. Each is empty when the device will not give it.</summary>
public interface IDeviceIds
{
    string AdvertisingId { get; }

    Task<string> GetAppSetIdAsync();
}
