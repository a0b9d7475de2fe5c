namespace Quorvane.Game.Framework;

/// <summary>The kind of account that the player signed in with.</summary>
public enum LoginPlatform
{
    None = 0,
    Facebook = 1,
    Google = 2,
    Apple = 3,
}
