/*
 * Checks which copy of a level the game plays: the one shipped with it, one from a city's pack in
 * the cloud, or one saved on the device. LevelCheck finds faults in a single level; the other
 * tests put levels in the cloud, the preferences or the local files, enter or restart, and look at
 * the level that results. A city holds eight levels, city 1 having 1 to 8. Tests that log on
 * purpose take the exceptions out and check them.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Levels;

public class LevelEntryTests
{
    /// <summary>
    /// PutPack writes here. The path ends in the group, so tests set the level group to A before a
    /// pack is fetched.
    /// </summary>
    const string Packs = "Level/Release/Main_US_AndroidA";

    /// <summary>
    /// Each key is a piece of the expected message, and each action puts that one fault into a
    /// fresh, sound level. The second "top" stands on free squares in lower case, so only the
    /// repeated answer can be reported, and case must not matter. The last entry tops the list up
    /// to exactly 201.
    /// </summary>
    static readonly Dictionary<string, Action<ThemedPuzzleLevel>> Faults = new()
    {
        ["carries the ID 7"] = level => level.ID = 7,
        ["size is 8 by 0"] = level => level.SizeRow = 0,
        ["size is 5000 by 5"] = level => level.SizeCol = 5000,
        ["no words"] = level => level.Questions = null!,
        ["question is missing"] = level => level.Questions.Add(null!),
        ["ICECREAM leaves the grid"] = level => level.SizeCol = 7,
        ["TOP leaves the grid"] = level => level.Questions[4].PosX = 0,
        ["MOP disagrees"] = level => level.Questions[4].Answer = "MOP",
        ["T P holds more"] = level => level.Questions[4].Answer = "T P",
        ["PLAN runs over"] = level => level.Questions.Add(SmallLevel.Question(9, "PLAN", 1, 1)),
        ["answer TOP appears twice"] = level => level.Questions.Add(SmallLevel.Question(9, "top", 6, 5)),
        ["id 1 appears twice"] = level => level.Questions[4].ID = 1,
        ["a text of 201 characters"] = level => level.Questions[2].Clue = new('x', 201),
        ["it has 201 questions"] = level =>
            level.Questions.AddRange(
                Enumerable.Range(0, 201 - level.Questions.Count).Select(_ => new ThemedPuzzleQuestion())
            ),
    };

    [Fact]
    public void The_check_names_what_is_wrong_with_a_level()
    {
        // A question with an empty answer is passed over: this one also repeats ID 1 and lies far
        // off the grid, yet gives no fault.
        Assert.Null(
            LevelCheck.FindFault(
                SmallLevel.Make(1, level => level.Questions.Add(SmallLevel.Question(1, "", 99, 99))),
                1
            )
        );
        // The level is checked as number 1, which is why an ID of 7 is a fault.
        Assert.All(
            Faults,
            fault => Assert.Contains(fault.Key, LevelCheck.FindFault(SmallLevel.Make(1, fault.Value), 1))
        );
    }

    [Theory]
    [InlineData("faulty", "leaves the grid")]
    [InlineData("no picture", "Failed to load level resources. Won't enter game level!!! level ID: 500")]
    [InlineData("no file", "Can't get local level data. Won't enter game level!!! level ID: 501")]
    public void A_level_that_cannot_be_played_is_logged_and_the_game_goes_on(string flaw, string logged)
    {
        // Only level 500 is set up, so asking for 501 covers the missing file. Seven columns are
        // one too few for ICECREAM.
        using var game = SmallLevel.Start(
            SmallLevel.Make(
                500,
                level => (level.SizeCol, level.ThemeImage) = (flaw == "faulty" ? 7 : 8, "theme_unknown")
            )
        );
        Puzzles.EnterThemedPuzzleGame(flaw == "no file" ? 501 : 500);
        game.Wait(2);
        Assert.Contains(game.TakeExceptions(), text => text.Contains(logged));
        // A failed entry must leave no session behind and must lift the loading screen, or the
        // entry to level 1 below could not go through.
        Assert.Equal((null, false), (game.Session, LoadingUI.IsBlocking));
        game.Open(1);
    }

    [Theory]
    [InlineData(false, "newer", "Remote", "000000")]
    [InlineData(false, "unknown picture", "Shipped", "000000")]
    [InlineData(false, "faulty", "Shipped", "000000")]
    [InlineData(true, "newer", "Shipped", "111111")]
    [InlineData(true, "forced", "Remote", "000000")]
    [InlineData(true, "forced, same version", "Shipped", "111111")]
    [InlineData(true, "forced, faulty", "Shipped", "111111")]
    public void A_pack_replaces_a_level_unless_that_would_cost_progress(
        bool started,
        string remote,
        string theme,
        string state
    )
    {
        using var game = SmallLevel.Play();
        TagMgr.SetGroup(TagKey.Level, TagGroup.A);
        // A solved PLANET is the progress at stake. It reads 111111 as long as the shipped level
        // is kept and 000000 once a forced update has replaced it.
        if (started)
            game.SolveWord();
        var update = SmallLevel.Make(
            1,
            level =>
            {
                (level.Theme, level.IsForcedUpdate) = ("Remote", remote.Contains("forced"));
                // A level in progress gives way only to an update that is forced, has a higher
                // version and is sound. Without progress a higher version is enough, provided that
                // its picture is known and the level has no fault.
                level.version = remote.Contains("same version") ? 1 : 2;
                level.ThemeImage = remote.Contains("unknown picture") ? "theme_unknown" : "theme_fruit";
                level.SizeCol = remote.Contains("faulty") ? 3 : 8;
            }
        );
        PutPack(1, update);

        // The pack is stored while the game runs, and the restart is what brings it in.
        game.Restart();
        game.Started().Open();
        Assert.Equal((theme, state), (game.Session!.GetLevel().Theme, game.State("PLANET")));
        // Three columns are too few for the words, which is logged; an unknown picture only keeps
        // the shipped level, without an exception.
        Assert.Equal(remote.Contains("faulty"), game.TakeExceptions().Count > 0);
    }

    [Fact]
    public void A_stored_pack_that_does_not_read_is_dropped_for_the_shipped_levels()
    {
        using var game = SmallLevel.Play(
            setup: new() { Prefs = { ["savedCityKeys1.0"] = """{"1":true}""", ["City_1"] = "{ torn" } }
        );
        Assert.Single(game.TakeExceptions());
        // Both the torn pack and its entry in the index go, so the next start does not try to read
        // it again.
        Assert.Equal((false, "{}"), (Preferences.HasKey("City_1"), Preferences.GetString("savedCityKeys1.0")));
    }

    [Fact]
    public void Only_the_highest_packs_are_kept_and_an_empty_pack_changes_nothing()
    {
        using var game = SmallLevel.Start();
        TagMgr.SetGroup(TagKey.Level, TagGroup.A);
        // City n holds levels 8n-7 to 8n, so city 2 has 9 to 16. City 1 comes after five higher
        // ones and is not kept. City 7 comes empty and must not push out city 2, although its
        // number is the highest.
        foreach (var city in (int[])[2, 3, 4, 5, 6, 1, 7])
        {
            PutPack(city, [.. Enumerable.Range(city * 8 - 7, city == 7 ? 0 : 8).Select(id => SmallLevel.Make(id))]);
            Puzzles.dataFetcher.StartFetchLevelDataByCityIDAsync(city);
            game.Wait(0.5);
        }
        Assert.Equal(Enumerable.Range(2, 5), Enumerable.Range(1, 9).Where(id => Preferences.HasKey($"City_{id}")));
        // Cities 2 to 6 make 40 levels, 9 to 48.
        Assert.Equal(Enumerable.Range(9, 40), CachedLevels());
    }

    /// <summary>A pack stored by an earlier build is held to what a fetched one is, however it was stored then.</summary>
    [Theory]
    [InlineData("of another city", "level 57 is not of the city")]
    [InlineData("twice", "level 2 appears twice")]
    [InlineData("with a long clue", "a text of 201 characters")]
    [InlineData("too long", $"longer than 262144 characters")]
    public void A_pack_gives_only_sound_levels_of_its_own_city(string flaw, string logged)
    {
        // The same pack is tried as a fresh fetch and as data already on the device.
        foreach (var stored in (bool[])[false, true])
        {
            // Level 57 is the first of city 8. The clue in the last case fills the limit of 262144
            // characters by itself, so the pack as a whole is over it.
            var stray = flaw switch
            {
                "of another city" => SmallLevel.Make(57, level => level.Theme = "Stray"),
                "twice" => SmallLevel.Make(2, level => level.Theme = "Again"),
                "with a long clue" => SmallLevel.Make(3, level => level.Questions[0].Clue = new('x', 201)),
                _ => SmallLevel.Make(3, level => level.Questions[0].Clue = new('x', 256 * 1024)),
            };
            ThemedPuzzleLevel[] pack = [SmallLevel.Make(2), stray];
            using var game = SmallLevel.Start(setup: stored ? StoredByAnEarlierBuild(pack) : null);
            if (!stored)
            {
                TagMgr.SetGroup(TagKey.Level, TagGroup.A);
                PutPack(1, pack);
                Puzzles.dataFetcher.StartFetchLevelDataByCityIDAsync(1);
                game.Wait(0.5);
            }

            Assert.Contains(logged, Assert.Single(game.TakeExceptions()));
            // A bad level is left out alone and level 2 stays, but a pack that is too long is
            // refused whole.
            int[] kept = flaw == "too long" ? [] : [2];
            Assert.Equal(kept, CachedLevels());
            // The theme tells the two copies of level 2 apart: the first in the pack is kept, not
            // the one marked Again.
            Assert.Equal(kept.Length > 0 ? "Shipped" : null, Puzzles.dataFetcher.GetCachedLevel(2)?.Theme);
            // The single entries of the earlier build have to go too, or a level that was left out
            // could still be found there.
            Assert.DoesNotContain(Preferences.All.Keys, key => key.StartsWith("Level_"));
            game.Open(stray.ID);
            Assert.DoesNotContain(game.Session!.GetLevel().Theme, (string[])["Stray", "Again"]);

            // What is left out is said once.
            Cloud.Delete(Packs, "1");
            // With the cloud copy deleted, this start has only the stored pack to read. No new
            // exception means that the pack was stored again without its bad level.
            game.Restart();
            game.Started();
            Assert.Equal(kept, CachedLevels());
            Assert.Empty(game.TakeExceptions());
        }
    }

    /// <summary>An earlier build stored a pack whole, and each of its levels on its own beside it.</summary>
    static GameSetup StoredByAnEarlierBuild(ThemedPuzzleLevel[] pack)
    {
        // The IDs are made distinct before they become keys, because ToDictionary throws on a
        // repeated key and one of the packs holds level 2 twice.
        var setup = new GameSetup
        {
            Prefs =
            {
                ["savedCityKeys1.0"] = new Dictionary<int, bool> { [1] = true },
                ["City_1"] = new ThemePuzzleRemoteCityData
                {
                    Levels = [.. pack],
                    CachedDateTime = new(2027, 3, 1, 0, 0, 0, DateTimeKind.Utc),
                },
                ["savedLevelKeys1.0"] = pack.Select(level => level.ID).Distinct().ToDictionary(id => id, _ => true),
            },
        };
        // When an ID is repeated the later level overwrites the earlier, so Level_2 then holds the
        // copy marked Again.
        foreach (var level in pack)
            setup.Prefs[$"Level_{level.ID}"] = level;
        return setup;
    }

    /// <summary>
    /// The range reaches past the highest ID used in the packs, 57, so a stray level would show up.
    /// </summary>
    static IEnumerable<int> CachedLevels() =>
        Enumerable.Range(1, 99).Where(id => Puzzles.dataFetcher.GetCachedLevel(id) is not null);

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Stalled)]
    public void Without_the_cloud_only_a_daily_level_that_was_opened_before_can_be_entered(ServiceState cloud)
    {
        using var game = SmallLevel.Start();
        game.SetService(Service.Cloud, cloud);
        // A stalled cloud never answers, so the entry has to give up by itself within these 5.1
        // seconds and lift the loading screen.
        Assert.Null(game.Await(Puzzles.EnterDailyGame(Clock.Now), seconds: 5.1));
        Assert.False(LoadingUI.IsBlocking);

        // It takes the saved level and its progress together to enter without the cloud. Zero
        // seconds shows that the cloud is not waited for.
        Puzzles.CachePlayingPuzzleLevel(SmallLevel.Make(20270305));
        Puzzles.CacheThemedPuzzleLevelProgressData(20270305, new() { level_progress = 40 });
        Assert.NotNull(game.Await(Puzzles.EnterDailyGame(Clock.Now), seconds: 0));
    }

    [Fact]
    public void A_started_daily_level_whose_copy_is_lost_is_fetched_again()
    {
        // There is progress but no saved level, so the cloud has to supply it, and the level must
        // still be playable to its end.
        using var game = SmallLevel.Start(setup: new() { Prefs = { ["LevelProgressKey20270305"] = 40 } });
        Assert.Equal(20270305, game.Await(Puzzles.EnterDailyGame(Clock.Now))?.ID);
        game.WaitUntilTyping();
        game.SolveLevel();
    }

    [Theory]
    [InlineData("faulty", "Saved")]
    [InlineData("offline", null)]
    public void The_saved_copy_of_an_unstarted_level_stands_in_only_for_a_faulty_one(string trouble, string? theme)
    {
        var faulty = SmallLevel.Make(20270305, level => level.SizeCol = 3);
        using var game = SmallLevel.Start(
            setup: new() { Documents = { ["Level/Release/Daily/Level_20270305"] = faulty } }
        );
        // No progress is stored, so this copy does not open the level offline. It is used only
        // when the cloud answers with a level that fails the check, and that failure is logged.
        Puzzles.CachePlayingPuzzleLevel(SmallLevel.Make(20270305, level => level.Theme = "Saved"));
        game.SetService(Service.Cloud, trouble == "offline" ? ServiceState.Down : ServiceState.Up);

        Assert.Equal(theme, game.Await(Puzzles.EnterDailyGame(Clock.Now))?.Theme);
        Assert.Equal(trouble == "faulty", game.TakeExceptions().Count > 0);
    }

    [Theory]
    [InlineData("GB", TagGroup.B, "GB_B")]
    [InlineData("FR", TagGroup.Default, "US_DEFAULT")]
    public void The_level_file_follows_the_region_and_the_group(string region, TagGroup group, string parts)
    {
        using var game = SmallLevel.Start(setup: new() { Region = region });
        TagMgr.SetGroup(TagKey.Level, group);

        // FR has no files of its own and falls back to US, while GB keeps its region and group.
        Assert.Equal(
            $"Levels/ThemedPuzzle_Android_{parts}_37.txt",
            ThemedPuzzleSystem.GetLevelFile(Const.Platform, 37)
        );
        // The path alone proves little, so the file is also read and its ID compared.
        Assert.Equal(37, game.Await(Puzzles.GetLocalLevelData(37))?.ID);
    }

    [Fact]
    public void A_saved_copy_holds_the_level_and_nothing_of_its_pictures()
    {
        using var game = SmallLevel.Play();
        var copy = JObject.Parse(Preferences.GetString("themedPuzzle_level1.0_1"));

        // The lists are exact: a new member that gets serialized fails here until it is added or
        // kept out of the saved copy.
        Assert.Equal(
            "ChooseThemes ID IsForcedUpdate Questions SizeCol SizeRow Theme ThemeImage version",
            Members(copy)
        );
        Assert.Equal(
            "Answer banLetter Clue ID IsHorizontal IsVertical Number PosX PosY SpriteName Type wordSplit",
            Members((JObject)copy["Questions"]![0]!)
        );

        // Sorting without regard to case makes the result independent of the order of writing and
        // puts banLetter between Answer and Clue.
        static string Members(JObject json) =>
            string.Join(' ', json.Properties().Select(it => it.Name).Order(StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>
    /// With no levels given, the pack still has a Levels list, only an empty one.
    /// </summary>
    static void PutPack(int city, params ThemedPuzzleLevel[] levels) =>
        Cloud.Put(Packs, $"{city}", JObject.FromObject(new { Levels = levels }));
}
