namespace Quorvane.Content.Checks;

/// <summary>The word lists that the rules keep beside them, one entry a line and # for a note.</summary>
static class CheckData
{
    public static IEnumerable<string> Entries(string name) =>
        from line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Checks", name))
        let entry = line.Split('#')[0].Trim().ToUpperInvariant()
        where entry.Length > 0
        select entry;
}
