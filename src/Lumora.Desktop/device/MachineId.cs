using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Lumora.Desktop;

/// <summary>The id that the operating system gave this computer. It must not leave it as it is.</summary>
internal static partial class MachineId
{
    private const string WindowsKey = @"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography";
    private static readonly string[] UnixFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    /// <summary>Where the system has no id, or will not tell it, the computer's name stands in.</summary>
    public static string Read()
    {
        try
        {
            return FromSystem() ?? Environment.MachineName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            return Environment.MachineName;
        }
    }

    private static string? FromSystem()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(WindowsKey, "MachineGuid", null) as string;
        if (OperatingSystem.IsMacOS())
            return HostUuid();
        return UnixFiles.Where(File.Exists).Select(file => File.ReadAllText(file).Trim()).FirstOrDefault(id => id.Length > 0);
    }

    private static string? HostUuid()
    {
        var uuid = new byte[16];
        return gethostuuid(uuid, timeout: [1, 0]) == 0 ? Convert.ToHexString(uuid) : null;
    }

    /// <param name="timeout">Seconds and nanoseconds.</param>
    [LibraryImport("libc")]
    private static partial int gethostuuid(Span<byte> uuid, ReadOnlySpan<long> timeout);
}
