namespace Quorvane.Game.Board;

/// <summary>The hints and wrong answers since a word was last solved.</summary>
public sealed class DataForReport
{
    public int Hint1 { get; set; }
    public int Hint2 { get; set; }
    public int Hint3 { get; set; }
    public int Hint4 { get; set; }
    public int WrongTimes { get; set; }

    public void OnCompleteWord() => Hint1 = Hint2 = Hint3 = Hint4 = WrongTimes = 0;
}
