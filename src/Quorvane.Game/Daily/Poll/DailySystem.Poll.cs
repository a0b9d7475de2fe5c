using Newtonsoft.Json;

namespace Quorvane.Game.Daily;

// The poll on a day's theme, whose votes the game's server counts.
public sealed partial class DailySystem
{
    const int Success = 200;

    ShowThemeData? tmpThemeData;

    /// <summary>Asks for a day's votes.</summary>
    public sealed record RequestShowTheme(int mId, int levelId);

    /// <summary>Casts a vote.</summary>
    public sealed record RequestChoiceUploadTheme(int mId, int levelId, int selectId);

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

    /// <summary>Sends the vote once. The day keeps the player's choice whether or not it arrives.</summary>
    public void RequestChoiceUploadThemeData(int levelId, int selectId) =>
        Post(
            new RequestChoiceUploadTheme((int)ServerCode.RequestChoiceThemeData, levelId, selectId),
            reply => Read<ChoiceUploadThemeBack>(reply)
        );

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
