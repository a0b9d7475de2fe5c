/*
 * Puts the country's name and picture into the window and, on a press, blocks input, plays the
 * departure, closes the window and raises ShowDailyGui.
 */
namespace Quorvane.Game.Meta;

/// <summary>Fills the country-unlock window, and sends the player on their way.</summary>
public sealed class WorldUnlock : Component
{
    public void Init(int countryId)
    {
        // Ids count from 1, so id 3 reads index 2; this relies on the list being in id order
        // without gaps.
        var country = SystemManager.ThemedPuzzleSystem.GetCountryConfigList()![countryId - 1];
        Node.Get<Button>("Content/CommonBtn/BtnPress").Clicked += () => ClickClaim().Forget();
        foreach (var name in Node.Find("Content/Name").GetAllInChildren<Label>())
            name.Text = country.CountryName;
        SoundMgr.PlaySFX("Home/country_unlock.wav");
        LoadImageUnLock(country.CountrySmallPic);
    }

    void LoadImageUnLock(string worldImageName)
    {
        var picture = Node.Get<Image>("Content/WorldImageUnLock");
        picture.Sprite = AssetStore.Load<Sprite>($"HomePic/{worldImageName}");
        Node.After(0.85f, () => picture.Node.AddChild(Effects.Confetti()));
    }

    async Task ClickClaim()
    {
        LoadingUI.Block(autoClose: true, time: 2);
        SoundMgr.PlaySFX("Home/airfly.wav");
        Node.Get<Animator>().SetTrigger("hide");
        // Equals the 1.5 seconds of the "hide" state; a shorter wait would cut off the plane's
        // flight.
        await Node.Delay(1500);
        UIMgr.Close<ThemedPuzzleWorldUnlock>();
        EventDispatcher.TriggerEvent(GlobalEvents.ShowDailyGui);
    }
}
