namespace Quorvane.Playtest;

/// <summary>A fresh temporary folder that goes with its owner.</summary>
public sealed class ScratchFolder : IDisposable
{
    // Made only when first needed: a game that is killed never disposes of its folder, so one it never used must not exist.
    readonly Lazy<string> root = new(() => Directory.CreateTempSubdirectory("quorvane-").FullName);

    public string Root => root.Value;

    public string this[string name] => Path.Combine(Root, name);

    public string Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
        return this[name];
    }

    public void Dispose()
    {
        if (root.IsValueCreated && Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }
}
