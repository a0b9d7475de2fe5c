using Quorvane.Content.Layout;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Levels;

/// <summary>A question as an editor reads it.</summary>
public static class QuestionExtensions
{
    extension(ThemedPuzzleQuestion question)
    {
        public string Letters => question.Answer?.ToUpperInvariant() ?? "";

        public bool IsColored => question.Type is WordType.HorizontalColored or WordType.VerticalColored;

        public bool IsMultiPart => !string.IsNullOrEmpty(question.wordSplit);

        /// <summary>The lengths of the answer's words, such as "5" or "3,5".</summary>
        public string Lengths => question.IsMultiPart ? question.wordSplit! : $"{question.Letters.Length}";

        public Placement Placement => new(question.Letters, question.PosX - 1, question.PosY - 1, question.IsVertical);

        /// <summary>The answer's words; the whole answer as one when its split does not add up.</summary>
        public string[] Parts
        {
            get
            {
                var lengths = Array.ConvertAll(
                    question.Lengths.Split(','),
                    text => int.TryParse(text, out var length) ? length : 0
                );
                return lengths.Min() > 0 && lengths.Sum() == question.Letters.Length
                    ? [.. lengths.Select((length, i) => question.Letters.Substring(lengths[..i].Sum(), length))]
                    : [question.Letters];
            }
        }
    }
}
