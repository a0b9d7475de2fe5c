using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>The inbox and its two windows.</summary>
static class MailGallery
{
    [GalleryEntry]
    static GameDriver EmailDialog(GameSetup setup)
    {
        var game = GameDriver.Start(setup with { Arrange = SendMail }).Started();
        UIMgr.Open<EmailDialog>();
        return game;
    }

    [GalleryEntry]
    static GameDriver EmailDetailDialog(GameSetup setup)
    {
        var game = EmailDialog(setup);
        game.Wait(1);
        game.Tap(game.FindAll("UnLock/Img_Bg")[1]);
        return game;
    }

    [GalleryEntry]
    static GameDriver EmailIsDeleteDialog(GameSetup setup)
    {
        var game = EmailDialog(setup);
        game.TapWhenReady("DeleteBtn/BtnPress");
        return game;
    }

    static void SendMail()
    {
        Send("A parcel from Lisbon", EmailStatus.Unread, 6, (10, 250), (11, 2), (12, 1), (22, 3));
        Send("Thank you for reporting a clue", EmailStatus.Read, 13, (13, 1));
        Send("Sorry for the bumpy ride", EmailStatus.Received, 20, (10, 80), (22, 2));
        Send("New cities are on their way", EmailStatus.Read, 45);
    }

    static void Send(string title, EmailStatus status, int days, params (int Item, int Count)[] gifts)
    {
        var now = Clock.Provider.GetUtcNow();
        var email = new Email
        {
            title = title,
            bodys =
                "Olá!\n\nThe trams are running and the sun is out. We packed a few things for the next leg of your journey.",
            sender = "The Quorvane team",
            status = status,
            stime = now.AddDays(-days).ToUnixTimeSeconds(),
            etime = now.AddDays(days).ToUnixTimeSeconds(),
            enclosure = [.. gifts.Select(gift => new EmailInfo { itemId = gift.Item, number = gift.Count })],
        };
        Run.Get<DocumentFile>().Put(EmailDataMgr.PlayerCollection, title, JObject.FromObject(email));
    }
}
