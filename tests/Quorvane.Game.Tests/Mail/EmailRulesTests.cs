/*
 * Pins down two pure rules of mail, the wording of an expiry and the lines of a reward, by calling
 * EmailRules directly without starting a game.
 */
namespace Quorvane.Game.Tests.Mail;

public class EmailRulesTests
{
    /// <summary>
    /// Parts of a unit are cut off, so 23.9 hours read as 23, and anything below one hour, even an
    /// expired mail, reads as 1 hour. Days last up to 30; then months take over, with 365 days
    /// still 12 months. The same moment is passed in both units, which the method has to tell apart
    /// from the number alone.
    /// </summary>
    [Theory]
    [InlineData(-50, "1 hour")]
    [InlineData(1.5, "1 hour")]
    [InlineData(23.9, "23 hours")]
    [InlineData(24, "1 day")]
    [InlineData(30 * 24, "30 days")]
    [InlineData(31 * 24, "1 month")]
    [InlineData(365 * 24, "12 months")]
    [InlineData(366 * 24, "1 years")]
    public void Expiry_reads_the_same_in_seconds_and_milliseconds(double hoursLeft, string expected)
    {
        var now = new DateTimeOffset(2027, 3, 5, 10, 0, 0, TimeSpan.Zero);
        var end = now.AddHours(hoursLeft);

        Assert.Equal($"Expires in {expected}", EmailRules.ExpiryText(end.ToUnixTimeSeconds(), now.UtcDateTime));
        Assert.Equal($"Expires in {expected}", EmailRules.ExpiryText(end.ToUnixTimeMilliseconds(), now.UtcDateTime));
    }

    /// <summary>
    /// The counts -40 and 0 are dropped, and so is item 1. Item 30 comes twice, with 5 and 1, but
    /// gives a single RemoveAD 1. Coins stay on separate lines for one mail; summed over two mails
    /// they make 2 * (50 + 100) = 300, while RemoveAD stays at 1.
    /// </summary>
    [Fact]
    public void Only_positive_counts_of_known_items_pay()
    {
        (int Item, int Count)[] gifts = [(30, 5), (22, 1), (10, 50), (10, -40), (12, 0), (1, 9), (30, 1), (10, 100)];
        var email = new Email
        {
            enclosure = [.. gifts.Select(it => new EmailInfo { itemId = it.Item, number = it.Count })],
        };

        Assert.Equal("Bee 1, Coin 50, Coin 100, RemoveAD 1", Text(EmailRules.RewardLines(email.Attachments())));
        Assert.Equal("Coin 300, Bee 2, RemoveAD 1", Text(EmailRules.SummedLines([email, email])));
    }

    static string Text(List<ItemData> lines) => string.Join(", ", lines.Select(line => $"{line.itemType} {line.num}"));
}
