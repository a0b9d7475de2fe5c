using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>The subcommand that writes a picture of every page and window.</summary>
static class GalleryCommand
{
    public static Command Create(PlaytestCommandLine options)
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var filters = new Argument<string[]>("NAME") { Description = "Only the entries whose name holds one of these" };
        var scale = new Option<float>("--scale")
        {
            Description = "The pictures' size, as a fraction of the screen's",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("gallery", "Write a PNG of every page and window") { folder, filters, scale };
        command.SetAction(parsed =>
            Write(
                Chosen(parsed.GetValue(filters) ?? []),
                options.ReadFixed(parsed),
                parsed.GetRequiredValue(folder),
                Math.Clamp(parsed.GetValue(scale), 0.1f, 4)
            )
        );
        return command;
    }

    static List<string> Chosen(string[] filters) =>
        [
            .. GalleryEntryAttribute.Names.Where(name =>
                filters.Length == 0 || filters.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase))
            ),
        ];

    static int Write(List<string> names, GameSetup setup, string folder, float scale)
    {
        if (names.Count == 0)
            throw new StartupException($"No such entry. There are: {string.Join(", ", GalleryEntryAttribute.Names)}.");
        var failures = 0;
        foreach (var name in names)
        {
            var file = Path.Combine(folder, $"{name}.png");
            try
            {
                GalleryEntryAttribute.Show(name, setup, game => game.Screenshot(file, scale));
                Console.WriteLine(file);
            }
            catch (Exception failure) when (failure is not StartupException)
            {
                failures++;
                Console.Error.WriteLine($"{name} failed: {failure}");
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
