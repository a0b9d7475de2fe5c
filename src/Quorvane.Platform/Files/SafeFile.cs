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

    /// <summary>
    /// Adds the text at the end of the file. A link in its place is removed first, not written through, and so is a file
    /// of no size, which holds nothing to keep and may be a pipe that would hold the write until something reads it.
    /// </summary>
    public static void Append(string path, string text)
    {
        if (Database.IsLink(path) || SizeOf(path) == 0)
            File.Delete(path);
        var mode = File.Exists(path) ? FileMode.Append : FileMode.CreateNew;
        using var stream = new FileStream(path, mode, FileAccess.Write, FileShare.Read);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    public static void WriteJson(string path, object record) =>
        Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record, Formatting.Indented)));

    /// <summary>
    /// Reads a record that can be made again, from a file of at most <paramref name="limit"/> bytes: a missing,
    /// unreadable or longer file gives null.
    /// </summary>
    public static T? ReadJson<T>(string path, int limit)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(ReadText(path, limit)) : null;
        }
        catch (Exception cause) when (cause is JsonException or InvalidDataException || IsFileFault(cause))
        {
            Log.Exception(new InvalidDataException($"{path} cannot be read.", cause));
            return null;
        }
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path, int limit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, limit)), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The content of a file of at most <paramref name="limit"/> bytes. One of no size is not opened: a file that the
    /// game wrote has some, and a pipe or a device in its place has none, and would wait for a writer or never end.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is longer.</exception>
    public static byte[] ReadBytes(string path, int limit)
    {
        var size = SizeOf(path) ?? throw new FileNotFoundException($"{path} is not there.", path);
        if (size == 0)
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new byte[Math.Min(size, limit) + 1];
        var read = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return read <= limit
            ? content[..read]
            : throw new InvalidDataException($"{path} is longer than {limit} bytes.");
    }

    /// <summary>The size of the file that the path leads to, through any links, or null when there is none.</summary>
    static long? SizeOf(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        return target is { Exists: true } ? target.Length : null;
    }

    public static bool IsFileFault(Exception cause) => cause is IOException or UnauthorizedAccessException;
}
