namespace Quorvane.Engine;

/// <summary>Which addresses a host may hand to the system.</summary>
public static class Addresses
{
    static readonly string[] Schemes = ["mailto:", "http://", "https://"];

    /// <summary>Any other kind could start a program or open a file, and addresses also come from outside.</summary>
    public static bool MayOpen(string address) =>
        Schemes.Any(scheme => address.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
        && !address.Any(char.IsControl);
}
