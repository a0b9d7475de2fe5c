namespace Quorvane.Game.Services;

/// <summary>The moment that a level row records. Rows carry the number.</summary>
public enum BQLevelPassStatus
{
    QuitLevel = 0,
    CompleteLevel = 1,
    EnterLevel = 2,
    ClickLevelBtn = 3,
    ClickHomeBtn = 4,
    BeginScroll = 5,
    SelectDailyTheme = 6,
}
