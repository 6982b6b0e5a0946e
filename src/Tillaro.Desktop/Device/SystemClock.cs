/*
 * Gives the game the wall clock, the time since the machine started, and an id for the current
 * boot, asking each system in its own way. The times are read afresh at each call, but the boot id
 * is read once, when the clock is created, and is null where the system does not give one.
 */
using System.Runtime.InteropServices;
using System.Security;
using System.Text;
using Microsoft.Win32;

namespace Tillaro.Desktop;

public sealed unsafe partial class SystemClock : IClock
{
    // The clocks that go on while the machine sleeps.
    private const int LinuxBootTimeClock = 7;
    private const int MacMonotonicClock = 6;

    private const string WindowsBootKey =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public ulong UptimeMs
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return GetTickCount64();

            // Seconds and nanoseconds become whole milliseconds, the rest cut off: 12 s and
            // 345,678,901 ns give 12,345. A call that fails falls back to the runtime's own tick
            // count.
            return ReadClock(OperatingSystem.IsMacOS() ? MacMonotonicClock : LinuxBootTimeClock, out var time) == 0
                ? (ulong)(time.Seconds * 1000 + time.Nanoseconds / 1_000_000)
                : (ulong)Environment.TickCount64;
        }
    }

    public string? BootId { get; } = ReadBootId();

    private static string? ReadBootId()
    {
        if (OperatingSystem.IsMacOS())
        {
            var text = stackalloc byte[64];
            // Goes in as the room in the buffer and comes back as the number of bytes written,
            // with the closing zero that is trimmed below.
            nuint length = 64;
            return ReadKernelValue("kern.bootsessionuuid", text, &length, null, 0) == 0
                ? Encoding.ASCII.GetString(text, (int)length).TrimEnd('\0')
                : null;
        }

        try
        {
            return OperatingSystem.IsWindows()
                ? Registry.GetValue(WindowsBootKey, "BootId", null)?.ToString()
                : File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SecurityException)
        {
            return null;
        }
    }

    [LibraryImport("kernel32")]
    private static partial ulong GetTickCount64();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Reading time);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReadKernelValue(string name, byte* value, nuint* length, void* newValue, nuint newLength);

    /// <summary>
    /// The C library fills this in place, so the order and width of the fields must stay as they
    /// are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
