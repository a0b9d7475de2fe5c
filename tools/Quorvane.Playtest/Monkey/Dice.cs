/*
 * Adds weighted and even draws to Random, so that a seed repeats every choice.
 */
namespace Quorvane.Playtest;

/// <summary>The ways in which the monkey makes up its mind.</summary>
static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T OneOf<T>(this Random dice, params T[] choices) => choices[dice.Next(choices.Length)];

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var left = dice.NextDouble() * choices.Sum(weight);
        // With weights 8, 8, 4 and left at 10, 2 remains, then -6: the second wins. Rounding falls
        // to the last.
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
