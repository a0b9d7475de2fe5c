/*
 * Hands the arguments to whichever of four subcommands they name and returns its result as the
 * exit code.
 */
using System.CommandLine;
using Quorvane.Content.Blind;
using Quorvane.Content.Checks;
using Quorvane.Content.Layout;
using Quorvane.Content.Sounds;

var root = new RootCommand("Builds and checks Quorvane's levels and sounds.");
root.Add(LayoutCommand.Create());
root.Add(BlindCommand.Create());
root.Add(ContentCheck.Create());
root.Add(SoundsCommand.Create());
return root.Parse(args).Invoke();
