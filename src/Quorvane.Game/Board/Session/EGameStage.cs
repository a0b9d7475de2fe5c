namespace Quorvane.Game.Board;

/// <summary>What a session is doing: plain play, or one of the things that can come before it.</summary>
public enum EGameStage
{
    None = 0,
    PlayingGame = 1,
    PlayingFirstEnterGuide = 2,
    PopupPreVideo = 3,
    UseingPreSkill = 4,
    PlayingGuideFinger = 5,

    /// <summary>The stage of the lightning's guide.</summary>
    PlayingGuideBulb = 6,

    /// <summary>The stage of the bulb's guide.</summary>
    PlayingGuideLightning = 7,
}
