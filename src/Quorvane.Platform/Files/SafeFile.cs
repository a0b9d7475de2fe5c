using System.Text;
using Newtonsoft.Json;

namespace Quorvane.Platform;

/// <summary>Writes files so that a failure leaves the old content whole.</summary>
public static class SafeFile
{
    public static void Write(string path, byte[] content)
    {
        var draft = path + ".draft";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    public static void WriteJson(string path, object record) =>
        Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record, Formatting.Indented)));

    /// <summary>Reads a record that can be made again: a missing or unreadable file gives null.</summary>
    public static T? ReadJson<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) : null;
        }
        catch (Exception cause) when (cause is JsonException || IsFileFault(cause))
        {
            Log.Exception(new InvalidDataException($"{path} cannot be read.", cause));
            return null;
        }
    }

    public static bool IsFileFault(Exception cause) => cause is IOException or UnauthorizedAccessException;
}
