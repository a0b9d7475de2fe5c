using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>Starts the game over one piece of damage, plays on, and fails if the player is any the worse for it.</summary>
sealed class DamageTrial(WellPlayedSave save, DamageCase damage)
{
    static readonly string[] Position = ["GameCountryId", "GameCityId", "CurrentCityLevelList"];
    static readonly string[] Counts = ["BrainPower", "Coin", "Finger", "Bulb", "Lightning", "Bee", "MaxDailyStreak"];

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
        if (damage.LogNames is { } name && !game.Host.Exceptions.Any(it => it.Exception!.Message.Contains(name)))
            throw new PlaytestException($"The log does not name {name}.");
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
