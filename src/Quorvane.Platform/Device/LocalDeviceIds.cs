/*
 * Reads a pair of GUIDs from device.json as it is constructed, or makes and saves a new pair when
 * the file gives none that passes the check. The pair then stays fixed, and the state of
 * Service.Ids decides whether a caller gets an id or an empty string.
 */
using Newtonsoft.Json;

namespace Quorvane.Platform;

/// <summary>Random ids, made once. They have a file of their own, so they outlive a wipe of the preferences.</summary>
sealed class LocalDeviceIds : IDeviceIds
{
    const int MostIdLength = IDeviceIds.MostIdLength;

    /// <summary>
    /// A file that lacks either id fails to deserialize and reads as null, so Checked can take both
    /// lengths without a null test.
    /// </summary>
    sealed record Ids([property: JsonRequired] string AdvertisingId, [property: JsonRequired] string AppSetId);

    readonly Ids ids;

    public LocalDeviceIds(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "device.json");
        ids = Checked(file, SafeFile.ReadJson<Ids>(file, 16 * MostIdLength)) ?? Make(file);
    }

    public string AdvertisingId => ServiceHealth.IsUp(Service.Ids) ? ids.AdvertisingId : "";

    public async Task<string> GetAppSetIdAsync() => await ServiceHealth.TryReach(Service.Ids) ? ids.AppSetId : "";

    static Ids? Checked(string file, Ids? read)
    {
        if (read is null || (read.AdvertisingId.Length <= MostIdLength && read.AppSetId.Length <= MostIdLength))
            return read;
        Log.Exception(new InvalidDataException($"{file} holds an id longer than {MostIdLength} characters."));
        return null;
    }

    static Ids Make(string file)
    {
        var made = new Ids(Rng.NewGuid().ToString(), Rng.NewGuid().ToString());
        try
        {
            // Saved before it is returned, since an unsaved pair would differ on the next run.
            SafeFile.WriteJson(file, made);
            return made;
        }
        catch (Exception cause) when (SafeFile.IsFileFault(cause))
        {
            throw new StartupException($"{file} cannot be written: {cause.Message}", cause);
        }
    }
}
