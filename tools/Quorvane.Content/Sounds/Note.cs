namespace Quorvane.Content.Sounds;

/// <summary>A pitch in hertz, with its start and the time for which it is held in seconds.</summary>
public readonly record struct Note(double Hertz, double Start, double Held)
{
    /// <summary>
    /// Reads one word per step: "E5" plays a note, "C4+E4" a chord, "-" holds the step before and "." rests.
    /// Bar lines are for the reader.
    /// </summary>
    public static IEnumerable<Note> Parse(string notation, double step)
    {
        var words = Words(notation);
        return from at in Enumerable.Range(0, words.Length)
            where words[at] is not ("-" or ".")
            let steps = 1 + words.Skip(at + 1).TakeWhile(word => word == "-").Count()
            from name in words[at].Split('+')
            select new Note(Pitch(name), at * step, steps * step);
    }

    public static string[] Words(string notation) =>
        notation.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    // There are no sharps or flats: everything is in C major, so any effect can sound over either piece of music.
    static double Pitch(string name)
    {
        const string octave = "C D EF G A B";
        if (name is not [>= 'A' and <= 'G', >= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note of C major.");
        var semitonesAboveA4 = octave.IndexOf(name[0]) - octave.IndexOf('A') + 12 * (name[1] - '4');
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }
}
