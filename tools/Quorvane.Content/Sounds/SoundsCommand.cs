/*
 * Wires the sounds subcommand to SoundBank.Write, with the folder taken from the assets option
 * that the tool's subcommands share.
 */
using System.CommandLine;
using static Quorvane.Content.ToolOptions;

namespace Quorvane.Content.Sounds;

/// <summary>The subcommand that builds the sounds.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesises every effect and both pieces of music.") { Assets };
        command.SetAction(parsed => SoundBank.Write(parsed.GetRequiredValue(Assets)));
        return command;
    }
}
