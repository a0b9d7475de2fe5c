/*
 * Checks that the Monkey, which plays the game by itself, reports faults through its Watchdog and
 * repeats the same run for the same seed. Each fault is keyed by the words its failure message
 * must contain, and the theory passes only the key and looks the action up.
 */
namespace Quorvane.Game.Tests.Launch;

public class MonkeyTests
{
    static readonly Dictionary<string, Action> Faults = new()
    {
        ["by surprise"] = () => Log.Exception(new InvalidOperationException("by surprise")),
        ["Store service is unavailable"] = () => Log.Exception(new ServiceUnavailableException(Service.Store)),
        ["no asset under Nowhere.wav"] = () => SoundMgr.PlaySFX("Nowhere.wav"),
        ["count of Bee is -1"] = () => ItemMgr.SetItemCount(EItemType.Bee, -1),
        ["went down from 2 to 1"] = () => DataMgr.CurrentCityLevelList.Remove(2),
        ["Blocked: True"] = () => LoadingUI.Block(),
        ["Blocked: False"] = () => UIMgr.Close<HomeUI>(),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory, MemberData(nameof(Complaints))]
    public void The_monkey_notices_a_fault_and_overlooks_an_outage_of_its_own(string complaint)
    {
        using var game = GameDriver.Start().AtHome(levelsWon: 2);
        var monkey = new Monkey(game, hasHeadStart: false);
        game.Tick();
        // An excused outage must pass this check without throwing. The Store outage among the
        // faults is not excused and has to fail.
        monkey.Watchdog.Excuse(Service.Cloud);
        Log.Exception(new ServiceUnavailableException(Service.Cloud));
        monkey.Watchdog.Check();

        Faults[complaint]();

        var failure = Assert.Throws<PlaytestException>(monkey.Finish);
        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        Assert.Equal(Play(), Play());

        static string[] Play()
        {
            using var game = GameDriver.Start(new() { Seed = 7, Daily = true });
            var monkey = new Monkey(game, hasHeadStart: true);
            for (var step = 0; step < 150; step++)
                monkey.Step();
            // Compares the sounds as well as the steps, so a run that differs only in what the
            // game did is noticed too.
            return [monkey.Summary, .. monkey.LastSteps, .. game.Sounds];
        }
    }
}
