namespace Quorvane.Game.Services;

/// <summary>Where a player who is not signed in arrives.</summary>
public sealed class LoginScene : BaseScene
{
    public override Type BaseUI => typeof(LoginUI);

    [View("Login/LoginScene.prefab")]
    static Node Template() => Kit.Group("Scene", Kit.Scenery("Bg", "CardImage/country_portugal"));
}
