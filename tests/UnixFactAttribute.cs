namespace Tillaro.Tests;

/// <summary>A test of what only a Unix system has: signals, links to devices, closed streams. Skipped on Windows.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "needs a Unix system";
    }
}
