using System.Text;
using Newtonsoft.Json;

namespace Quorvane.Platform;

/// <summary>Writes files so that a failure leaves the old content whole, and never through a link in the data folder.</summary>
public static class SafeFile
{
    public static void Write(string path, byte[] content)
    {
        var draft = path + ".draft";
        try
        {
            // What stands at the draft's name, left by a crash or planted as a link, goes: the draft is made only
            // where nothing is. The move then replaces the file's name, and so a link there, never its target.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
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

    /// <summary>Adds the text at the end of the file. A link in its place is removed first, not written through.</summary>
    public static void Append(string path, string text)
    {
        if (Database.IsLink(path))
            File.Delete(path);
        var mode = File.Exists(path) ? FileMode.Append : FileMode.CreateNew;
        using var stream = new FileStream(path, mode, FileAccess.Write, FileShare.Read);
        stream.Write(Encoding.UTF8.GetBytes(text));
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
