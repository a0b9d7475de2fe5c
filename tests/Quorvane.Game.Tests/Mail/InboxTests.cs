/*
 * Plays the mailbox through its windows: reading, claiming, deleting and expiry, also with a cloud
 * that fails or holds odd documents. OpenInbox puts mail into the cloud and calls Reopen, which
 * restarts the game and opens the mail window, since the tests rely on a new start to fetch it.
 * The helpers then tap as a player would, and the results are read from the coins, the titles on
 * screen and the status in the cloud. A restart within a test shows what was stored.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Mail;

public class InboxTests
{
    const string Welcome = "Welcome to Quorvane!";

    /// <summary>
    /// Deleting before anything has been read only brings up a message. Claiming pays 100 coins and
    /// hides the button on the home page. The mail then has to survive one restart without a second
    /// claim and, once deleted, stay away after the next.
    /// </summary>
    [Fact]
    public void A_fresh_installs_welcome_mail_pays_once_and_stays_deleted()
    {
        using var game = GameDriver.Start().AtHome();
        var before = Coins;
        game.TapWhenReady("Email_Button/BtnPress");
        game.TapWhenReady("DeleteBtn/BtnPress");
        game.WaitUntil(() => game.Texts.Contains("No message!"));

        Read(game, Welcome);
        game.TapWhenReady("Claim_Btn/BtnPress");
        Collect(game);
        Assert.Equal(before + 100, Coins);
        Assert.False(game.Sees("Email_Button"));

        Reopen(game);
        Read(game, Welcome);
        Assert.False(game.Sees("Claim_Btn"));
        game.TapWhenReady("EmailDetailDialog/Content/OKBtn/BtnPress");
        DeleteRead(game);
        Reopen(game);
        Assert.Empty(Titles(game));
    }

    [Fact]
    public void Claim_all_pays_the_players_gifts_and_marks_only_their_rows()
    {
        using var game = OpenInbox(Gift("old", 50, sent: 1), Gift("new", 150, sent: 3), Note("news", sent: 2));
        var before = Coins;
        // After the welcome mail the newest comes first: sent 3, 2, 1.
        Assert.Equal([Welcome, "new", "news", "old"], Titles(game));

        game.TapWhenReady("ClaimBtn/BtnPress");
        Collect(game);

        // 50 + 150 = 200. The 100 coins of the welcome mail are not part of it, so claiming all
        // covers only the player's own mail.
        Assert.Equal(before + 200, Coins);
        Assert.Equal(["new", "old"], Titles(game, "Lock/"));
        Assert.Equal(EmailStatus.Received, CloudStatus("old"));
    }

    /// <summary>
    /// The two ends lie on either side of the game's clock, one written in seconds and the other in
    /// milliseconds, so both units are tried. Only the 70 coins are paid, and opening the expired
    /// mail marks it as read without offering a claim.
    /// </summary>
    [Fact]
    public void An_expired_gift_pays_neither_through_claim_all_nor_through_its_own_window()
    {
        var (expired, fresh) = (
            new DateTimeOffset(2027, 3, 5, 9, 0, 0, TimeSpan.Zero),
            new DateTimeOffset(2027, 3, 6, 0, 0, 0, TimeSpan.Zero)
        );
        using var game = OpenInbox(
            Gift("late", 50, expires: expired.ToUnixTimeSeconds()),
            Gift("fresh", 70, expires: fresh.ToUnixTimeMilliseconds())
        );
        var before = Coins;

        game.TapWhenReady("ClaimBtn/BtnPress");
        Collect(game);
        Read(game, "late");

        Assert.Equal(before + 70, Coins);
        Assert.False(game.Sees("Claim_Btn"));
        Assert.Equal(EmailStatus.Read, CloudStatus("late"));
    }

    /// <summary>
    /// Only the note that was opened goes, from the list and from the cloud alike. The other note
    /// and the welcome mail are unread and stay.
    /// </summary>
    [Fact]
    public void Delete_all_takes_only_opened_mail_from_the_inbox_and_the_cloud()
    {
        using var game = OpenInbox(Note("seen"), Note("unseen"));
        Read(game, "seen");
        game.TapWhenReady("EmailDetailDialog/Content/OKBtn/BtnPress");
        Assert.Equal(["seen"], Titles(game, "Lock/"));

        DeleteRead(game);

        Assert.Equal([Welcome, "unseen"], Titles(game));
        Assert.Equal(["unseen"], Cloud.List(EmailDataMgr.PlayerCollection).Select(document => document.Id));
    }

    /// <summary>
    /// The cloud is down, does not answer, or is up while the game itself has gone offline. In each
    /// case the coins are paid at once and the cloud still says unread, so the claim has to be
    /// remembered locally and written at the next start.
    /// </summary>
    [Theory]
    [InlineData(ServiceState.Down, false)]
    [InlineData(ServiceState.Stalled, false)]
    [InlineData(ServiceState.Up, true)]
    public void A_claim_that_the_cloud_misses_pays_once_and_is_written_at_the_next_start(
        ServiceState cloud,
        bool offline
    )
    {
        using var game = OpenInbox(Gift("gift", 70));
        var before = Coins;
        if (offline)
        {
            // A run whose comparison with the cloud failed stays offline, whatever the cloud answers meanwhile.
            game.SetService(Service.Cloud, ServiceState.Down);
            Assert.ThrowsAny<Exception>(() => game.Await(DataMgr.CompareAsync()));
            Assert.True(DataMgr.IsOffline);
        }
        game.SetService(Service.Cloud, cloud);
        Read(game, "gift");
        // The position is taken before the first tap, so that the second hits the same spot even
        // if the button has gone. The two taps must pay once.
        var claim = game.CenterOf("Claim_Btn/BtnPress");
        game.Tap(claim);
        game.Tap(claim);
        Collect(game);
        // Takes out the errors that the failed cloud calls may have raised, as they are expected
        // here.
        game.TakeExceptions();
        Assert.Equal(EmailStatus.Unread, CloudStatus("gift"));

        Reopen(game);
        // The gift was paid before the restart, so claiming all must bring up no reward and add no
        // coins.
        game.TapWhenReady("ClaimBtn/BtnPress");
        game.Wait(1);

        Assert.DoesNotContain("CommonRewardDialog", game.Windows);
        Assert.Equal((before + 70, EmailStatus.Received), (Coins, CloudStatus("gift")));
    }

    /// <summary>
    /// The claim is stored together with its unpaid reward. After the kill the 70 coins wait among
    /// the pending rewards, and the mail can't be claimed a second time.
    /// </summary>
    [Fact]
    public void A_gift_survives_a_kill_between_its_claim_and_its_collection()
    {
        using var game = OpenInbox(Gift("gift", 70));
        game.TapWhenReady("ClaimBtn/BtnPress");
        game.KillAndRestart();
        game.Started();

        Assert.Equal(70, Assert.Single(Assert.Single(DataMgr.PendingRewards).items).num);
        Assert.Empty(EmailSystem.Instance.GetCanClaimPlayerEmail());
    }

    [Fact]
    public void Mail_that_arrives_after_the_home_page_shows_its_button()
    {
        // The cloud has to stall before the game starts, or the mail would be there before the
        // home page.
        using var game = GameDriver
            .Start(new() { Arrange = () => ServiceHealth.Set(Service.Cloud, ServiceState.Stalled) })
            .AtHome();
        Assert.False(game.Sees("Email_Button"));

        game.SetService(Service.Cloud, ServiceState.Up);
        game.Wait(0.5);

        Assert.True(game.Sees("Email_Button"));
    }

    /// <summary>
    /// The first mail has a text where its end time should be a number; it is reported by its id
    /// and left out without harming the others. The second has no status, and closing it must still
    /// work.
    /// </summary>
    [Fact]
    public void A_malformed_mail_is_skipped_and_one_without_a_status_can_still_be_left()
    {
        using var game = OpenInbox(new { title = "bad", etime = "tomorrow" }, new { title = "bare" });

        Assert.Contains("/bad", Assert.Single(game.TakeExceptions()));
        Assert.Equal([Welcome, "bare"], Titles(game));
        Read(game, "bare");
        game.TapWhenReady("EmailDetailDialog/Content/CloseBtn/BtnPress");
        Assert.DoesNotContain("EmailDetailDialog", game.Windows);
    }

    /// <summary>
    /// An id of a million characters is treated as malformed: one error names the document, and the
    /// inbox shows only the welcome mail.
    /// </summary>
    [Fact]
    public void A_system_mail_whose_id_is_longer_than_the_server_gives_is_skipped()
    {
        using var game = GameDriver.Start().Started();
        var outsized = new Email
        {
            emailId = new string('m', 1_000_000),
            title = "long",
            status = EmailStatus.Unread,
        };
        Cloud.Put(EmailDataMgr.SystemCollection, "long", JObject.FromObject(outsized));
        Reopen(game);

        Assert.Contains("/long is malformed", Assert.Single(game.TakeExceptions()));
        Assert.Equal([Welcome], Titles(game));
    }

    /// <summary>
    /// The stored data holds a mail that is no longer served and a welcome mail already read. The
    /// first must vanish, and the second must keep its status, or the player would be told of new
    /// mail again.
    /// </summary>
    [Fact]
    public void System_mail_stored_by_an_earlier_build_is_read_and_what_is_no_longer_served_is_forgotten()
    {
        var stored = new { gone = Note("gone"), welcome = new Email { status = EmailStatus.Read } };
        using var game = GameDriver.Start(new() { Prefs = { ["LocalData.localSysEmail"] = stored } }).Started();

        Assert.Equal(["welcome"], DataMgr.SystemMail.Keys);
        Assert.False(EmailSystem.Instance.HasNewEmail());
    }

    static Email Note(string title, long sent = 0) =>
        new()
        {
            title = title,
            stime = sent,
            status = EmailStatus.Unread,
        };

    /// <summary>
    /// An end time of 0 means that the gift does not expire: the gifts made without one can be
    /// claimed.
    /// </summary>
    static Email Gift(string title, int coins, long sent = 0, long expires = 0) =>
        new()
        {
            title = title,
            stime = sent,
            etime = expires,
            status = EmailStatus.Unread,
            enclosure = [new() { itemId = (int)EItemType.Coin, number = coins }],
        };

    /// <summary>
    /// The title also serves as the id of the cloud document, which is why CloudStatus can be asked
    /// by title; titles must differ within a test. It takes any object, so that a test can pass a
    /// mail with missing or wrong fields. The caller disposes the game.
    /// </summary>
    static GameDriver OpenInbox(params object[] emails)
    {
        var game = GameDriver.Start().Started();
        foreach (var email in emails.Select(JObject.FromObject))
            Cloud.Put(EmailDataMgr.PlayerCollection, (string)email["title"]!, email);
        Reopen(game);
        return game;
    }

    static void Reopen(GameDriver game)
    {
        game.Restart();
        // Brings the cloud back before the game has started up, as a test may have left it down
        // and the mail is fetched during the start.
        game.SetService(Service.Cloud, ServiceState.Up);
        game.Started();
        UIMgr.Open<EmailDialog>();
        game.Wait(0.5);
    }

    static void Read(GameDriver game, string title)
    {
        game.Wait(0.5);
        // Single fails when the title is missing or shown twice, so a row must be unique to be
        // read.
        game.Tap(game.FindAll("Text_Title").Single(label => label.Get<Label>().Text == title));
        game.Wait(0.5);
    }

    static void Collect(GameDriver game)
    {
        game.ClaimReward();
        game.Wait(0.5);
    }

    static void DeleteRead(GameDriver game)
    {
        game.TapWhenReady("DeleteBtn/BtnPress");
        game.TapWhenReady("Yes/BtnPress");
        game.Wait(0.5);
    }

    /// <summary>
    /// Keeps only labels inside rows of the list, since the window of an opened mail may have a
    /// title label too. With the look Lock/ it finds just the rows marked as done.
    /// </summary>
    static IEnumerable<string> Titles(GameDriver game, string look = "") =>
        game.FindAll($"{look}Text_Title")
            .Where(node => node.Path.Contains("EmailItem"))
            .Select(node => node.Get<Label>().Text);

    /// <summary>
    /// Null stands for a document that is not in the cloud as well as for one without a status.
    /// </summary>
    static EmailStatus? CloudStatus(string id) =>
        Cloud.Get(EmailDataMgr.PlayerCollection, id)?.ToObject<Email>()?.status;
}
