namespace Quorvane.Content.Sounds;

/// <summary>A chord for each bar, from which the accompaniment is written out.</summary>
public sealed class Harmony(string chords)
{
    // A bass note and four voices, placed so that each voice moves little from chord to chord.
    static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["C"] = ["C3", "G3", "C4", "E4", "G4"],
        ["C/E"] = ["E2", "G3", "C4", "E4", "G4"],
        ["Dm7"] = ["D3", "A3", "C4", "F4", "A4"],
        ["Em"] = ["E2", "G3", "B3", "E4", "G4"],
        ["F"] = ["F2", "A3", "C4", "F4", "A4"],
        ["Fmaj7"] = ["F2", "A3", "C4", "E4", "A4"],
        ["G"] = ["G2", "G3", "B3", "D4", "G4"],
        ["G/B"] = ["B2", "G3", "B3", "D4", "G4"],
        ["Am"] = ["A2", "A3", "C4", "E4", "A4"],
        ["Am7"] = ["A2", "G3", "C4", "E4", "G4"],
    };

    readonly string[] _bars = Note.Words(chords);

    public int Bars => _bars.Length;

    /// <summary>Repeats a figure in every bar. In it 0 stands for the chord's bass and 1 to 4 for its voices.</summary>
    public string Play(string figure) => string.Join(" | ", _bars.Select(chord => Spell(figure, Voicings[chord])));

    /// <summary>Repeats a bar of notation as it stands, whatever the chord.</summary>
    public string Repeat(string bar) => string.Join(" | ", Enumerable.Repeat(bar, Bars));

    static string Spell(string figure, string[] voicing) =>
        string.Concat(figure.Select(sign => char.IsDigit(sign) ? voicing[sign - '0'] : sign.ToString()));
}
