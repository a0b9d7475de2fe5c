namespace Quorvane.Game.Board;

/// <summary>A clue and its answer.</summary>
public class BaseQuestionEntity
{
    public int ID { get; set; }
    public string? Clue { get; set; }
    public string? Answer { get; set; }

    /// <summary>The lengths of the parts of a multi-part answer, such as "3,5".</summary>
    public string? wordSplit { get; set; }
}
