using System.Collections;

namespace Quorvane.Game.Meta;

// Play hands the chosen boosters to the level, and closes the window once the last coin has flown.
public sealed partial class ThemePuzzleBoostersDialog
{
    bool IsCanCloseBee;
    bool IsCanCloseLight;

    public void ExitAnim()
    {
        animator!.SetTrigger("Guidehide");
        gameObject.After(0, Close);
    }

    void PlayBtnClick()
    {
        SetActive("Mask_Block", true);
        // Paying for the boosters must not offer the cards anew.
        gameObject.StopListening();
        (IsCanCloseBee, IsCanCloseLight) = (!Bee.IsOn, !Lightning.IsOn);
        if (Bee.IsOn)
            StartCoroutine(BringBees());
        if (Lightning.IsOn)
            StartCoroutine(BringLightning());
        CanClose();
    }

    void CanClose()
    {
        if (IsCanCloseBee && IsCanCloseLight)
            Close();
    }

    IEnumerator BringBees()
    {
        if (canShowAD)
            ExtraBees.Watch(beeNum);
        else
            yield return ExtraBees.Buy(beeNum, coinNum, Wallet, Bee.Node.Find("Bee/BeeAni"));
        IsCanCloseBee = true;
        CanClose();
    }

    IEnumerator BringLightning()
    {
        if (Lightning.Price > 0)
        {
            // The price is only shown leaving here: the hint takes it when it strikes.
            Wallet.Coins.textCoin.CountTo(Coins, Coins - lightningNum, 2.3f);
            yield return Wallet.FlyCoinsTo(Lightning.Node.Find("Light/LightAni"));
        }
        // The free one is marked taken in the frame that stores it, as a free use that the level strikes with.
        if (!DataMgr.FreeLightningTaken)
        {
            DataMgr.FreeLightningTaken = true;
            Local.FreeLightning.Value++;
        }
        SystemManager.ThemedPuzzleSystem.Bring(record => record.PreLightning = true);
        IsCanCloseLight = true;
        CanClose();
    }
}
