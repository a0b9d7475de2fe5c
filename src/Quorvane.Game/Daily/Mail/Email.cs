namespace Quorvane.Game.Daily;

/// <summary>How far the player has got with a mail.</summary>
public enum EmailStatus
{
    None = 0,
    Unread = 1,
    Read = 2,
    Received = 3,
    Delete = 4,
}

/// <summary>One attachment: an <see cref="EItemType"/> number and a count.</summary>
public sealed class EmailInfo
{
    public int itemId { get; init; }
    public int number { get; init; }
}

/// <summary>One mail, in the shape of both its cloud document and its stored copy.</summary>
public sealed class Email
{
    /// <summary>Many times the longest id that the server gives. The profile keeps the id of every system mail read.</summary>
    public const int MostIdLength = 256;

    public string? bodys { get; init; }
    public int edate { get; init; }
    public string emailId { get; set; } = "";
    public List<EmailInfo>? enclosure { get; init; }

    /// <summary>When it expires, in Unix seconds or milliseconds.</summary>
    public long etime { get; init; }
    public string? sender { get; init; }
    public int showDownLoad { get; init; }
    public int showFanPage { get; init; }

    /// <summary>When it was sent, in the same units.</summary>
    public long stime { get; init; }
    public string? title { get; init; }
    public int types { get; init; }
    public EmailStatus status { get; set; }
}
