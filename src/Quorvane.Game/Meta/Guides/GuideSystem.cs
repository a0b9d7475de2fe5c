namespace Quorvane.Game.Meta;

/// <summary>Opens the window of each guide, and closes it when the player has done what it teaches.</summary>
public sealed class GuideSystem
{
    public GuideSystem() =>
        EventDispatcher.AddEventListener<EGuideType>(GlobalEvents.Event_GuideClose_ByType, OnGuideClose);

    /// <summary>The guide shown last. It stays after the guide closes, so that one cannot show twice running.</summary>
    public EGuideType curGuideType { get; private set; }

    /// <summary>Announces that the player has done what a guide teaches, whether or not it is showing.</summary>
    public static void End(EGuideType guideType) =>
        EventDispatcher.TriggerEvent(GlobalEvents.Event_GuideClose_ByType, guideType);

    /// <param name="objs">A <see cref="GuideParam"/>, and then what the guide's window asks for.</param>
    public void ShowGuideUi(EGuideType guideType, params object?[] objs)
    {
        if (guideType == EGuideType.None || guideType == curGuideType)
            return;
        curGuideType = guideType;
        UIMgr.Open(WindowOf(guideType), objs).Forget();
    }

    /// <summary>Shows a guide that points at a button and waits for the tap on it.</summary>
    public void ShowButtonGuide(EGuideType guideType, Node button) =>
        ShowGuideUi(guideType, new GuideParam(new(button, hasRaycaster: true)), button);

    static Type? WindowOf(EGuideType guideType) =>
        guideType switch
        {
            EGuideType.GuideFirstEnter => typeof(FirstShowWorldGui),
            EGuideType.GuideBee => typeof(BeeInGameGui),
            EGuideType.GuideFinger or EGuideType.GuideBulb or EGuideType.GuideLightning => typeof(HintPropGui),
            EGuideType.GuideFirstShowShop => typeof(ShopBtnGui),
            EGuideType.GuideFirstHome => typeof(FirstShowHomeGui),
            EGuideType.GuideFirstCity => typeof(FirstShowCityGui),
            EGuideType.GuideFirstDailyHome => typeof(FirstShowDailyGui),
            _ => null,
        };

    void OnGuideClose(EGuideType guideType)
    {
        if (guideType != curGuideType)
            return;
        UIMgr.Close(UIMgr.Live.FirstOrDefault(window => window.GetType() == WindowOf(guideType)));
        if (guideType == EGuideType.GuideFirstEnter)
            ReportMgr.TutorialComplete();
    }
}
