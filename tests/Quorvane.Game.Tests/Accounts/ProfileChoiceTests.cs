/*
 * Puts the game into a conflict between the profile on the device and a differing copy in the
 * cloud, answers the choice, and compares what both places hold afterwards. The conflict comes
 * about in two ways: a second device with its own progress signs in to the same account, or the
 * stored copy is altered behind a running game that is then restarted. Until the choice is settled
 * the game must not upload, so several tests check that the cloud's copy is unchanged or that a
 * save answers false. Coins often tell the copies apart: 7777 in the altered cloud copy, 400 on a
 * device with 11 levels won.
 */
namespace Quorvane.Game.Tests.Accounts;

public sealed class ProfileChoiceTests
{
    /// <summary>
    /// Joins the texts of rows 2 to 10 on one side of the choice. A row may hold spaces itself:
    /// "Brazil Rio de Janeiro 97 0 400 3 0 0 0" is nine rows, with the city as the second.
    /// </summary>
    static string Column(GameDriver game, string side) =>
        string.Join(' ', Enumerable.Range(2, 9).Select(row => game.Text($"Item{row}/{side}/Text")));

    /// <summary>Another device, at its own place on the journey, facing the choice after its sign-in.</summary>
    static GameDriver Choosing(GameDriver first, int levelsWon)
    {
        // The levels won here must differ from the first device's, or the two columns could not be
        // told apart. The caller disposes of the returned driver.
        var second = first.SecondDevice().AtHome(levelsWon);
        second.SignIn();
        second.Settle();
        return second;
    }

    /// <summary>Leaves a newer copy in the cloud, as another device would, and starts the game again.</summary>
    /// <param name="writer">Writes over the copy as that device would, rather than with a stamp of its own.</param>
    static void RestartInConflict(GameDriver game, ServiceState cloud = ServiceState.Up, string? writer = null)
    {
        // The copy is changed in the store itself, so the running game knows nothing of it and
        // meets the conflict only at the restart.
        Cloud.Update(
            "Users",
            AccountSteps.Account,
            copy =>
            {
                copy["Coin"] = 7777;
                // With a writer, the version goes one past the stored one under that writer's
                // name, so version 5 would become 6 by "tablet". Without one, the version is
                // simply 1 and the stored writer stays as it was.
                if (writer is null)
                    copy["DataVersion"] = 1;
                else
                    (copy["DataVersion"], copy["DataWriter"]) = ((long)copy["DataVersion"]! + 1, writer);
            }
        );
        // The cloud's state is set as part of the start, so the first read of the new run already
        // meets it. Setting it after the restart could come too late.
        game.Restart(change: setup => setup with { Arrange = () => ServiceHealth.Set(Service.Cloud, cloud) });
        game.Started().Settle();
    }

    [Fact]
    public void A_cloud_copy_from_yesterday_brings_todays_gift_and_not_yesterdays_again()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 3);
        // The day passes before the conflict is made, so the cloud's copy still carries
        // yesterday's sign-in when it is taken. The 7777 coins prove which copy is in use, and the
        // title proves that the week moved on to day 2.
        game.Skip(TimeSpan.FromDays(1));
        RestartInConflict(game);

        game.Keep("Cloud");

        Assert.Equal((7777, "Day 2 Gift"), (DataMgr.OnlineData.Coin, SignInWeek.Current.TodaysReward?.Title));
    }

    [Theory]
    [InlineData("Cloud", 97, ServiceState.Up)]
    [InlineData("Cloud", 97, ServiceState.Down)] // Taking the cloud's copy needs no cloud.
    [InlineData("Local", 11, ServiceState.Up)]
    public void The_copy_chosen_on_a_second_device_survives_whole_in_both_places(
        string side,
        int levelsWon,
        ServiceState cloud
    )
    {
        using var first = AccountSteps.SignedIn(levelsWon: 97);
        using var second = Choosing(first, levelsWon: 11);
        // The service changes only once the choice is open, when the cloud's copy has already been
        // read.
        second.SetService(Service.Cloud, cloud);
        Assert.Equal("Portugal Porto 11 0 200 3 0 0 0", Column(second, "Local"));
        Assert.Equal("Brazil Rio de Janeiro 97 0 400 3 0 0 0", Column(second, "Cloud"));
        // The mark sits on the side with more levels won: here 97 in the cloud against 11 on the
        // device. With 30 on the device against 26 it sits on the local side.
        Assert.True(second.Sees("Cloud/Img_UI") && !second.Sees("Local/Img_UI"));
        // Taken before the keep, which may write to either place, so that the later comparison is
        // with the copy as the player saw it.
        var chosen = side == "Cloud" ? second.CloudCopy()! : second.Profile();

        // The other side is picked first, which greys the wanted one, and then put off with the
        // later button. A changed mind must leave no trace in the result.
        second.TapWhenReady(side == "Cloud" ? "BtnLocal/BtnPress" : "BtnCloud/BtnPress");
        Assert.True(second.Sees($"Img_{side}_Gray"));
        second.TapWhenReady("BtnLater/BtnPress");
        second.Keep(side);

        Assert.Equal([nameof(LoginSuccessDialog)], second.Windows);
        Assert.Equal(levelsWon, Puzzles.GetCompleteLevelsCount());
        // The version is left out of the comparison by copying the current one in; every other
        // field must match. With the cloud down its copy cannot have been rewritten, so there the
        // version must also be the one it had.
        chosen["DataVersion"] = DataMgr.DataVersion;
        Assert.Equal(chosen, second.Profile());
        Assert.Equal(chosen, second.CloudCopy());
        Assert.Equal(
            $"\"LOGIN\" \"{side.ToUpperInvariant()}\"",
            Assert.Single(second.Rows("SyncInfo")).Show("sync_type data_choice")
        );

        // The first device still holds its 97 levels. If the second kept its own copy, the first
        // now finds a foreign one and is asked; if the cloud's was taken, nothing differs and no
        // window comes.
        first.Restart();
        first.Started().Settle();
        Assert.Equal(side == "Local", first.Windows.Contains(nameof(DataUpdateDialog)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void Taking_the_cloud_copy_drops_the_other_profiles_boards_and_chests(int cloudLevels, bool chestWasOpened)
    {
        using var first = AccountSteps.SignedIn(cloudLevels);
        using var second = first.SecondDevice().AtHome(levelsWon: 8);
        // Fills the second device with leftovers that the cloud's profile must not inherit: boards
        // 1 to 8 at 100 and a chest flag opposite to the expected one, so that the check on the
        // chest cannot pass on the old value.
        foreach (var id in Enumerable.Range(1, 8))
            Puzzles.CacheThemedPuzzleLevelProgressData(id, new() { level_progress = 100 });
        DataMgr.LastLevelState = ThemedPuzzleLevelState.UnlockCity;
        Local.MiddleChest.Value = !chestWasOpened;
        second.Restart();
        second.Started().SignIn();
        second.Keep("Cloud");
        second.TapWhenReady("Get/BtnPress");
        second.OpenMap();

        Assert.Equal([nameof(ThemedPuzzleCityUI)], second.Windows);
        Assert.Equal((1, chestWasOpened), (DataMgr.GameCityId, DataMgr.MiddleChestGiven));
        // The next level is 1 or 5, both among the eight boards filled above, so a zero shows that
        // the old board is gone. The progress figure and the cached data are read separately
        // because either could survive alone.
        Assert.Equal(0, Puzzles.GetThemedPuzzleLevelProgress(cloudLevels + 1));
        Assert.Equal(0, Puzzles.GetThemedPuzzleLevelProgressData(cloudLevels + 1).level_progress);
    }

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Stalled)]
    public void A_failed_upload_after_sign_in_leaves_the_cloud_alone_and_the_choice_comes_back(ServiceState cloud)
    {
        using var first = AccountSteps.SignedIn(levelsWon: 26);
        using var second = Choosing(first, levelsWon: 30);
        var copy = second.CloudCopy();
        Assert.True(second.Sees("Local/Img_UI") && !second.Sees("Cloud/Img_UI"));
        second.SetService(Service.Cloud, cloud);
        second.Keep("Local");

        Assert.Single(second.TakeExceptions());
        Assert.Equal([nameof(SyncDataDialogUI), nameof(DataUpdateFailDialog)], second.Windows);
        second.SetService(Service.Cloud, ServiceState.Up);
        // The cloud is up again, yet the save is refused, because the choice is still open. An
        // upload here would overwrite the copy that the player has not decided about.
        Assert.False(second.Await(DataMgr.SaveAsync()));
        second.Restart();
        second.WaitForWindow(nameof(DataUpdateDialog));
        Assert.Equal(copy, second.CloudCopy());
    }

    /// <summary>
    /// An upload fails whole, or lands and its answer is lost: the game cannot tell them apart, and says that it
    /// failed. Kept again, or met again after a kill or a resume, the device's copy is found in the cloud as its own,
    /// with no question about it.
    /// </summary>
    [Theory]
    [InlineData("Cloud", 7777, "failed")]
    [InlineData("Local", 400, "failed")]
    [InlineData("Local", 400, "answer lost")]
    [InlineData(null, 400, "answer lost, then a kill")]
    [InlineData(null, 400, "answer lost, then a resume")]
    public void A_conflict_at_start_up_outlasts_a_failed_upload(string? side, int coins, string upload)
    {
        using var game = AccountSteps.SignedIn(levelsWon: 11);
        RestartInConflict(game, writer: "tablet");
        var answerLost = upload.StartsWith("answer lost");
        // With writes stalled the write reaches the cloud but its answer does not come back; with
        // the cloud down nothing lands at all.
        game.SetService(Service.Cloud, answerLost ? ServiceState.WritesStalled : ServiceState.Down);
        game.TapWhenReady("BtnLocal/BtnPress");
        game.TapWhenReady("BtnConfirm/BtnPress");
        if (answerLost)
        {
            // The write needs a moment to land, which the 400 coins confirm. Only then does the
            // cloud go down, turning the missing answer into a failure.
            game.Wait(1);
            Assert.Equal(400, (int?)Cloud.Get("Users", AccountSteps.Account)?["Coin"]);
            game.SetService(Service.Cloud, ServiceState.Down);
        }
        game.Settle();
        Assert.Single(game.TakeExceptions());
        Assert.Equal("Sync Data Failed", game.Text("DataUpdateFailDialog/Content/Title"));

        if (upload.EndsWith("a kill"))
        {
            game.KillAndRestart();
            game.Started().Settle();
        }
        else
        {
            // Closes the failure notice and then backs out of the confirmation, so the choice
            // itself is on top again before the cloud returns.
            game.TapWhenReady("OKBtn/BtnPress");
            game.TapWhenReady("BtnLater/BtnPress");
            game.SetService(Service.Cloud, ServiceState.Up);
            if (side is null)
            {
                game.Pause();
                game.Resume();
                // The resume's own upload goes once the gathering is over.
                game.Wait(2);
            }
            else
                game.Keep(side);
        }
        // All five cases end alike: no window, one copy in both places, and a save that is
        // accepted again. Only the coins tell which copy won.
        Assert.Empty(game.Windows);
        Assert.Equal($"{coins}", game.Text("Text_coin"));
        Assert.Equal(game.Profile(), game.CloudCopy());
        Assert.True(game.Await(DataMgr.SaveAsync()));
    }

    /// <summary>
    /// The keep's mark is stored before its write goes: a game ended meanwhile, or whose disk refuses the mark, asks
    /// again between the two copies, and one ended after the write knows the write for its own.
    /// </summary>
    /// <summary>From the confirmation of the keep to the device's copy in the cloud and the choice closed.</summary>
    public static TheoryData<int, Ending> Keeping =>
        Endings.Until(
            () =>
            {
                // Frames are counted from the confirmation. The closed window and the copy in the
                // cloud are both awaited, as one may come before the other.
                var game = InConflict();
                Confirm(game);
                return game;
            },
            game => game.Windows is [] && game.IsInCloud()
        );

    [Theory]
    [MemberData(nameof(Keeping))]
    public void A_keep_ended_at_any_frame_leaves_the_choice_or_one_copy(int frame, Ending how) =>
        EndKeep(frame, how, markRefused: false);

    /// <summary>
    /// The mark comes before the write, so a refused mark must leave the cloud at 7777 coins even
    /// 60 frames after the confirmation.
    /// </summary>
    [Fact]
    public void A_keep_whose_mark_cannot_be_stored_is_not_written() => EndKeep(60, Ending.Kill, markRefused: true);

    /// <summary>
    /// Ends the game a given number of frames into a keep and checks that the restart finds one of
    /// two states: the device's copy in the cloud and no question, or the old copy and the choice.
    /// </summary>
    static void EndKeep(int frame, Ending how, bool markRefused)
    {
        using var game = InConflict();
        // The refusal lasts through the restart and is lifted before the game goes on, so the
        // second attempt can store its mark. A null disk is simply not disposed.
        using (var disk = markRefused ? new RefusedWrite(game, "LocalData.CloudWrites") : null)
        {
            Confirm(game);
            game.Tick(frame);
            game.EndAndRestart(how);
            // The refusing trigger, still there at the restart, also has the save moved aside with all it holds.
            if (disk is not null)
                Assert.All(game.TakeExceptions(), line => Assert.Contains("save.db", line));
        }
        game.Started().Settle();

        // 400 coins in the cloud mean that the write landed before the end, and 7777 that it did
        // not. The choice must come back in exactly the second case.
        var isWritten = (int?)Cloud.Get("Users", AccountSteps.Account)?["Coin"] == 400;
        Assert.Equal(!isWritten, game.Windows.Contains(nameof(DataUpdateDialog)));
        if (markRefused)
            Assert.False(isWritten);
        if (!isWritten)
            game.Keep("Local");
        Assert.Empty(game.Windows);
        Assert.Equal(game.Profile(), game.CloudCopy());
    }

    static GameDriver InConflict()
    {
        var game = AccountSteps.SignedIn(levelsWon: 11);
        RestartInConflict(game, writer: "tablet");
        return game;
    }

    /// <summary>
    /// Returns right after the last tap without settling, so that callers can break in while the
    /// upload is under way.
    /// </summary>
    static void Confirm(GameDriver game)
    {
        game.TapWhenReady("BtnLocal/BtnPress");
        game.TapWhenReady("BtnConfirm/BtnPress");
    }

    [Fact]
    public void A_start_with_the_cloud_down_stays_offline()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 11);
        RestartInConflict(game, ServiceState.Down);
        Assert.NotEmpty(game.TakeExceptions());
        Assert.Equal(nameof(HomeScene), game.Scene);
        Assert.Empty(game.Windows);

        game.SetService(Service.Cloud, ServiceState.Up);
        // This run never got to compare the copies, so it must not upload even once the cloud
        // answers.
        Assert.False(game.Await(DataMgr.SaveAsync()));
    }

    [Theory]
    [InlineData(ServiceState.Up)] // The choice is up, and the level's scene sweeps it away.
    [InlineData(ServiceState.Stalled)] // The cloud answers only inside the level.
    public void A_level_won_before_the_choice_does_not_overwrite_the_cloud(ServiceState atStart)
    {
        using var game = AccountSteps.SignedIn(levelsWon: 0);
        RestartInConflict(game, atStart);
        // Taken before the level is won, so that an upload caused by the win would show as a
        // difference.
        var copy = game.CloudCopy();
        game.EnterLevel(1);
        game.SetService(Service.Cloud, ServiceState.Up);
        game.SolveLevel();
        Assert.DoesNotContain(nameof(DataUpdateDialog), game.Windows);
        game.TapWhenReady("ContinueBtn/BtnPress");

        game.WaitForWindow(nameof(DataUpdateDialog));
        Assert.Equal(copy, game.CloudCopy());
        // Taking the cloud's copy also gives up the level just won: the profile equals the copy
        // made before it.
        game.Keep("Cloud");
        Assert.Equal(copy, game.Profile());
    }

    [Fact]
    public void A_new_device_closed_during_the_choice_meets_it_again_with_no_guide_in_the_way()
    {
        using var first = AccountSteps.SignedIn(levelsWon: 11);
        // The second device stops at its first screen with no progress, so the guides for new
        // players are still due and could cover the choice.
        using var second = first.SecondDevice().Started();
        second.SignIn();
        second.Settle();
        second.KillAndRestart();
        second.Started().Keep("Cloud");

        Assert.Equal(11, Puzzles.GetCompleteLevelsCount());
    }

    [Fact]
    public void A_copy_from_beyond_the_tables_shows_dashes_and_cannot_be_taken()
    {
        var copy = new OnlineData
        {
            GameCountryId = 40,
            GameCityId = 99,
            DataVersion = 1,
        };
        using var game = GameDriver.Start(new() { Documents = { [$"Users/{AccountSteps.Account}"] = copy } }).Started();
        game.SignIn();
        game.Keep("Cloud");

        // The country and city numbers have no entry, so the first three rows show dashes. The
        // column can still be read after the keep because the choice stays open, and the city
        // stays at 1.
        Assert.StartsWith("- - - ", Column(game, "Cloud"));
        Assert.Equal(1, DataMgr.GameCityId);
    }

    [Fact]
    public void The_separate_confirmation_settles_the_choice_too()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 11);
        RestartInConflict(game);
        // Opens the confirmation directly, with the cloud copy that still awaits an answer.
        // Confirming it must upload the device's profile and close the choice beneath it as well.
        UIMgr.Open<DataUpdateConfirmDialog>(DataLocation.LOCAL, DataUpdateType.OPENAPP, DataMgr.UnresolvedCloudCopy);
        game.Settle();
        Assert.Equal("\"LOCAL DATA\"", game.Text("DataUpdateConfirmDialog/Content/Text"));
        game.Tap("OKBtn/BtnPress");
        game.Settle();

        Assert.Empty(game.Windows);
        Assert.Equal(game.Profile(), game.CloudCopy());
    }

    [Fact]
    public void A_guide_that_is_up_when_the_cloud_answers_gives_way_to_the_choice()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 0);
        // Marks the guide as not yet seen. With the cloud stalled it has time to appear before the
        // conflict is known.
        Local.GuideFirstHome.Value = false;
        RestartInConflict(game, ServiceState.Stalled);
        Assert.Equal([nameof(FirstShowHomeGui)], game.Windows);

        game.SetService(Service.Cloud, ServiceState.Up);
        game.Settle();
        Assert.Equal([nameof(DataUpdateDialog)], game.Windows);
        Assert.False(game.CanTap("PlayButton/BtnPress"));
        game.Keep("Local");
        game.OpenMap();
    }

    [Fact]
    public void The_daily_guide_waits_for_the_choice()
    {
        using var game = AccountSteps.SignedIn(levelsWon: 11, new() { Daily = true });
        Local.GuideFirstDailyHome.Value = false;
        RestartInConflict(game);
        // The guide's event comes while the choice is open and is not sent again, so the guide
        // that follows the keep shows that the request was held and not dropped.
        EventDispatcher.TriggerEvent(GlobalEvents.ShowDailyGui);
        Assert.Equal([nameof(DataUpdateDialog)], game.Windows);

        game.Keep("Local");
        game.WaitForWindow(nameof(FirstShowDailyGui));
    }
}
