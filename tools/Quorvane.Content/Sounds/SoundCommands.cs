/*
 * Builds two subcommands over one shared option for the assets folder: one writes the sounds, the
 * other prints each fault to standard error and exits with 1 if there is any, else with 0.
 */
using System.CommandLine;

namespace Quorvane.Content.Sounds;

/// <summary>The subcommands that build and check the sounds.</summary>
public static class SoundCommands
{
    private static readonly Option<string> Assets = new("--assets")
    {
        Description = "The game's assets folder.",
        DefaultValueFactory = _ => "assets",
    };

    public static Command Build()
    {
        var command = new Command("sounds", "Synthesises every effect and both pieces of music.") { Assets };
        command.SetAction(parsed => SoundBank.Write(parsed.GetRequiredValue(Assets)));
        return command;
    }

    public static Command Check()
    {
        var command = new Command("check-sounds", "Checks the sound files for clicks, clipping and loudness.")
        {
            Assets,
        };
        command.SetAction(parsed =>
        {
            // The list runs the lazy check once, so that printing and counting do not each read
            // the files again.
            var faults = SoundCheck.Faults(parsed.GetRequiredValue(Assets)).ToList();
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
