using System.Reflection;

namespace Quorvane.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RunOptions
{
    public static readonly Vector2 Phone = new(1080, 1920);
    public static readonly Vector2 Tablet = new(1536, 2048);
    public static readonly string ShippedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    public required string DataFolder { get; init; }
    public required TimeProvider Time { get; init; }
    public Vector2 Screen { get; init; } = Phone;
    public int Seed { get; init; }
    public bool IsDevelopment { get; init; }

    /// <summary>Searched in order, so a folder of fixtures can stand in front of the shipped one.</summary>
    public IReadOnlyList<string> AssetFolders { get; init; } = [ShippedAssets];

    /// <summary>The assemblies whose <see cref="ViewAttribute"/> templates the asset store serves.</summary>
    public IReadOnlyList<Assembly> ViewAssemblies { get; init; } = [];
}
