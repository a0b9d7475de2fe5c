namespace Quorvane.Game.Tests.Offers;

/// <summary>How an advert ends.</summary>
public enum Advert
{
    Watched,
    ClosedEarly,
    Missing,
    Fails,
}

/// <summary>Takes offers as a player does, and tells what they paid.</summary>
static class OfferGame
{
    /// <summary>What has been granted since the posts were last cleared, such as "TravelFunds: 100 coin 3 bee".</summary>
    public static string Paid(this GameDriver game)
    {
        game.Tick(5);
        string[] kinds = ["coin", "finger", "bulb", "lightning", "bee"];
        var grants = game.Rows("GetReward")
            .Select(row =>
            {
                var amounts = kinds.Select(kind => (kind, count: (int)row[$"get_{kind}"]!));
                var lines = amounts.Append((kind: "letter", count: (int)row["get_letter"]!));
                return $"{row["get_source"]}:{string.Concat(lines.Where(it => it.count > 0).Select(it => $" {it.count} {it.kind}"))}";
            });
        return string.Join("; ", grants);
    }

    extension(GameDriver game)
    {
        /// <summary>Presses a button that plays an advert, which ends in that way.</summary>
        public void Take(string button, Advert advert = Advert.Watched)
        {
            game.WaitUntil(() => game.CanTap(button), what: button);
            if (advert is Advert.Missing or Advert.Fails)
                game.SetService(Service.Adverts, advert == Advert.Missing ? ServiceState.Down : ServiceState.Stalled);
            game.TapWhenReady(button);
            if (advert == Advert.ClosedEarly)
                game.TapWhenReady("Platform/Advert/Close");
            game.WaitUntil(() => ADMgr.curLocation == ADLocation.None);
            game.SetService(Service.Adverts, ServiceState.Up);
            game.Wait(0.5);
        }

        /// <summary>Claims the reward window, if one has opened.</summary>
        public void Collect()
        {
            if (game.Windows.Contains(nameof(CommonRewardDialog)))
                game.ClaimReward();
        }

        /// <summary>Quits, starts again that much later, and goes on to the home screen.</summary>
        public void ComeBack(TimeSpan after)
        {
            game.Restart(after);
            game.Quiet().TapWhenReady("LoginUI/PlayButton/BtnPress");
            game.WaitUntil(() => game.Scene == nameof(HomeScene) && !SceneMgr.IsSceneChanging);
            game.Wait(1.5);
        }

        public GameDriver Forgetting()
        {
            game.Tick(5);
            game.Posts.Clear();
            return game;
        }

        public string[] Placements() =>
            [.. game.Rows("RewardAD").Concat(game.Rows("InterAD")).Select(row => $"{row["ingame_position"]}")];
    }

    /// <summary>A player at home whose next level, the seventh, is the small one.</summary>
    public static GameDriver BeforeLevel(GameSetup? setup = null) =>
        SmallLevel.Start(SmallLevel.Make(7), setup).AtHome(6).Forgetting();
}
