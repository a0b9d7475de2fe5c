using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>Starts the game over one piece of damage, plays on, and fails if the player is any the worse for it.</summary>
sealed class DamageTrial(WellPlayedSave save, DamageCase damage)
{
    static readonly string[] Position = ["GameCountryId", "GameCityId", "CurrentCityLevelList"];
    static readonly string[] Counts = ["BrainPower", "Coin", "Finger", "Bulb", "Lightning", "Bee", "MaxDailyStreak"];

    /// <summary>The copy of each level that the player was given, as it was when the level began.</summary>
    readonly Dictionary<int, string> played = [];

    /// <returns>False when the game refused to start, as it may.</returns>
    public bool Run()
    {
        using var folder = new ScratchFolder();
        GameDriver game;
        try
        {
            game = GameDriver.Start(damage.Apply(save.CopyTo(folder.Root)));
        }
        catch (StartupException refusal) when (damage.MayRefuse is { } file && refusal.Message.Contains(file))
        {
            return false;
        }

        try
        {
            game.WaitUntil(() => game.Exit is not null || game.Scene is not null);
            if (damage.MayRefuse is { } file && game.Exit is { Code: not 0, Message: { } line } && line.Contains(file))
                return false;
            PlayOn(game);
            return true;
        }
        finally
        {
            // What the log holds explains a failure better than the player's being stuck does.
            var logged = game.Host.Exceptions.ToList();
            game.TakeExceptions();
            game.Kill();
            game.Dispose();
            if (logged.Find(entry => !IsExplained(entry.Exception)) is { } crash)
                throw new PlaytestException(crash.Text);
        }
    }

    /// <summary>Damage is reported as such, by whoever reads it. Any other exception has come as a surprise.</summary>
    static bool IsExplained(Exception? logged) =>
        logged is InvalidDataException or IOException or StartupException
        || logged is InvalidCastException { InnerException: not null };

    void PlayOn(GameDriver game)
    {
        var player = new Player(game);
        game.Ticked += () =>
        {
            if (game.Session?.GetLevel() is { } level)
                played.TryAdd(level.ID, Canonical(level));
        };
        player.GoHome();
        CheckProgress();
        if (damage.Tour.HasFlag(Tour.Mail))
            player.ReadMail();
        if (damage.Tour.HasFlag(Tour.Shop))
            player.Shop();
        if (damage.Tour.HasFlag(Tour.Daily) && HomeUI.CheckDaily())
            WinDay(game, player);
        if (damage.Tour.HasFlag(Tour.Level))
            WinLevel(game, player);

        if (damage.Tour == Tour.All)
            CheckItStillSaves(game, player);
        if (damage.ChecksSync)
            CheckItStillSyncs(game);

        if (DataMgr.ItemDic.Any(item => item.Value < 0))
            throw new PlaytestException("A count is below zero.");
        if (damage.LogNames is { } name && !IsNamed(game, name))
            throw new PlaytestException($"The log does not name {name}.");
        if (damage.LevelFile is { } file)
            CheckFileWasPlayed(game, file);
    }

    static bool IsNamed(GameDriver game, string name) =>
        game.Host.Exceptions.Any(it => it.Exception!.Message.Contains(name));

    /// <summary>Damage to a file that the game never reads would test nothing.</summary>
    void CheckFileWasPlayed(GameDriver game, string file)
    {
        const int level = WellPlayedSave.NextLevel;
        if (IsNamed(game, $"level {level}") || IsNamed(game, $"Won't enter game level!!! level ID: {level}"))
            return;
        var shipped = Canonical(StoredJson.Read<ThemedPuzzleLevel>(game.Setup.Assets[file], file));
        if (played.GetValueOrDefault(level) != shipped)
            throw new PlaytestException($"Level {level} was not played from {file}, and the log does not name it.");
    }

    // The board puts the words in the order of their ids, which changes nothing of the level.
    static string Canonical(ThemedPuzzleLevel? level)
    {
        if (level is null)
            return "null";
        var json = JObject.FromObject(level);
        if (json["Questions"] is JArray words)
            json["Questions"] = new JArray(
                words.OrderBy(word => word.ToString(Formatting.None), StringComparer.Ordinal)
            );
        return json.ToString(Formatting.None);
    }

    void WinDay(GameDriver game, Player player)
    {
        player.PlayDay(Clock.Now.Day);
        if (!damage.MayCostLevel && !DailySystem.Instance.IsWon(DailyLevelId.Of(Clock.Now)))
            throw game.Failure("The daily level was not won.");
    }

    void WinLevel(GameDriver game, Player player)
    {
        var goal = player.LevelsWon + 1;
        if (damage.MayCostLevel)
        {
            // Without a level to play the player stays on the map, and must be able to leave it.
            player.StepUntil(() => player.LevelsWon == goal || game.Logged.Any(IsRefusal), () => player.Step());
            player.GoHome();
        }
        else
            player.PlayUntil(goal);

        static bool IsRefusal(string line) => line.Contains("Won't enter game level");
    }

    static void CheckItStillSaves(GameDriver game, Player player)
    {
        var won = player.LevelsWon;
        game.KillAndRestart();
        game.Started();
        if (player.LevelsWon != won)
            throw new PlaytestException($"{won} levels were won, and the next start has {player.LevelsWon}.");
    }

    /// <summary>A damaged cloud copy must not shut the account out: once the choice is made, the profile goes up whole.</summary>
    static void CheckItStillSyncs(GameDriver game)
    {
        game.Wait(2);
        if (!DataMgr.IsLogin || DataMgr.UnresolvedCloudCopy is not null)
            throw game.Failure("The account is no longer signed in and settled with the cloud.");
        if (!game.Await(DataMgr.SaveAsync()))
            throw game.Failure("The profile no longer reaches the cloud.");
        var copy = game.Await(DataMgr.GetOnlineDataFromServer());
        if (DataMgr.CloudCopyDamage is { } damage)
            throw game.Failure($"The cloud copy is still damaged: {damage}");
        if (copy?.Coin != DataMgr.OnlineData.Coin || copy.GameCityId != DataMgr.GameCityId)
            throw game.Failure("The cloud copy is not the profile.");
    }

    void CheckProgress()
    {
        if (damage.Costs == "")
            return;
        var (before, after) = (save.Profile, JObject.FromObject(DataMgr.OnlineData));
        var lost = Counts
            .Where(count => (int)after[count]! < (int)before[count]!)
            .Concat(Position.Where(member => !JToken.DeepEquals(before[member], after[member])))
            .Concat(DailySystem.Instance.GetCompleteLevelsCount() == 0 ? ["DailyLevelState"] : [])
            .Concat(DataMgr.PlayerPay ? [] : ["PlayerPay"])
            .Except([damage.Costs])
            .ToList();
        if (lost.Count > 0)
            throw new PlaytestException($"Progress was lost: {string.Join(", ", lost)}.");
    }
}
