/*
 * Defines the command line and passes the parsed options, with two hidden ones, on to
 * DesktopGame.Play.
 */
using System.CommandLine;
using Quorvane.Desktop;

var root = new RootCommand("Quorvane, a themed crossword game.");
var commandLine = new GameCommandLine(root);

// These two are for the playtest tool.
var probe = new Option<Probe>("--probe") { Hidden = true };
// Nullable, so that leaving it out differs from asking for seed 0.
var seed = new Option<int?>("--seed") { Hidden = true };
root.Add(probe);
root.Add(seed);
root.SetAction(parsed =>
    DesktopGame.Play(commandLine.Read<GameOptions>(parsed), parsed.GetValue(probe), parsed.GetValue(seed))
);
return GameCommandLine.Invoke(root, args);
