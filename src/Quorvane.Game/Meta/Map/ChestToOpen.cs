namespace Quorvane.Game.Meta;

/// <summary>Which chest of a city's page opens once its other animations are over.</summary>
public enum ChestToOpen
{
    Chest1,
    Chest2,
    None,
}
