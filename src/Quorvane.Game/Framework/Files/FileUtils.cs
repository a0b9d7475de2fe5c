using System.Text;

namespace Quorvane.Game.Framework;

/// <summary>Writes whole files. A write that fails answers false and leaves the old file as it was.</summary>
public static partial class FileUtils
{
    public static bool CreateFile(string? path, byte[] _data)
    {
        if (string.IsNullOrEmpty(path))
            return false;
        new FileInfo(path).Directory?.Create();
        try
        {
            SafeFile.Write(path, _data);
            return true;
        }
        catch (Exception e) when (SafeFile.IsFileFault(e))
        {
            return false;
        }
    }

    public static bool CreateTextFile(string? path, string _data) => CreateFile(path, Encoding.UTF8.GetBytes(_data));
}
