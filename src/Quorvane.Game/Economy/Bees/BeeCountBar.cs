using System.Collections;

namespace Quorvane.Game.Economy;

/// <summary>The bar that slides into a level when the bees set off. It shows them, spends them and leaves again.</summary>
public sealed partial class BeeCountBar : Component
{
    const float SlideTime = 0.3f;

    /// <summary>
    /// The bee guide points a set way in from where the number waits, as suits a bar that slides this far. A bar that
    /// slides farther tells it of a place nearer in, so that the arrow still lands on the bar.
    /// </summary>
    const float GuideTravel = 320;

    /// <summary>How far it slides in from its place just outside the screen, to end where the board ends.</summary>
    float Travel { get; init; }

    public static int Total => ItemMgr.GetItemCountByType(EItemType.Bee);

    /// <summary>Where the bees start from.</summary>
    public Node beeImg => Node.Find("Img_BG/Img_Bee");

    Node ImgInfinity => Node.Find("Img_BG/Img_Infinity");
    Label countText => Node.Get<Label>("Img_BG/Text_Count");
    Label timeText => ImgInfinity.Get<Label>("Minutes/Text");

    /// <param name="ExtraBeeCount">Bees just won for this level. They are owned already, but are shown joining.</param>
    /// <param name="beeStartPos">Where those appear, under <paramref name="parent"/>.</param>
    /// <param name="count">The bees that fly now.</param>
    /// <param name="useTimeLimitBee">Whether the first three are free.</param>
    public void SlideInOut(
        int ExtraBeeCount,
        Node beeStartPos,
        Node parent,
        int count,
        bool useTimeLimitBee,
        Action appearCallback,
        Action? disappearCallback = null
    )
    {
        (ImgInfinity.Active, countText.Node.Active) = (useTimeLimitBee, !useTimeLimitBee);
        timeText.Text = $"{CommonUtil.GetTimeLimitBeeLeftTime()}";
        countText.Text = $"{Total - ExtraBeeCount}";
        Node.Active = true;
        Node.StartRoutine(Slide());

        IEnumerator Slide()
        {
            // A level's first stage begins while the loading screen is still fading, and would play unseen.
            while (LoadingUI.IsBlocking)
                yield return null;
            var home = Node.AnchoredPosition;
            var beeGuidePos = countText.Node.Position - new Vector2(Travel - GuideTravel, 0);
            var slideIn = Node.MoveAnchoredTo(home - new Vector2(Travel, 0), SlideTime);
            yield return ExtraBeeCount == 0
                ? GuideOrWait(slideIn, beeGuidePos)
                : TakeInExtraBees(ExtraBeeCount, beeStartPos, parent, beeGuidePos);
            appearCallback();
            Spend(count, useTimeLimitBee);
            Node.MoveAnchoredTo(home, SlideTime).SetDelay(0.5f).OnComplete(disappearCallback);
        }
    }

    public void PlayCountAni(int deltaCount, bool reduce)
    {
        countText.Text = $"{Total}";
        countText.CountTo(Total, reduce ? Total - deltaCount : Total + deltaCount, 0.5f);
    }

    protected override void OnCreate()
    {
        countText.Text = $"{Total}";
        Node.Active = Total > 0;
    }

    IEnumerator TakeInExtraBees(int extraBee, Node beeStartPos, Node parent, Vector2 beeGuidePos)
    {
        var bee = ResMgr.InstantiateWaitForCompletion(ExtraBeeView, parent);
        bee.Get<Label>("Text_Count").Text = $"Extra<size=60>{extraBee}</size>";
        bee.Position = beeStartPos.Position;
        yield return 0.2f;
        bee.ScaleTo(2.5f, 0.2f);
        bee.ScaleTo(0.5f, 0.3f).SetDelay(0.3f);
        SoundMgr.PlaySFX("Hint/beeAppear.wav");
        yield return 0.2f;
        // It is gone on arrival, or it would hide the number from the guide.
        yield return GuideOrWait(bee.MoveTo(Node.Position, 0.7f).OnComplete(bee.Destroy), beeGuidePos);
        bee.Destroy();
        countText.Text = $"{Total}";
        beeImg.Play(Motions.Bounce);
        beeImg.AddChild(Effects.Sparkles());
        SoundMgr.PlaySFX("Game/beecollect.wav");
        yield return 0.5f;
    }

    /// <summary>Waits for a move to end or, the first time that bees fly, for the guide that explains them.</summary>
    IEnumerator GuideOrWait(Tween move, Vector2 beeGuidePos)
    {
        var seen = DataMgr.localData.GuideBeeInGame;
        var hasBees = Total > 0 || CommonUtil.IsIimelimit8BeeInTime();
        if (!seen && hasBees && SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount() >= Const.BeeGuideLevel)
        {
            seen.Value = true;
            var isClosed = false;
            var guide = new GuideParam(new(Node, hasRaycaster: false), onClose: () => isClosed = true);
            SystemManager.GuideSystem.ShowGuideUi(EGuideType.GuideBee, guide, beeGuidePos);
            yield return () => isClosed;
        }
        if (move.IsActive)
            yield return move;
    }

    void Spend(int count, bool useTimeLimitBee)
    {
        if (useTimeLimitBee)
            count -= Const.Timelimit8beeFreeCount;
        else
            PlayCountAni(count, reduce: true);
        if (count > 0)
            ItemMgr.ConsumeItem(EItemType.Bee, count, DataMgr.localData.LastEnterLevelID);
    }
}
