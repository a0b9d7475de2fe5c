/*
 * Loads assets by label from a small catalogue and records progress and completion in one list, so
 * that their order is checked along with their values.
 */
namespace Quorvane.Game.Tests.Framework;

public class PreloaderTests
{
    const string Catalogue = """
        [
          { "key": "a", "file": "note.txt", "labels": ["whole", "gappy"] },
          { "key": "b", "file": "note.txt", "labels": ["whole"] },
          { "key": "c", "file": "absent.txt", "labels": ["gappy"] }
        ]
        """;

    [Theory]
    [InlineData("whole", "0.5 1 True")]
    [InlineData("gappy", "0.5 True")]
    [InlineData("unknown", "True")]
    public void Progress_is_reported_for_each_asset_and_completion_comes_even_after_a_failure(
        string label,
        string expected
    )
    {
        // Only note.txt exists. Under "gappy", a loads and reports 1 of 2 as 0.5, c fails without
        // a report, and completion still says True.
        using var game = FrameworkGame.Start(new() { Assets = { ["catalogue.json"] = Catalogue, ["note.txt"] = "" } });
        List<object> reports = [];
        ResPreloader.Instance.progressCallback = fraction => reports.Add(fraction);
        ResPreloader.Instance.completeCallback = done => reports.Add(done);

        ResPreloader.Instance.LoadResourceAsync<string>(label, "notes");
        game.Wait(0.5);

        Assert.Equal(expected, string.Join(' ', reports));
    }
}
