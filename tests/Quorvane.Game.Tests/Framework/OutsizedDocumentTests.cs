/*
 * Swells the stored cloud document to 100 MiB while the game runs, loads the configuration again
 * and uses SQLite's high-water mark to check that the body was not pulled into memory. The load
 * must report one exception, and the setting then reads 72 rather than the 5 given in the remote
 * document.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;
using static Quorvane.Game.Tests.Framework.FrameworkGame;

namespace Quorvane.Game.Tests.Framework;

/// <summary>Runs alone, after the others, since SQLite's high-water mark counts the memory of every game in the process.</summary>
[CollectionDefinition(nameof(OutsizedDocumentTests), DisableParallelization = true)]
public class OutsizedDocumentsAlone;

[Collection(nameof(OutsizedDocumentTests))]
public class OutsizedDocumentTests
{
    [Fact]
    public void A_cloud_document_far_past_its_bound_is_taken_for_damaged_without_being_loaded()
    {
        const int Megabytes = 100;
        using var game = Start(new GameSetup().WithRemote(new { BackGiftHours = 5 }));
        using (var file = new SqliteConnection($"Data Source={game.CloudFile};Pooling=false"))
        {
            file.Open();
            file.Execute(
                $$"""UPDATE documents SET body = '{"Padding":"' || printf('%.*c', {{Megabytes << 20}}, 'x') || '"}' WHERE id = 'Remote'"""
            );
        }
        // The update built the whole text in this same process, so the mark is reset before the
        // load is measured.
        raw.sqlite3_memory_highwater(1);

        ConfigTests.Load(game);

        Assert.Contains("longer than", Assert.Single(game.TakeExceptions()));
        // The shift turns bytes into MiB, so the load may peak at 50.
        Assert.InRange(raw.sqlite3_memory_highwater(0) >> 20, 0, Megabytes / 2);
        Assert.Equal(72, ConfigMgr.GetConfig("BackGiftHours").LongValue);
    }
}
