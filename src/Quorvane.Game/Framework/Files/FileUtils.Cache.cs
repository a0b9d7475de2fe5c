namespace Quorvane.Game.Framework;

// The cache of downloaded files. A name that would lead out of its folder is an ArgumentException.
public static partial class FileUtils
{
    sealed class State
    {
        public readonly Dictionary<string, bool> Exists = [];
    }

    static Dictionary<string, bool> ExistFlagCache => Run.State<State>().Exists;

    public static string AssetCachesDir => $"{Run.Current.Options.DataFolder}/Download/";
    public static string VideoPathName => $"{AssetCachesDir}Video/";
    public static string ImagePathName => $"{AssetCachesDir}Image/";
    public static string TittleImagePath => $"{AssetCachesDir}TittleImage/";
    public static string TextPathName => $"{AssetCachesDir}Config/";

    /// <summary>Looks at the disk only the first time that it is asked about a file.</summary>
    public static bool CheckFileExists(string path, string name)
    {
        var file = Inside(path, name);
        if (ExistFlagCache.TryGetValue(file, out var exists))
            return exists;
        Directory.CreateDirectory(path);
        return ExistFlagCache[file] = File.Exists(file);
    }

    public static void DeleteFile(string path, string name)
    {
        var file = Inside(path, name);
        if (!File.Exists(file))
            return;
        File.Delete(file);
        ExistFlagCache[file] = false;
    }

    public static void CreateFile(string path, string name, byte[] bytes)
    {
        var file = Inside(path, name);
        Directory.CreateDirectory(path);
        SafeFile.Write(file, bytes);
        ExistFlagCache[file] = true;
    }

    public static string LoadCacheText(string fileName) =>
        SafeFile.ReadText(Inside(TextPathName, fileName), HttpService.MostBytesRead);

    /// <summary>The cached picture, or null. A file that is no picture is deleted, to be downloaded again.</summary>
    public static Picture? LoadTexture(string dir, string name)
    {
        if (!CheckFileExists(dir, name))
            return null;
        try
        {
            // A picture is downloaded whole only within the limit of a reply.
            if (Picture.Decode(name, SafeFile.ReadBytes(Inside(dir, name), HttpService.MostBytesRead)) is { } picture)
                return picture;
        }
        catch (Exception e) when (e is InvalidDataException || SafeFile.IsFileFault(e))
        {
            Logger.LogWarning($"The cached picture {name} cannot be read: {e.Message}");
        }
        DeleteFile(dir, name);
        return null;
    }

    /// <summary>
    /// The full path of a file in the cache. One outside it, or reached through a folder that is a link, is an
    /// ArgumentException: a download writes nowhere else.
    /// </summary>
    public static string InCache(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(AssetCachesDir));
        var file = Path.GetFullPath(path);
        var folder = new FileInfo(file).Directory;
        if (!file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{path} is not in the download cache.", nameof(path));
        for (; folder is not null && folder.FullName.Length >= root.Length; folder = folder.Parent)
            if (folder.LinkTarget is not null)
                throw new ArgumentException($"{path} is reached through the link {folder.FullName}.", nameof(path));
        return file;
    }

    static string Inside(string folder, string name) =>
        name is "" or "." or ".." || name.ContainsAny(['/', '\\', ':'])
            ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
            : Path.GetFullPath(Path.Combine(folder, name));
}
