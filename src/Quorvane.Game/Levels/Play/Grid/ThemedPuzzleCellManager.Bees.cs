/*
 * Moves the picture box aside for bees and chooses the words they go to.
 */
namespace Quorvane.Game.Levels;

// Bees keep to the across words, and to those in view where they can.
public partial class ThemedPuzzleCellManager
{
    public override void UseBee(Action callback)
    {
        Clues.picBox.SetVisible(false);
        base.UseBee(() =>
        {
            Clues.picBox.SetVisible(true);
            callback();
        });
    }

    public override void UseOneBee(Vector2 start)
    {
        Clues.picBox.SetVisible(false);
        base.UseOneBee(start);
    }

    public override List<BaseWord> ChooseBeeWords(List<BaseWord> words, int count)
    {
        // Takes as many words from the front as there are across words, so the across words must
        // come first in the list.
        var reachable = words.Take(words.Count(IsAcross)).ToList();
        var usual = Math.Min(count, GameManager.MaxBeeCount());
        var chosen = Util.RandomFromList([.. reachable.Take(rowCountInView)], usual);
        // With a count of 5 and a maximum of 3, up to 3 come from the first rowCountInView words
        // and the rest from the other reachable ones.
        return count == usual
            ? chosen
            : [.. chosen, .. Util.RandomFromList([.. reachable.Except(chosen)], count - chosen.Count)];
    }
}
