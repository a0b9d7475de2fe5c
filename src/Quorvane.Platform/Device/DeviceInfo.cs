using System.Runtime.InteropServices;

namespace Quorvane.Platform;

/// <summary>How reports describe the machine and the program. None of it identifies a person.</summary>
public static class DeviceInfo
{
    public const string PackageId = "com.example.quorvane";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
}
