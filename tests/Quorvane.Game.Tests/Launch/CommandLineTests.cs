/*
 * Checks that bad options already fail while the command line is parsed, and that good ones reach
 * GameOptions unchanged.
 */
using System.CommandLine;

namespace Quorvane.Game.Tests.Launch;

public class CommandLineTests
{
    /// <summary>
    /// Covers an unknown option, a missing value, an empty one, a blank one and a switch value that
    /// is not a boolean.
    /// </summary>
    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--data")]
    [InlineData("--data", "")]
    [InlineData("--cloud", " ")]
    [InlineData("--tablet=maybe")]
    public void Bad_options_are_refused_before_the_game_starts(params string[] arguments) =>
        Assert.NotEmpty(Parse(arguments).Parsed.Errors);

    [Fact]
    public void Good_options_are_read_as_given()
    {
        var (line, parsed) = Parse(["--data", "saves", "--cloud", "c.db", "--tablet", "--daily", "--dev"]);
        var options = line.Read<GameOptions>(parsed);

        Assert.Empty(parsed.Errors);
        Assert.Equal(
            ("saves", "c.db", true, true, true),
            (options.DataFolder, options.CloudFile, options.Tablet, options.Daily, options.Dev)
        );
    }

    static (GameCommandLine Line, ParseResult Parsed) Parse(string[] arguments)
    {
        var root = new RootCommand();
        // Must come before parsing, because it gives the root the options to recognise.
        var line = new GameCommandLine(root);
        return (line, root.Parse(arguments));
    }
}
