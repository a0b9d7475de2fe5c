namespace Quorvane.Game.Services;

/// <summary>When the two copies of the profile were found to differ. The names are reported as they stand.</summary>
public enum DataUpdateType
{
    OPENAPP = 0,
    LOGIN = 1,
}

/// <summary>One of the two copies of the profile. The names are reported as they stand.</summary>
public enum DataLocation
{
    LOCAL = 0,
    CLOUD = 1,
}
