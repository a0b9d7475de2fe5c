using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>The local server's tally of the daily polls: one document a day, holding only votes that were really cast.</summary>
public sealed class LocalPoll(DocumentFile documents)
{
    public const string Collection = "Server/Polls";

    const string VoteIds = "voteIds";
    const int IdsKept = 1000;

    static readonly string[] Members = ["levelCount", "id1Count", "id2Count", "id3Count"];

    public JObject Counts(long levelId)
    {
        var tally = documents.Get(Collection, $"{levelId}");
        return new(Members.Select(member => new JProperty(member, tally.CountOf(member))));
    }

    /// <summary>
    /// Counts a vote for option 1, 2 or 3, and returns the tally with that option's count as "selectCount". A vote that
    /// carries an id is counted once, however often it is sent.
    /// </summary>
    public JObject Vote(long levelId, long option, string? voteId = null)
    {
        documents.Update(
            Collection,
            $"{levelId}",
            tally =>
            {
                if (voteId is not null && !IsFirstSending(tally, voteId))
                    return;
                foreach (var member in new[] { Members[0], Members[option] })
                    tally[member] = tally.CountOf(member) + 1;
            }
        );
        var counts = Counts(levelId);
        counts["selectCount"] = counts[Members[option]];
        return counts;
    }

    /// <summary>Notes the id among the day's last ones, unless it is there already.</summary>
    static bool IsFirstSending(JObject tally, string voteId)
    {
        if (tally[VoteIds] is not JArray seen)
            tally[VoteIds] = seen = [];
        if (seen.Any(id => id.Type == JTokenType.String && (string?)id == voteId))
            return false;
        seen.Add(voteId);
        while (seen.Count > IdsKept)
            seen.RemoveAt(0);
        return true;
    }
}
