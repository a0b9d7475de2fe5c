using System.Collections.Immutable;

namespace Quorvane.Game.Daily;

/// <summary>What a mail pays, and how its expiry reads.</summary>
public static class EmailRules
{
    const long FirstMilliseconds = 10_000_000_000;

    /// <summary>The items that a mail can pay, in the order of their pictures and of a claim-all's lines.</summary>
    public static ImmutableArray<EItemType> Payable { get; } =
    [EItemType.Coin, EItemType.Finger, EItemType.Bulb, EItemType.Lightning, EItemType.Bee, EItemType.RemoveAD];

    public static List<EmailInfo> Attachments(this Email email) => [.. email.enclosure?.OfType<EmailInfo>() ?? []];

    /// <summary>Whether the mail has a gift still to take: one that has expired pays nothing, however it is claimed.</summary>
    public static bool CanClaim(this Email email) => email.CanClaim(Clock.UtcNow);

    public static bool CanClaim(this Email email, DateTime utcNow) =>
        email.status is EmailStatus.Unread or EmailStatus.Read
        && email.Attachments().Count > 0
        && !email.HasExpired(utcNow);

    /// <summary>A mail with no expiry time never expires.</summary>
    public static bool HasExpired(this Email email, DateTime utcNow) =>
        email.etime > 0 && ToSeconds(email.etime) <= (utcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>A line for each attachment that pays, with a single one for removing adverts at the end.</summary>
    public static List<ItemData> RewardLines(IEnumerable<EmailInfo> attachments)
    {
        var lines = ItemData
            .Lines(attachments.Select(it => ((EItemType)it.itemId, it.number)))
            .FindAll(line => Payable.Contains(line.itemType));
        if (lines.RemoveAll(line => line.itemType == EItemType.RemoveAD) > 0)
            lines.Add(new(EItemType.RemoveAD, 1));
        return lines;
    }

    /// <summary>What several mails pay together, one line for each item.</summary>
    public static List<ItemData> SummedLines(IEnumerable<Email> emails)
    {
        var counts = RewardLines(emails.SelectMany(Attachments))
            .ToLookup(line => line.itemType, line => (long)line.num);
        return ItemData.Lines(Payable.Select(type => (type, int.CreateSaturating(counts[type].Sum()))));
    }

    /// <summary>A mail's times come as Unix seconds or milliseconds, told apart by their size.</summary>
    public static long ToSeconds(long time) => time >= FirstMilliseconds ? time / 1000 : time;

    public static string ExpiryText(long etime, DateTime utcNow)
    {
        var hours = (long)((ToSeconds(etime) - (utcNow - DateTime.UnixEpoch).TotalSeconds) / 3600);
        return (hours / 24) switch
        {
            > 365 => "Expires in 1 years",
            > 30 and var days => ExpiresIn(days / 30, "month"),
            > 0 and var days => ExpiresIn(days, "day"),
            _ => ExpiresIn(Math.Max(1, hours), "hour"),
        };
    }

    static string ExpiresIn(long count, string unit) => $"Expires in {count} {unit}{(count > 1 ? "s" : "")}";
}
