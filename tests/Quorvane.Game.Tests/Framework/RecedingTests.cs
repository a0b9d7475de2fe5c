/*
 * Opens two cards over the home page and checks by their alpha that only the front one shows, and
 * that closing each brings back the one beneath.
 */
namespace Quorvane.Game.Tests.Framework;

public sealed class RecedingTests
{
    [Fact]
    public void Only_the_front_card_shows_and_what_it_covered_comes_back()
    {
        using var game = GameDriver.Start().AtHome(2);
        var page = UIMgr.Get<HomeUI>()!.gameObject;
        var settings = game.Await(UIMgr.OpenAsync<SettingUI>())!;
        var help = game.Await(UIMgr.OpenAsync<HowToPlayDialogUI>())!;
        // Ordered from back to front. The one-second waits let the fades finish before alpha is
        // read.
        Node[] layers = [page, settings.gameObject.Find("Content"), help.gameObject.Find("Content")];

        game.Wait(1);
        Assert.Equal([0, 0, 1], layers.Select(it => MathF.Round(it.Alpha, 1)));

        help.Close();
        game.Wait(1);
        Assert.Equal([0, 1], layers[..2].Select(it => MathF.Round(it.Alpha, 1)));

        settings.Close();
        game.Wait(1);
        Assert.Equal(1, page.Alpha);
    }
}
