namespace Quorvane.Content.Checks;

/// <summary>The shape of the travels: open countries of equal cities of equal levels, then one city coming soon.</summary>
public sealed record Journey(int Countries, int CitiesPerCountry, int LevelsPerCity)
{
    public static Journey Shipped { get; } = new(5, 3, 8);

    public int LevelsPerCountry => CitiesPerCountry * LevelsPerCity;
}
