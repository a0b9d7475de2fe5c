/*
 * Opens the settings window from the home screen and works its controls by their paths. Results
 * are read from the test host, which records loops, sounds, the clipboard and the addresses
 * opened, and from the texts and windows on screen. Several tests start from a prepared store or
 * configuration to see how the window treats unusual ids and addresses, and the last carries a
 * purchase over to a second device.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Accounts;

public sealed class SettingsTests
{
    static GameDriver Start() => GameDriver.Start().AtHome().InSettings();

    /// <summary>
    /// On means that the knob stands right of the centre. The position is only telling once the
    /// knob has come to rest, which is why a flip settles the game.
    /// </summary>
    static bool LooksOn(GameDriver game, string name) => game.Find($"{name}/BG/Knob").AnchoredPosition.X > 0;

    /// <summary>
    /// Clears the recorded sounds first, so that they afterwards belong to this flip alone.
    /// </summary>
    static void Flip(GameDriver game, string name)
    {
        game.Sounds.Clear();
        game.Tap($"{name}/{name}/BG");
        game.Settle();
    }

    [Fact]
    public void The_switches_act_at_once_and_are_remembered()
    {
        using var game = Start();
        Assert.True(LooksOn(game, "Music") && LooksOn(game, "Sound"));
        Flip(game, "Music");
        Assert.True(Assert.Single(game.Host.Loops).IsPaused);
        // The click follows the setting from before the tap: switching sound off is still heard,
        // and switching it on, further down, is silent.
        Flip(game, "Sound");
        Assert.Equal([BaseObject.ButtonSound], game.Sounds);
        Assert.False(LooksOn(game, "Music") || LooksOn(game, "Sound"));

        game.Restart();
        game.AtHome().InSettings();
        Assert.False(LooksOn(game, "Music") || LooksOn(game, "Sound"));
        Flip(game, "Sound");
        Assert.Empty(game.Sounds);
        Flip(game, "Music");
        Assert.Equal(("Bgm/common_hm.wav", false), (game.Host.Loops[^1].Key, game.Host.Loops[^1].IsPaused));
        Assert.Contains(BaseObject.ButtonSound, game.Sounds);
    }

    /// <summary>
    /// One past the bound tests the limit itself, and a million characters an id far beyond it.
    /// </summary>
    [Theory]
    [InlineData(IDeviceIds.MostIdLength + 1)]
    [InlineData(1_000_000)]
    public void A_stored_account_id_past_its_bound_goes_into_no_row_and_leaves_the_progress_signed_out(int length)
    {
        // Stored as the save from an earlier run. Its 321 coins show later that the progress was
        // kept although the account was dropped.
        var profile = new
        {
            PlatformType = LoginPlatform.Google,
            PlatformId = new string('7', length),
            Coin = 321,
        };
        using var game = GameDriver.Start(new() { Prefs = { ["OnlineDataSaveKey"] = profile } });
        game.AtHome().InSettings();

        // The coins of a fresh profile are far fewer, and the first screens pay a few more.
        Assert.Equal((true, true), (Coins > 321, game.Sees("ButtonList/SaveButton")));
        Assert.DoesNotContain(nameof(AccountGoneDialog), game.Windows);
        // A row without an account id counts as an empty one, so each posted row is checked
        // against the bound.
        var ids = game.Posts.Select(JObject.Parse).Select(row => (string?)row["login_id"] ?? "");
        Assert.All(ids, id => Assert.InRange(id.Length, 0, IDeviceIds.MostIdLength));
        Assert.Contains("account id is longer", Assert.Single(game.TakeExceptions()));
    }

    /// <summary>
    /// An id of 16 characters is cut to its first 12 and three dots, while one of 5 is shown as it
    /// is. The clipboard gets the full id in both cases.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef", "USER ID: 0123456789ab...")]
    [InlineData("short", "USER ID: short")]
    public void The_user_id_is_shown_cut_and_copied_whole(string id, string shown)
    {
        using var game = GameDriver.Start(new() { Prefs = { ["PlatformUtil.userID"] = id } }).AtHome().InSettings();
        Assert.Equal(shown, game.Text("Text_LoginID"));
        game.Tap("PlayerLoginID/BtnPress");
        game.Settle();

        Assert.Equal(id, game.Host.Clipboard);
        Assert.Contains("copy successfully", game.Texts);
    }

    /// <summary>
    /// The windows are listed from the bottom up, separated by spaces. Some open above the settings
    /// and others replace them, but closing either kind must leave the settings alone on screen.
    /// The privacy window comes twice because it has two ways out.
    /// </summary>
    [Theory]
    [InlineData("HowToPlayButton/BtnPress", "SettingUI HowToPlayDialogUI")]
    [InlineData("GameEmailButton/BtnPress", "SettingUI EmailDialog", "ButtonBack")]
    [InlineData("SaveButton/BtnPress", "SyncDataDialogUI")]
    [InlineData("Text_Private", "PrivacyPolicyDialogUI")]
    [InlineData("Text_Private", "PrivacyPolicyDialogUI", "OKBtn")]
    public void Each_window_that_the_settings_open_leads_back_to_them(
        string button,
        string windows,
        string back = "CloseBtn"
    )
    {
        using var game = Start();
        game.Tap(button);
        game.Settle();
        Assert.Equal(windows.Split(' '), game.Windows);

        game.Tap($"{back}/BtnPress");
        game.Settle();
        Assert.Equal([nameof(SettingUI)], game.Windows);
    }

    [Fact]
    public void Support_and_the_privacy_page_open_outside_the_game()
    {
        using var game = Start();
        game.Choose("EmailButton");
        game.Tap("Text_Private");
        game.TapWhenReady("TapHere/BtnPress");

        Assert.StartsWith("mailto:support@example.com?subject=&body=", game.Opened[0]);
        Assert.Equal(Settings.Current.PrivacyUrl, game.Opened[1]);
    }

    [Fact]
    public void Without_a_mail_program_or_a_browser_the_player_is_shown_the_address_to_copy()
    {
        using var game = Start();
        // The host now refuses to open addresses, so both the mail button and the privacy page
        // must fall back to the window with the address.
        game.Host.OpensAddresses = false;
        game.Choose("EmailButton");
        game.WaitForWindow(nameof(AddressDialog));
        game.Settle();
        Assert.Equal(Settings.Current.SupportEmail, game.Text("AddressDialog/Content/Address"));
        game.Tap("CopyBtn/BtnPress");
        Assert.Equal(Settings.Current.SupportEmail, game.Host.Clipboard);
        game.Tap("OKBtn/BtnPress");
        game.Settle();

        game.Tap("Text_Private");
        game.TapWhenReady("TapHere/BtnPress");
        game.WaitForWindow(nameof(AddressDialog));
        game.Settle();
        Assert.Equal(Settings.Current.PrivacyUrl, game.Text("AddressDialog/Content/Address"));
        Assert.Empty(game.Opened);
    }

    [Theory]
    [InlineData("help@example.com,spy@example.org")]
    [InlineData("help@example.com?cc=spy@example.org&attach=/home/player/.ssh/id_rsa")]
    [InlineData("help@example.com%3Fbcc=spy@example.org#")]
    public void A_support_address_from_the_settings_is_one_recipient_and_nothing_more(string address)
    {
        using var game = GameDriver.Start(new() { Settings = new { SupportEmail = address } }).AtHome().InSettings();
        game.Choose("EmailButton");

        var opened = Assert.Single(game.Opened);
        Assert.StartsWith("mailto:", opened);
        // Splits at the first question mark into recipient and fields. Without one the whole text,
        // scheme included, counts as the recipient, and the next check fails.
        var (to, fields) = opened["mailto:".Length..].Split('?', 2) is [var head, var tail]
            ? (head, tail)
            : (opened, "");
        // Decoding once must give back the configured text exactly. A comma must arrive encoded,
        // or it would part two recipients, and a "%3F" must have its percent sign encoded, or it
        // would decode to a question mark.
        Assert.Equal((address, false), (Uri.UnescapeDataString(to), to.Contains(',')));
        // Any further field taken from the configured address would show up here as an extra name.
        Assert.Equal(["subject", "body"], fields.Split('&').Select(field => field.Split('=')[0]));
    }

    [Fact]
    public void Restoring_brings_a_purchase_to_another_device()
    {
        using var first = GameDriver.Start().AtHome();
        PurchaseMgr.BuyProduct(501, ItemSource.InShopBuy, null);
        first.TapWhenReady("Platform/Purchase/Confirm");
        first.Settle();

        using var second = first.SecondDevice().AtHome().InSettings();
        // The game's data now answers for the second device, which has not heard of the purchase;
        // without this check the final one could pass without any restoring.
        Assert.False(DataMgr.IsRemoveAd);
        second.Choose("RestoreBtn");
        // Restoring may bring a reward window, which is claimed if it is there; the test does not
        // depend on it.
        if (second.Windows.Contains(nameof(CommonRewardDialog)))
            second.TapWhenReady("CommonBtn/BtnPress");
        Assert.True(DataMgr.IsRemoveAd);
    }
}
