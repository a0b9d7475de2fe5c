/*
 * Takes over when a page has played its animations: SetCityItemDataCallBack opens the reward of a
 * due chest, lifts the blocker and offers at most one further window. Closing the reward runs
 * CommonRewardDialogCloseCallBack, which reads levelState to choose between the next city, the
 * next country and staying. Moving to the next city raises the blocker again, and the routine of
 * the page arrived at lifts it.
 */
using System.Collections;

namespace Quorvane.Game.Meta;

// What follows a page's animations: a chest's reward, the way on to the next city or country, and the travel funds.
public sealed partial class ThemedPuzzleCityDialog
{
    IEnumerator SetCityItemDataCallBack(ChestToOpen chestToOpen, int cityIndex)
    {
        // The list may set up a page other than the one in view, and its routine must not lift the
        // blocker or open windows.
        if (cityIndex != currentCityIndex)
            yield break;
        if (chestToOpen != ChestToOpen.None)
        {
            yield return 0.3f;
            OpenRewardDialog(chestToOpen);
        }
        yield return 0.3f;
        LoadingUI.UnBlock();

        if (HomeScene.TakeSubsidyTurn())
        {
            if (NewPlayerRewardTaskMgr.IsEnabled)
                NewPlayerRewardTaskMgr.Instance.StartCountDown();
            UIMgr.Open<SubsidyDialog>();
        }
        else if (ShowFanPageFollowDialog())
        {
            UIMgr.Open<FanPageFollowDialog>();
            EventDispatcher.TriggerEvent(GlobalEvents.RefreshFanPageBtn, true);
        }
        else if (chestToOpen == ChestToOpen.None)
            EventDispatcher.TriggerEvent(GlobalEvents.ShowDailyGui);
    }

    /// <summary>The invitation to the fan page is switched off.</summary>
    static bool ShowFanPageFollowDialog() => false;

    void OpenRewardDialog(ChestToOpen chestToOpen)
    {
        var (city, isFirst) = (Cities[currentCityIndex], chestToOpen == ChestToOpen.Chest1);
        if (SystemManager.ShopSystem.GetRewardConfigByID(isFirst ? city.Reward1ID : city.Reward2ID) is not { } reward)
            return;

        // Subscribed only once a reward is known, and before the dialog opens, so that no handler
        // waits for a dialog that never comes.
        UIMgr.EventOnUIClosed += CommonRewardDialogCloseCallBack;
        CommonRewardDialog.Show(reward, ItemSource.LevelReward, ADLocation.LevelRewardVideo, new(city.ID, chestToOpen));
        // Chest1 sets the flag, so ChestDue stops offering it while the count of wins stands
        // still; Chest2 clears it for the next city.
        DataMgr.MiddleChestGiven = isFirst;
        if (!isFirst)
            DataMgr.LastLevelState = ThemedPuzzleLevelState.None;
    }

    void CommonRewardDialogCloseCallBack(Type closed)
    {
        if (closed != typeof(CommonRewardDialog))
            return;
        UIMgr.EventOnUIClosed -= CommonRewardDialogCloseCallBack;
        if (levelState == ThemedPuzzleLevelState.UnlockCity)
            Node.StartRoutine(UnlockNextCity());
        else if (levelState == ThemedPuzzleLevelState.UnlockContry)
            UnlockNextCountry();
    }

    IEnumerator UnlockNextCity()
    {
        LoadingUI.Block();
        yield return 0.5f;
        GotoCity(ReachedCityIndex, true);
        EventDispatcher.TriggerEvent(GlobalEvents.ShowDailyGui);
    }

    static void UnlockNextCountry()
    {
        UIMgr.Close<ThemedPuzzleCityUI>();
        UIMgr.Open<ThemedPuzzleWorldUnlock>(sys.CurrentCountry.ID);
    }
}
