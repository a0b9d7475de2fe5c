using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>
/// The data folder of a player who has been everywhere: signed in, a buyer, in the second city with a level half played,
/// with a daily level won, mail to read and a reward to claim.
/// </summary>
sealed class WellPlayedSave : IDisposable
{
    public const int LevelsWon = 9;
    public const int NextLevel = LevelsWon + 1;

    readonly ScratchFolder folder = new();

    public WellPlayedSave(GameSetup setup)
    {
        Setup = setup with { DataFolder = folder.Root, CloudFile = null, Daily = true };
        using var game = GameDriver.Start(Setup);
        var (player, cloud) = (new Player(game), Run.Get<DocumentFile>());
        player.PlayUntil(LevelsWon);
        player.GoHome();
        player.SignIn();
        player.Shop();
        player.PlayDay(1);
        player.StartLevel();
        game.SolveWord();
        game.Type("Q");

        var puzzles = SystemManager.ThemedPuzzleSystem;
        var level = JObject.FromObject(puzzles.GetPlayingPuzzleLevel(NextLevel)!);
        puzzles.dataFetcher.CacheCity(
            DataMgr.GameCityId,
            new() { Levels = [level.ToObject<ThemedPuzzleLevel>()], CachedDateTime = Clock.UtcNow }
        );
        DataMgr.BeeOfferUsed[NextLevel] = true;
        DataMgr.Save();
        Preferences.SetString("LocalData.ClaimedEmails", """["postcard"]""");
        CommonRewardDialog.Show([new(EItemType.Coin, 25)], "Gift", ItemSource.Mail);
        game.Await(DataMgr.SaveAsync());

        var mail = cloud.Get(EmailDataMgr.SystemCollection, "welcome")!;
        cloud.Put(EmailDataMgr.PlayerCollection, "parcel", mail);
        var today = $"{DailyLevelId.Of(Clock.Now)}";
        Pack = new(ThemePuzzleRemoteDataFetcher.levelDBName, $"{DataMgr.GameCityId}", PackOf(level), Tour.Level);
        Documents =
        [
            new("Users", DataMgr.PlatformId!, cloud.Get("Users", DataMgr.PlatformId!)!, Tour.Level),
            new(EmailDataMgr.SystemCollection, "welcome", mail, Tour.Mail),
            new(EmailDataMgr.PlayerCollection, "parcel", mail, Tour.Mail),
            Pack,
            new(
                "Level/Release/Daily",
                $"Level_{today}",
                cloud.Get("Level/Release/Daily", $"Level_{today}")!,
                Tour.Daily
            ),
            new(LocalPoll.Collection, today, new LocalPoll(cloud).Vote(long.Parse(today), 2), Tour.Daily),
            new("Store", "Orders", cloud.Get("Store", "Orders")!, Tour.Shop),
        ];
        RemoteValues = Run.Get<IRemoteConfig>().AllValues;
        CatalogueKeys =
        [
            .. typeof(LocalData).GetFields().Select(it => (string)((dynamic)it.GetValue(DataMgr.localData)!).Key),
        ];
        game.Pause();
        Profile = JObject.FromObject(DataMgr.OnlineData);
        Prefs = new(Preferences.All.ToDictionary(), StringComparer.Ordinal);
    }

    public GameSetup Setup { get; }
    public JObject Profile { get; }
    public SortedDictionary<string, object> Prefs { get; }

    /// <summary>The keys of the device's own values, stored or not.</summary>
    public List<string> CatalogueKeys { get; }
    public IReadOnlyDictionary<string, string> RemoteValues { get; }

    /// <summary>The cloud's pack of the city that the player is in, which the device has stored too.</summary>
    public CloudDocument Pack { get; }

    /// <summary>A sound example of each kind of document that the game reads from the cloud.</summary>
    public List<CloudDocument> Documents { get; }

    /// <summary>The setup of a game that goes on from a copy of the save, two hours later.</summary>
    public GameSetup CopyTo(string dataFolder)
    {
        foreach (var file in new DirectoryInfo(folder.Root).GetFiles())
            file.CopyTo(Path.Combine(dataFolder, file.Name));
        return Setup with { DataFolder = dataFolder, Now = Setup.Now.AddHours(2) };
    }

    public void Dispose() => folder.Dispose();

    /// <summary>A forced update, so that the pack's copy is played in place of the one begun.</summary>
    static JObject PackOf(JObject level)
    {
        var update = (JObject)level.DeepClone();
        (update["version"], update["IsForcedUpdate"]) = (2, true);
        return new() { ["Levels"] = new JArray(update) };
    }
}

/// <summary>A document of the cloud, and what a player does to come across it.</summary>
sealed record CloudDocument(string Collection, string Id, JObject Body, Tour Tour);
