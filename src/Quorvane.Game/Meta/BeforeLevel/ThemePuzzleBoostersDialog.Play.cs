using System.Collections;

namespace Quorvane.Game.Meta;

// Play hands the chosen boosters to the level, and closes the window once the last coin has flown.
public sealed partial class ThemePuzzleBoostersDialog
{
    bool isStarting;

    public void ExitAnim()
    {
        animator!.SetTrigger("Guidehide");
        gameObject.After(0, Close);
    }

    void PlayBtnClick()
    {
        SetActive("Mask_Block", true);
        isStarting = true;
        StopFollowingItems();
        StartCoroutine(CloseAfter(StartCoroutine(BringBees()), StartCoroutine(BringLightning())));
    }

    IEnumerator CloseAfter(params Routine?[] parts)
    {
        foreach (var part in parts.Where(part => part is { IsRunning: true }))
            yield return part;
        Close();
    }

    IEnumerator BringBees()
    {
        if (!Bee.IsOn)
            yield break;
        if (canShowAD)
            ExtraBees.Watch(beeNum);
        else
            yield return ExtraBees.Buy(beeNum, coinNum, Wallet, Bee.Node.Find("Bee/BeeAni"));
    }

    IEnumerator BringLightning()
    {
        if (!Lightning.IsOn)
            yield break;
        var isFree = !Local.NoFreeCBLightning;
        Local.NoFreeCBLightning.Value = true;
        if (Lightning.Price > 0)
        {
            // The price is only shown leaving here: the hint takes it when it strikes.
            Wallet.Coins.textCoin.CountTo(Coins, Coins - lightningNum, 2.3f);
            yield return Wallet.FlyCoinsTo(Lightning.Node.Find("Light/LightAni"));
        }
        EventDispatcher.TriggerEvent(GlobalEvents.UsePreLightning, true, isFree);
    }
}
