using System.CommandLine;
using Quorvane.Content.Sounds;

var root = new RootCommand("Builds and checks Quorvane's levels and sounds.");
root.Add(SoundCommands.Build());
root.Add(SoundCommands.Check());
return root.Parse(args).Invoke();
