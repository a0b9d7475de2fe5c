/*
 * Builds the command tree and runs it. The shared options attach themselves to the root first,
 * then each subcommand gets them to read its game setup from.
 */
using System.CommandLine;
using Quorvane.Playtest;

var root = new RootCommand("Plays Quorvane without a window, on a virtual clock.");
var options = new PlaytestCommandLine(root);
root.Add(DriveCommand.Create(options));
root.Add(PlayCommand.Create(options));
root.Add(MonkeyCommand.Create(options));
root.Add(KillCommand.Create(options));
root.Add(Victim.Create(options));
root.Add(DamageCommand.Create(options));
root.Add(GalleryCommand.Create(options));
root.Add(BenchCommand.Create(options));
root.Add(SmokeCommand.Create(options));
return GameCommandLine.Invoke(root, args);
