namespace Quorvane.Game.Services;

/// <summary>Reads an address from the settings for a request. An empty one leaves the request in this process.</summary>
static class WebAddress
{
    // No client speaks this scheme, so a mistyped address fails as a refused connection does, and quietly.
    static readonly Uri Unusable = new("unusable:");

    public static Uri? Of(string url) =>
        url.Length == 0 ? null
        : Uri.TryCreate(url, UriKind.RelativeOrAbsolute, out var address) ? address
        : Unusable;
}
