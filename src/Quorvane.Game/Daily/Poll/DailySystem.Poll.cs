using Newtonsoft.Json;

namespace Quorvane.Game.Daily;

// The poll on a day's theme, whose votes the game's server counts.
public sealed partial class DailySystem
{
    const int Success = 200;

    ShowThemeData? tmpThemeData;

    /// <summary>Asks for a day's votes.</summary>
    public sealed record RequestShowTheme(int mId, int levelId);

    /// <summary>Casts a vote. The server counts a vote that carries an id once, however often it is sent.</summary>
    public sealed record RequestChoiceUploadTheme(
        int mId,
        int levelId,
        int selectId,
        [property: JsonProperty(NullValueHandling = NullValueHandling.Ignore)] string? voteId = null
    );

    /// <summary>The answer to a <see cref="RequestShowTheme"/>.</summary>
    public sealed class ShowThemeBack : BaseResponse<ShowThemeData>;

    /// <summary>The answer to a <see cref="RequestChoiceUploadTheme"/>.</summary>
    public sealed class ChoiceUploadThemeBack : BaseResponse<ChoiceUploadThemeData>;

    /// <summary>The tally after a vote. It lacks the third option, so no poll is drawn from it.</summary>
    public sealed record ChoiceUploadThemeData(int levelCount, int selectCount, int id1Count, int id2Count);

    /// <summary>The votes of one day: in all, and for each of the three options.</summary>
    public sealed class ShowThemeData
    {
        public int levelCount;
        public int id1Count;
        public int id2Count;
        public int id3Count;

        internal bool IsPlausible => levelCount >= 0 && id1Count >= 0 && id2Count >= 0 && id3Count >= 0;

        public float[] Shares() => CalculatePercentage(id1Count, id2Count, id3Count);

        /// <summary>Counts one more for an option, leaving the total as it is.</summary>
        public void AddTo(int option)
        {
            id1Count += option == 1 ? 1 : 0;
            id2Count += option == 2 ? 1 : 0;
            id3Count += option == 3 ? 1 : 0;
        }
    }

    /// <summary>Calls back on a later frame, with null after a failure of any kind.</summary>
    public void RequestShowThemeData(int levelId, Action<ShowThemeData?>? callback) =>
        Post(
            new RequestShowTheme((int)ServerCode.RequestShowThemeData, levelId),
            reply =>
            {
                tmpThemeData = Read<ShowThemeBack>(reply) is { code: Success, data: { IsPlausible: true } votes }
                    ? votes
                    : null;
                callback?.Invoke(tmpThemeData);
            }
        );

    /// <summary>Sends a vote once, and calls back with whether the server counted it.</summary>
    public void RequestChoiceUploadThemeData(
        int levelId,
        int selectId,
        string? voteId = null,
        Action<bool>? counted = null
    ) =>
        Post(
            new RequestChoiceUploadTheme((int)ServerCode.RequestChoiceThemeData, levelId, selectId, voteId),
            reply => counted?.Invoke(Read<ChoiceUploadThemeBack>(reply) is { code: Success })
        );

    /// <summary>
    /// Keeps the player's vote on a day and sends it. From the frame it is cast until the server has counted it, the
    /// day holds it as unsent under an id of its own: a run that ends first sends it at the next start, and the
    /// server counts that id once.
    /// </summary>
    public void CastVote(int levelId, int choice)
    {
        var day = Day(levelId);
        (day.SelectedThemeId, day.UnsentVote) = (choice, $"{Rng.NewGuid():N}");
        DataMgr.Save();
        SendVote(levelId, day);
    }

    /// <summary>Sends the votes whose arrival an earlier run did not see.</summary>
    public void SendUnsentVotes()
    {
        foreach (var (id, day) in DataMgr.DailyLevelState)
            if (day.UnsentVote is not null && int.TryParse(id, out var levelId))
                SendVote(levelId, day);
    }

    void SendVote(int levelId, DailyConfig day)
    {
        var vote = day.UnsentVote;
        RequestChoiceUploadThemeData(
            levelId,
            day.SelectedThemeId,
            vote,
            counted =>
            {
                // The profile may have been replaced by another copy while the vote was on its way.
                if (!counted || DataMgr.DailyLevelState.GetValueOrDefault($"{levelId}") is not { } sent)
                    return;
                if (sent.UnsentVote != vote)
                    return;
                sent.UnsentVote = null;
                DataMgr.Save();
            }
        );
    }

    /// <summary>The counts of the last reply, or null when that one failed.</summary>
    public ShowThemeData? GetTmpThemeData() => tmpThemeData;

    public void SetTmpThemeData(int idCount) => tmpThemeData?.AddTo(idCount);

    /// <summary>Three shares whose whole percents add up to 100, or three zeros when nobody has voted.</summary>
    public static float[] CalculatePercentage(int count1, int count2, int count3)
    {
        Logger.Log($"ren: {count1} {count2} {count3}");
        float total = (long)count1 + count2 + count3;
        if (total <= 0)
            return [0, 0, 0];
        var (first, second) = (count1 / total, count2 / total);
        float[] shares = [first, second, 1 - (first + second)];
        DiscardDecimal(shares);
        return shares;
    }

    /// <summary>Hands the percents that rounding gained or lost to the first shares, one each.</summary>
    public static void DiscardDecimal(float[] tmpPercentage)
    {
        var percents = Array.ConvertAll(tmpPercentage, WholePercent);
        var excess = percents.Sum() - 100;
        for (var i = 0; i < Math.Min(Math.Abs(excess), percents.Length); i++)
            tmpPercentage[i] = (percents[i] - Math.Sign(excess)) / 100f;
    }

    /// <summary>Rounds with ties to even.</summary>
    public static int WholePercent(float share) => (int)MathF.Round(share * 100);

    static void Post(object request, Action<HttpReply> onReply) =>
        WebRequestPostUtility
            .Instance.PostJson(Const.ServerUrl, onReply, JsonConvert.SerializeObject(request))
            .Forget();

    /// <summary>Null for a failed request, and for a reply that cannot be read, which is also logged.</summary>
    static T? Read<T>(HttpReply reply)
        where T : class
    {
        if (!reply.Succeeded)
            return null;
        try
        {
            return StoredJson.Read<T>(reply.Text, "The poll's reply");
        }
        catch (InvalidDataException damaged)
        {
            Logger.LogException(damaged);
            return null;
        }
    }
}
