namespace Quorvane.Game.Meta;

/// <summary>The scene that a queue of popups belongs to.</summary>
public enum PopupCheckScene
{
    None,
    Home,
    Game,
}
