using System.CommandLine;
using Quorvane.Desktop;

var root = new RootCommand("Quorvane, a themed crossword game.");
var commandLine = new GameCommandLine(root);
root.SetAction(parsed => GameLoop.Play(commandLine.Read<GameOptions>(parsed)));
return GameCommandLine.Invoke(root, args);
