using System.Reflection;

namespace Quorvane.Game.Launch;

/// <summary>Starts the game in the same way for the window and for the playtest driver.</summary>
public static class Launcher
{
    /// <summary>The assemblies whose templates a run serves.</summary>
    static readonly Assembly[] Views = [typeof(Launcher).Assembly];

    /// <summary>Begins, on other threads, what every run's start would otherwise wait for. A host calls it first.</summary>
    public static Task WarmUp() => Engine.WarmUp.Begin(Views);

    /// <summary>Makes and enters a run with its services installed, in which the game has not begun yet.</summary>
    /// <param name="fixtures">A folder of assets that stand in front of the shipped ones.</param>
    /// <exception cref="StartupException">A file or folder that the game needs cannot be used.</exception>
    public static Run Prepare(GameOptions options, IHost host, TimeProvider time, int seed, string? fixtures = null)
    {
        var run = new Run(
            new()
            {
                DataFolder = options.DataFolder ?? throw new ArgumentException("The host chooses a data folder."),
                Time = time,
                Seed = seed,
                Screen = options.Screen,
                IsDevelopment = options.Dev,
                AssetFolders = fixtures is null ? [RunOptions.ShippedAssets] : [fixtures, RunOptions.ShippedAssets],
                ViewAssemblies = Views,
            },
            host
        );
        try
        {
            LocalServices.Install(options.CloudFile, options.Daily);
            Run.Provide<ISheetPresenter>(new SheetPresenter());
            StarterDocuments.Install();
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>Begins the game in the current run.</summary>
    public static void Begin()
    {
        Stage.Current.Root.AddChild(new Node("Main").With(new Main()));
    }
}
