/*
 * Plays out the star meter, the reward box and the month's medal. FlyStarAnim chooses between
 * showing things as they stand and celebrating a day just won, which runs from Celebrate through
 * FlyStarFrom to AddProcess. Either way a full box goes through OpenBox, which shows
 * CommonRewardDialog, and the closing of that dialog leads on to CommonRewardCloseCallBack.
 * curStar and targetStar are copies of what Daily holds, so LoadRewardProcess has to run again
 * after Daily changes.
 */
using System.Collections;

namespace Quorvane.Game.Daily;

// The star meter, the box that it fills, and the medal of a month that is won throughout.
public sealed partial class DailyChallengeItem
{
    /// <summary>The share of the meter that fills in a second.</summary>
    const float MeterSpeed = 0.6f;

    const float BoxOpenSeconds = 1.3f;
    const string StarKey = "Daily/DailyStarFly.prefab";

    int curStar;
    int targetStar;

    Node Box => Node.Find("RewardUI/Reward/RewardBox/Box1");
    Slider Meter => Node.Get<Slider>("RewardUI/Meter");
    Animator Medal => Node.Get<Animator>("Month/Medal");
    /// <summary>
    /// Without the first test, 0 of 0 stars would count as a full box.
    /// </summary>
    bool IsBoxComplete => targetStar > 0 && curStar >= targetStar;
    bool IsAllComplete => days.TrueForAll(day => Daily.IsWon(day.levelId));

    protected override void OnCreate() => Node.ListenForClosings(CommonRewardCloseCallBack);

    IEnumerator FlyStarAnim()
    {
        // This method has no yield, so these lines run at the call itself, not when the routine is
        // first stepped. Clearing the id keeps a later call from celebrating the same win again.
        var wonDay = SystemManager.ThemedPuzzleSystem.justCompleteDailyLevelID;
        SystemManager.ThemedPuzzleSystem.justCompleteDailyLevelID = 0;
        LoadRewardProcess();
        if (wonDay > 0 && Daily.IsWon(wonDay))
            return Celebrate(days.Find(day => day.levelId == wonDay));
        return ShowAsItStands();
    }

    IEnumerator ShowAsItStands()
    {
        ShowStars(curStar);
        FlushMedal();
        if (IsBoxComplete)
            yield return OpenBox();
    }

    /// <summary>Starts from how things stood before the win, and lets the day's star change them.</summary>
    IEnumerator Celebrate(DailyDayItem? cell)
    {
        // The stored count already includes the new star, so the display starts one lower. With 3
        // of 5 it shows 2, and AddProcess then fills the meter from 0.4 to 0.6 in a third of a
        // second.
        ShowStars(Math.Max(0, curStar - 1));
        Medal.SetTrigger("unfinished");
        cell?.ShowAsNotYetWon();
        yield return 0.2f;

        blockObj.Active = IsBoxComplete || IsAllComplete;
        // Stays true until OpenBox has moved Daily on and shown the reward.
        if (IsBoxComplete)
            DataMgr.localData.DailyReissue.Value = true;
        // No cell in days may have the won id; the meter then fills without a flying star.
        if (cell is not null)
            yield return FlyStarFrom(cell);
        yield return AddProcess();
    }

    /// <summary>Fills the meter by the new star, and then gives what that star has earned.</summary>
    IEnumerator AddProcess()
    {
        var goal = MeterValue(curStar);
        yield return Node.Tween(() => Meter.Value, goal, (goal - Meter.Value) / MeterSpeed, it => Meter.Value = it)
            .SetEase(Ease.Linear);
        SetProcessTxt(curStar);
        yield return 0.3f;

        // When one star completes both, the box goes first. The medal still stands at "unfinished"
        // from Celebrate, and the closing of the reward dialog reveals it.
        if (IsBoxComplete)
            yield return OpenBox();
        else if (IsAllComplete)
        {
            yield return 0.2f;
            RevealMedal();
        }
        blockObj.Active = false;
    }

    IEnumerator FlyStarFrom(DailyDayItem cell)
    {
        cell.PlayAnim();
        SoundMgr.PlaySFX("Daily/window_pet_unlock.wav");
        yield return 0.5f;
        var star = ResMgr.InstantiateWaitForCompletion(StarKey, null);
        CommonFlyTools.Instace.Fly(star, cell.Node.Position, Box.Position, 1, null);
        SoundMgr.PlaySFX("Daily/Daily_star_appear.wav");
        // A fixed wait, as Fly is not waited for; it times the bounce to the star's flight.
        yield return 0.7f;
        Box.Play(Motions.Bounce);
        Box.AddChild(Effects.Sparkles());
    }

    IEnumerator OpenBox()
    {
        blockObj.Active = true;
        Box.Get<Animator>().SetTrigger("open");
        Box.After(0.8f, () => Box.AddChild(Effects.StarBurst()));
        yield return BoxOpenSeconds;
        blockObj.Active = false;

        // Taken before the index moves on, or the next box's reward would be given.
        var reward = Daily.GetRewardConfig();
        Daily.AddLocalDailyRewardIndex();
        Daily.SaveStarProcess(0);
        CommonRewardDialog.Show(SetReward(reward) ?? [], reward?.Title, ItemSource.DailyReward);
        DataMgr.localData.DailyReissue.Value = false;
    }

    static List<ItemData>? SetReward(RewardConfig? cur) => cur?.ToItems();

    void CommonRewardCloseCallBack(Type closed)
    {
        if (closed != typeof(CommonRewardDialog))
            return;
        // A medal that FlushMedal has already shown as finished is not revealed a second time.
        if (IsAllComplete && Medal.Current?.Name == "unfinished")
            RevealMedal();
        LoadRewardProcess();
        ShowStars(curStar);
        Box.Get<Animator>().SetTrigger("locked");
    }

    void FlushMedal() => Medal.SetTrigger(IsAllComplete ? "finished" : "unfinished");

    void RevealMedal()
    {
        Medal.SetTrigger("to_finished");
        Medal.Node.Find("Won/Icon").AddChild(Effects.Confetti(50));
        SoundMgr.PlaySFX("Daily/NewPetAppear.wav");
    }

    void LoadRewardProcess()
    {
        Daily.WrapBoxIndex();
        (curStar, targetStar) = (Daily.LoadStarProcess(), Daily.GetRewardStarCount());
    }

    void ShowStars(int stars)
    {
        SetProcess(stars);
        SetProcessTxt(stars);
    }

    void SetProcess(int stars) => Meter.Value = MeterValue(stars);

    void SetProcessTxt(int stars) => Node.Get<Label>("RewardUI/Text_Process").Text = $"{stars}/ {targetStar}";

    /// <summary>
    /// Stars beyond the target leave the meter full: 6 of 5 gives 1, not 1.2.
    /// </summary>
    float MeterValue(int stars) => targetStar > 0 ? Math.Min(1, (float)stars / targetStar) : 0;
}
