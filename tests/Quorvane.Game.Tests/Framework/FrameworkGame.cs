namespace Quorvane.Game.Tests.Framework;

/// <summary>Starts a game that has its services and its profile, and no screens.</summary>
static class FrameworkGame
{
    public static GameDriver Start(GameSetup? setup = null) =>
        GameDriver.Start(
            (setup ?? new()) with
            {
                Boot = false,
                Arrange = () =>
                {
                    setup?.Arrange?.Invoke();
                    DataMgr.Init();
                },
            }
        );
}
