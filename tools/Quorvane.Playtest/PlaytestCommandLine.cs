using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>The game's options, and the seed and the date, which every subcommand takes.</summary>
sealed class PlaytestCommandLine
{
    readonly GameCommandLine game;
    readonly Option<int?> seed = new("--seed")
    {
        Description = "Replay the chances of this seed",
        HelpName = "N",
        Recursive = true,
    };
    readonly Option<DateTime?> now = new("--now")
    {
        Description = "Start at this local time, such as 2027-03-05T10:00:00",
        HelpName = "TIME",
        Recursive = true,
    };

    public PlaytestCommandLine(RootCommand root)
    {
        game = new(root);
        root.Add(seed);
        root.Add(now);
    }

    /// <summary>The option of a subcommand that can play several games side by side.</summary>
    public static Option<int> Jobs() =>
        new("--jobs")
        {
            Description = "Play this many games at once",
            HelpName = "N",
            DefaultValueFactory = _ => 2,
        };

    /// <summary>For a game that is the same every time: what was not given has a fixed default.</summary>
    public GameSetup ReadFixed(ParseResult parsed) => Read(parsed, new());

    /// <summary>For a game as a player would start it: now, here and by chance, unless told otherwise.</summary>
    public GameSetup ReadLive(ParseResult parsed) =>
#pragma warning disable RS0030 // The host is where the wall clock and chance come in.
        Read(
            parsed,
            new()
            {
                Seed = Random.Shared.Next(1_000_000),
                Now = DateTime.Now,
                TimeZone = TimeZoneInfo.Local,
            }
        );
#pragma warning restore RS0030

    GameSetup Read(ParseResult parsed, GameSetup defaults) =>
        game.Read<GameSetup>(parsed) with
        {
            Seed = parsed.GetValue(seed) ?? defaults.Seed,
            Now = parsed.GetValue(now) ?? defaults.Now,
            TimeZone = defaults.TimeZone,
        };
}
