using System.Text;
using Newtonsoft.Json;

namespace Quorvane.Game.Services;

/// <summary>Requests in the form protocol of the game API, whose replies are a <see cref="BaseResponse{T}"/>.</summary>
public static class WebRequestMgr
{
    public static HttpRequestMessage Get(string url) => new(HttpMethod.Get, WebAddress.Of(url));

    /// <summary>
    /// The reply's data, or the default when the request fails, times out, is not answered with 200 or cannot be read.
    /// </summary>
    public static async Task<T?> Post<T>(string url, string data, int timeout = 30)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, WebAddress.Of(url));
        request.Content = new StringContent(
            Uri.EscapeDataString(data),
            Encoding.UTF8,
            "application/x-www-form-urlencoded"
        );
        var reply = await Run.Get<IHttpService>().Send(request, TimeSpan.FromSeconds(timeout));
        return reply.Succeeded && Read<T>(reply) is { code: 200 } response ? response.data : default;
    }

    static BaseResponse<T>? Read<T>(HttpReply reply)
    {
        try
        {
            return StoredJson.Read<BaseResponse<T>>(reply.Text, "A reply of the game API");
        }
        catch (InvalidDataException damaged)
        {
            Logger.LogException(damaged);
            return null;
        }
    }
}
