using System.CommandLine;
using Newtonsoft.Json;

namespace Quorvane.Playtest;

/// <summary>What a kill is aimed at.</summary>
enum Aim
{
    StartUp,
    Anywhere,
    LastWord,
    Win,
    RewardWindow,
    Claim,
    Purchase,

    /// <summary>Just after a change of the board: a letter typed, a word solved, a hint used.</summary>
    Board,

    /// <summary>Just after bees are spent at a level's start, while they fly and drop their coins.</summary>
    Bees,
}

/// <summary>The process that gets killed: it plays on, and prints a <see cref="Sighting"/> whenever one differs.</summary>
sealed class Victim(GameDriver game, Aim aim)
{
    public const string Name = "victim";

    readonly Player player = new(game);
    readonly Random chance = new(game.Setup.Seed);
    string? printed;
    Sighting? lastSeen;
    bool isInSights;
    bool isPurchaseStored;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    public static Command Create(PlaytestCommandLine options)
    {
        var aim = new Option<Aim?>("--aim") { Description = "Without it, end once the home screen is quiet" };
        var command = new Command(Name) { aim };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            using var game = GameDriver.Start(options.ReadFixed(parsed));
            new Victim(game, parsed.GetValue(aim) ?? Aim.StartUp).Live(untilKilled: parsed.GetValue(aim) is not null);
        });
        return command;
    }

    void Live(bool untilKilled)
    {
        game.Ticked += AfterFrame;
        game.Tapped += _ => isInSights |= aim == Aim.Claim && game.Windows.Contains(nameof(CommonRewardDialog));
        if (aim == Aim.Purchase)
            EventDispatcher.AddEventListener<IAPProductConfig>(GlobalEvents.PurchaseSuccessful, _ => OnPurchase());
        player.GoHome();
        Print(Look() with { IsSettled = true });
        isInSights |= aim == Aim.Anywhere;
        while (untilKilled)
        {
            RunAnErrand();
            player.PlayUntil(player.LevelsWon + 1, afterEachStep: UseAHintNowAndThen);
            player.GoHome();
        }
    }

    void RunAnErrand()
    {
        if (aim == Aim.Purchase)
        {
            player.Shop();
            return;
        }
        switch (chance.Next(8))
        {
            case 0:
                player.Shop();
                break;
            case 1:
                player.ReadMail();
                break;
            case 2 or 3 when HomeUI.CheckDaily():
                player.PlayDay(chance.Next(1, Clock.Now.Day + 1));
                break;
            case 4 when !DataMgr.IsLogin:
                player.SignIn();
                break;
        }
    }

    /// <summary>Spends a hint that the player owns on the selected square now and then, as a player who is stuck would.</summary>
    void UseAHintNowAndThen()
    {
        if (chance.Next(25) != 0 || game.IsTypingBlocked || game.Windows.Count > 0)
            return;
        if (game.Session is not { CellManager: { GameFinished: false, CurCell: { } cell } } session)
            return;
        var hints = session.GetEntity<BaseSkillManager>()!.Node.GetAllInChildren<BaseHint>();
        if (hints.Find(hint => hint.IsUnlocked && hint.GetCurrentHintCount() > 0) is not { } owned)
            return;
        player.Remember($"use the {owned.Node.Name}");
        if (owned is MultiCellsHint)
            game.Tap(owned.Node);
        else
            game.Drag(owned.Node.WorldRect.Center, cell.Node.WorldRect.Center);
    }

    /// <summary>
    /// Waits for the kill inside the frame in which the purchase arrived, before its delivery is stored, or just after
    /// that frame, before the store has heard that it is stored.
    /// </summary>
    void OnPurchase()
    {
        if (game.Scene is null)
            return;
        if (chance.Next(2) == 0)
            AwaitKill();
        isPurchaseStored = true;
    }

    void AwaitKill()
    {
        Print(Look() with { Moment = Moment.Purchase, IsInSights = true });
        Thread.Sleep(Timeout.Infinite);
    }

    void AfterFrame()
    {
        game.ThrowIfFaulty();
        if (isPurchaseStored)
            AwaitKill();
        if (game.Scene is null)
            return;
        var (before, seen) = (lastSeen, lastSeen = Look());
        isInSights |= aim switch
        {
            Aim.Board => seen.Board is { } board && before?.Board is { } earlier && board != earlier,
            Aim.Bees => seen.Board is not null && seen.Items[EItemType.Bee] < before?.Items[EItemType.Bee],
            Aim.Win => seen.Moment == Moment.Win,
            Aim.LastWord => game.Session?.CellManager.Words is [_, ..] words
                && words.TrueForAll(word => word.IsComplete),
            Aim.RewardWindow => game.Windows.Contains(nameof(CommonRewardDialog)),
            _ => false,
        };
        Print(seen with { IsInSights = isInSights });
        // At full speed the game would be levels ahead by the time that the signal came.
        if (isInSights && aim != Aim.Anywhere)
            Thread.Sleep(1);
    }

    void Print(Sighting seen)
    {
        if (printed != (printed = JsonConvert.SerializeObject(seen)))
            Console.WriteLine(printed);
    }

    Sighting Look()
    {
        var rewards = UIMgr.Live.OfType<CommonRewardDialog>().Select(Read).ToList();
        var isWon = game.Session?.CellManager.GameFinished ?? false;
        // A level counts as won from the moment that the player is told so, whatever the profile says.
        var isCheered = game.Windows.Contains(nameof(ThemedpuzzleWinDialog)) && Puzzles.CurGameMode == GameMode.Main;
        var levelsWon = Math.Max(player.LevelsWon, isCheered ? Puzzles.currentLevelID : 0);
        return new()
        {
            Moment =
                rewards.Count > 0 ? Moment.RewardWindow
                : game.Scene != nameof(ThemedPuzzleScene) ? Moment.Elsewhere
                : isWon ? Moment.Win
                : Moment.Level,
            LevelsWon = levelsWon,
            DaysWon = DailySystem.Instance.GetCompleteLevelsCount(),
            ChestsEarned = Puzzles.GetCityConfigList()!.Sum(city => ChestsEarned(CityStanding.Of(city))),
            Items = new(ItemMgr.Spendable.ToDictionary(type => type, ItemMgr.GetItemCountByType)),
            Rewards = rewards,
            Board = game.Session?.CellManager is { Words: [_, ..] } board ? Read(board) : null,
        };
    }

    static SeenBoard Read(ThemedPuzzleCellManager board)
    {
        var squares = board.Words.SelectMany(word => word.Cells).Distinct().ToList();
        var session = board.Session;
        return new(
            Puzzles.currentLevelID,
            squares.Count(cell => cell.State == CellState.filled),
            squares.Count(cell => cell.State == CellState.inputted),
            squares.Count(cell => cell.BeeCoin),
            session.MaxBeeCount() + session.ExtraBeeCount,
            board.GameFinished
        );
    }

    static int ChestsEarned(CityStanding city) =>
        new[] { ChestToOpen.Chest1, ChestToOpen.Chest2 }.Count(chest => city.LevelFinished >= city.LevelsFor(chest));

    ShownReward Read(CommonRewardDialog window)
    {
        var reward = window.pendingReward!;
        var occasion = reward.itemSource switch
        {
            ItemSource.LevelReward => $"{player.LevelsWon}",
            ItemSource.DailyReward => $"{DailySystem.Instance.GetCompleteLevelsCount()}",
            ItemSource.SignReward => $"{DataMgr.SignDays}",
            ItemSource.InShopVideo => $"{Clock.Now:s}",
            _ => reward.orderId ?? $"{reward.title}",
        };
        return new(
            reward.itemSource,
            occasion,
            new(reward.items.ToDictionary(line => line.itemType, line => line.num))
        );
    }
}
