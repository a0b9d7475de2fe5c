namespace Quorvane.Game.Tests;

/// <summary>Plays with the stand-in adverts.</summary>
static class Adverts
{
    /// <summary>Presses an advert's button and closes each advert early, until the button goes or the presses run out.</summary>
    public static void CutAdvertsShort(this GameDriver game, string button, int presses)
    {
        for (; presses > 0 && game.Sees(button); presses--)
        {
            game.WaitUntil(ADMgr.HasRewardAd);
            game.TapWhenReady(button);
            game.Wait(0.5);
            if (game.Sees("Platform/Advert"))
                game.Tap("Platform/Advert/Close");
            game.Wait(1);
        }
    }
}
