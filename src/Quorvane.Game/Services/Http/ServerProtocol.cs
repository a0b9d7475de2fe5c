using Newtonsoft.Json;

namespace Quorvane.Game.Services;

/// <summary>The message ids of the game API.</summary>
public enum ServerCode
{
    RequestChoiceThemeData = 103,
    RequestShowThemeData = 104,
    ForceUpdate = 106,
    InitHeader = 110,
    CreatFBAccount = 111,
    ChangePlayerInfo = 114,
    DataSync = 116,
    GetEmail = 117,
    ChangeEmail = 118,
}

/// <summary>What every request to the game API starts with.</summary>
public class BaseRequest()
{
    [JsonProperty(Order = -2)]
    public int mId;

    [JsonProperty(Order = -2)]
    public string? platform;

    public BaseRequest(ServerCode code)
        : this() => (mId, platform) = ((int)code, Const.Platform.ToLowerInvariant());
}

/// <summary>Ties a social account to a device.</summary>
public sealed class FBLoginRequest(ServerCode code) : BaseRequest(code)
{
    public string? deviceId;
    public string? fbId;
}

/// <summary>Introduces a device to the server.</summary>
public sealed class InitHeaderRequest(ServerCode code) : BaseRequest(code)
{
    public string? userName;
    public string? deviceId;
}

/// <summary>What every reply of the game API starts with. Code 200 is success.</summary>
public class BaseResponse
{
    [JsonProperty(Order = -2)]
    public int mId;

    [JsonProperty(Order = -2)]
    public int code;
}

/// <summary>A reply that carries data.</summary>
public class BaseResponse<T> : BaseResponse
{
    public T? data;
}

/// <summary>The answer to a <see cref="FBLoginRequest"/>.</summary>
public sealed class FBLoginResponse
{
    public string? passportId;
    public string? token;
}

/// <summary>The answer to an <see cref="InitHeaderRequest"/>.</summary>
public sealed class InitHeaderResponse
{
    public string? passportId;
    public string? token;
    public string? userName;
}
