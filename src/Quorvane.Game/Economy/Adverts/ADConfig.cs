namespace Quorvane.Game.Economy;

/// <summary>The rules of one advert placement. All times are in seconds.</summary>
public sealed class ADConfig
{
    /// <summary>The number of the row's <see cref="ADLocation"/>.</summary>
    public int ID { get; init; }
    public string ADType { get; init; } = "";
    public string Des { get; init; } = "";
    public bool IsOpen { get; init; }

    /// <summary>The finished main levels that it takes.</summary>
    public int BeginLevel { get; init; }
    public int DayMaxCount { get; init; }

    /// <summary>Placements of one group wait <see cref="CD"/> after each other's adverts.</summary>
    public int CDGroup { get; init; }
    public int CD { get; init; }

    /// <summary>The shortest absence after which a returning player sees an advert.</summary>
    public int BackAppProtectCD { get; init; }

    /// <summary>In percent.</summary>
    public int Probability { get; init; }
    public int RewardID { get; init; }

    /// <summary>The wrong answers to one word that bring up the video offer.</summary>
    public int WordWrongCount { get; init; }

    /// <summary>The time on one word that brings up the video offer.</summary>
    public int StayTime { get; init; }

    /// <summary>The most video offers in one level.</summary>
    public int LevelMaxCount { get; init; }
    public string HintCount { get; init; } = "";
}
