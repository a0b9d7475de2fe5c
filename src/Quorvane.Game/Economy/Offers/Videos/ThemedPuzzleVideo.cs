namespace Quorvane.Game.Economy;

/// <summary>The gift button that pops up when the player is stuck on a word, and stays until its offer is taken.</summary>
public sealed class ThemedPuzzleVideo : BaseVideo
{
    ADConfig? adConfig;

    public bool isShowing => videoButton.Active;

    Node videoButton => Node.Find("VideoBtn");

    public static Node View() =>
        new Node(
            "Video",
            Kit.IconButton("VideoBtn", "gift", Tone.Honey, 122)
                .Do(it => it.Find($"{Kit.Press}/Icon").Sized(88))
                .Do(it => it.Find(Kit.Press).AddChild(Kit.Badge("Play", "").Containing(Kit.Icon("Icon", "play", 26))))
        ).With(new ThemedPuzzleVideo());

    public override void Init()
    {
        HideVideo();
        adConfig = OfferTerms.Current is { } terms ? SystemManager.ShopSystem.GetADConfig(terms.HelpVideo) : null;
    }

    public override void CheckByTime()
    {
        if (DataMgr.IsRemoveAd)
            HideVideo();
        if (adConfig is null || isShowing || GameManager.GameProgressData.watchADCount >= adConfig.LevelMaxCount)
            return;

        var struggle = GameManager.GameTempData;
        var hasStayed = struggle.StayTime >= adConfig.StayTime;
        var hasErred = struggle.WrongCount >= adConfig.WordWrongCount;
        if ((hasStayed || hasErred) && ADMgr.CanShow(AdType.Reward, (ADLocation)adConfig.ID))
        {
            struggle.ResetStruggle();
            Appear();
        }
        // After a refusal the placement is asked again only when a counter has filled anew.
        if (hasStayed)
            struggle.StayTime = 0;
        if (hasErred)
            struggle.WrongCount = 0;
    }

    public void OnClickVideo()
    {
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        if (OfferTerms.Current is { } terms)
            UIMgr.Open<RandomFreeRewardDialog>(terms.HelpVideo, (Action)HideVideo, null, GameManager);
    }

    public void HideVideo() => videoButton.Active = false;

    protected override void OnCreate() => videoButton.Get<Button>(Kit.Press).Clicked += OnClickVideo;

    void Appear()
    {
        videoButton.Active = true;
        SoundMgr.PlaySFX("Game/GameVideoAppear.wav");
        videoButton.Play(Motions.PopIn).OnComplete(() => videoButton.Play(Motions.Rattle, 0.6f));
        Node.AddChild(Effects.Sparkles());
    }

    /// <summary>Counts a taken offer against the limit of the level being played.</summary>
    internal static void CountOffer()
    {
        var puzzles = SystemManager.ThemedPuzzleSystem;
        puzzles.GetThemedPuzzleLevelProgressData(puzzles.currentLevelID).watchADCount++;
    }
}
