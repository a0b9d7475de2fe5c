using Newtonsoft.Json;

namespace Quorvane.Platform;

/// <summary>Random ids, made once. They have a file of their own, so they outlive a wipe of the preferences.</summary>
sealed class LocalDeviceIds : IDeviceIds
{
    sealed record Ids([property: JsonRequired] string AdvertisingId, [property: JsonRequired] string AppSetId);

    readonly Ids ids;

    public LocalDeviceIds(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "device.json");
        ids = SafeFile.ReadJson<Ids>(file, 1024) ?? Make(file);
    }

    public string AdvertisingId => ServiceHealth.IsUp(Service.Ids) ? ids.AdvertisingId : "";

    public async Task<string> GetAppSetIdAsync() => await ServiceHealth.TryReach(Service.Ids) ? ids.AppSetId : "";

    static Ids Make(string file)
    {
        var made = new Ids(Rng.NewGuid().ToString(), Rng.NewGuid().ToString());
        try
        {
            SafeFile.WriteJson(file, made);
            return made;
        }
        catch (Exception cause) when (SafeFile.IsFileFault(cause))
        {
            throw new StartupException($"{file} cannot be written: {cause.Message}", cause);
        }
    }
}
