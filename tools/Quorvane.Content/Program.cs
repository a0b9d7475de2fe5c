using System.CommandLine;

var root = new RootCommand("Builds and checks Quorvane's levels and sounds.");
return root.Parse(args).Invoke();
