using System.CommandLine;
using Quorvane.Desktop;

var root = new RootCommand("Quorvane, a themed crossword game.");
var commandLine = new GameCommandLine(root);
var probe = new Option<Probe>("--probe") { Hidden = true };
root.Add(probe);
root.SetAction(parsed => DesktopGame.Play(commandLine.Read<GameOptions>(parsed), parsed.GetValue(probe)));
return GameCommandLine.Invoke(root, args);
