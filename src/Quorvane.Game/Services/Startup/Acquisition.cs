using Newtonsoft.Json;

namespace Quorvane.Game.Services;

/// <summary>The campaign, ad group and advert that brought a player, as read from an attribution record.</summary>
public sealed record Acquisition(
    Acquisition.Named Campaign,
    Acquisition.Named AdGroup,
    Acquisition.Named Ad,
    string GamerId
)
{
    /// <summary>One level of a campaign. Both texts are empty when the record does not say.</summary>
    public sealed record Named(string Id = "", string Name = "");

    /// <summary>The social network's install referrer. Its levels sit one above ours.</summary>
    sealed record FBInstallReferrer(
        string? fb_install_referrer_campaign_group_id = null,
        string? fb_install_referrer_campaign_group_name = null,
        string? fb_install_referrer_campaign_id = null,
        string? fb_install_referrer_campaign_name = null,
        string? fb_install_referrer_adgroup_id = null,
        string? fb_install_referrer_adgroup_name = null
    );

    public static Acquisition From(Attribution record, string labelPrefix)
    {
        var gamerId = record.ClickLabel.StartsWith(labelPrefix, StringComparison.Ordinal)
            ? record.ClickLabel[labelPrefix.Length..]
            : "";
        if (record.InstallReferrer.Length == 0)
        {
            var adGroup = Split(record.AdGroup) ?? new(Id: record.AdGroup);
            return new(Split(record.Campaign) ?? new(), adGroup, Split(record.Creative) ?? new(), gamerId);
        }

        var referrer = ReadReferrer(record.InstallReferrer);
        return new(
            Pair(referrer.fb_install_referrer_campaign_group_id, referrer.fb_install_referrer_campaign_group_name),
            Pair(referrer.fb_install_referrer_campaign_id, referrer.fb_install_referrer_campaign_name),
            Pair(referrer.fb_install_referrer_adgroup_id, referrer.fb_install_referrer_adgroup_name),
            gamerId
        );
    }

    static Named Pair(string? id, string? name) => new(id ?? "", name ?? "");

    /// <summary>Reads "name(id)". Null when no bracket follows a name; empty when the bracket is never closed.</summary>
    static Named? Split(string text)
    {
        var (open, close) = (text.LastIndexOf('('), text.LastIndexOf(')'));
        if (open <= 0)
            return null;
        return close < open ? new() : new(text[(open + 1)..close], text[..open]);
    }

    static FBInstallReferrer ReadReferrer(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<FBInstallReferrer>(json) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
