namespace Quorvane.Game.Levels;

/// <summary>The letters that a solved word earns, by its direction and length. Every range is "min,max", inclusive.</summary>
public sealed class ClassicFlyLetterConfig
{
    public int ID { get; init; }

    /// <summary>The level ids that the row is for.</summary>
    public string LevelPosition { get; init; } = "";

    /// <summary>How much of the level is filled, in percent.</summary>
    public string LevelProgress { get; init; } = "";

    public string HorizonQuestionLength3 { get; init; } = "";
    public string HorizonQuestionLength4 { get; init; } = "";
    public string HorizonQuestionLength5 { get; init; } = "";
    public string HorizonQuestionLength6 { get; init; } = "";
    public string HorizonQuestionLength7 { get; init; } = "";
    public string HorizonQuestionLength8 { get; init; } = "";
    public string HorizonQuestionLength9 { get; init; } = "";
    public string HorizonQuestionLength10 { get; init; } = "";
    public string HorizonQuestionLength11 { get; init; } = "";
    public string HorizonQuestionLength12 { get; init; } = "";

    public string VerticalQuestionLength3 { get; init; } = "";
    public string VerticalQuestionLength4 { get; init; } = "";
    public string VerticalQuestionLength5 { get; init; } = "";
    public string VerticalQuestionLength6 { get; init; } = "";
    public string VerticalQuestionLength7 { get; init; } = "";
    public string VerticalQuestionLength8 { get; init; } = "";
    public string VerticalQuestionLength9 { get; init; } = "";
    public string VerticalQuestionLength10 { get; init; } = "";
    public string VerticalQuestionLength11 { get; init; } = "";
    public string VerticalQuestionLength12 { get; init; } = "";
}
