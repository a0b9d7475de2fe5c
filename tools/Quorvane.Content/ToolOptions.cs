using System.CommandLine;

namespace Quorvane.Content;

/// <summary>What the subcommands share.</summary>
public static class ToolOptions
{
    public static Option<string> Assets { get; } = WithDefault("--assets", "assets", "The game's assets folder.");

    public static Option<T> WithDefault<T>(string name, T value, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => value };

    /// <summary>Prints one line for each fault, or for a file that cannot be read, and gives the exit code.</summary>
    public static int Report(Func<IEnumerable<string>> findFaults)
    {
        List<string> faults = [];
        try
        {
            faults.AddRange(findFaults());
        }
        catch (Exception e) when (e is IOException or InvalidDataException or StartupException)
        {
            faults.Add(e.Message);
        }
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
