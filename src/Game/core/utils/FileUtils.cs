using System.Security.Cryptography;

namespace Vellmoor.Utils;

/// <summary>Paths in the data folder, and checksums of files.</summary>
public static class FileUtils
{
    /// <summary>Forty lower-case hexadecimal digits, or null when there is no such file.</summary>
    public static string? SHA1Checksum(string path) =>
        File.Exists(path) ? Convert.ToHexStringLower(SHA1.HashData(File.ReadAllBytes(path))) : null;

    public static string GetPersistentPath(string fileName) => Path.Combine(Device.DataFolder, fileName);
}
