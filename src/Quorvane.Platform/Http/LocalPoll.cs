using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>The local server's tally of the daily polls: one document a day, holding only votes that were really cast.</summary>
public sealed class LocalPoll(DocumentFile documents)
{
    public const string Collection = "Server/Polls";

    static readonly string[] Members = ["levelCount", "id1Count", "id2Count", "id3Count"];

    public JObject Counts(long levelId)
    {
        var tally = documents.Get(Collection, $"{levelId}");
        return new(Members.Select(member => new JProperty(member, tally.CountOf(member))));
    }

    /// <summary>Counts a vote for option 1, 2 or 3, and returns the tally with that option's count as "selectCount".</summary>
    public JObject Vote(long levelId, long option)
    {
        documents.Update(
            Collection,
            $"{levelId}",
            tally =>
            {
                foreach (var member in new[] { Members[0], Members[option] })
                    tally[member] = tally.CountOf(member) + 1;
            }
        );
        var counts = Counts(levelId);
        counts["selectCount"] = counts[Members[option]];
        return counts;
    }
}
