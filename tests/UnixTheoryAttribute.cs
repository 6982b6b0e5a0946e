/*
 * Sets Skip on construction under Windows, which skips the theory with all its cases.
 */
namespace Tillaro.Tests;

/// <summary>A <see cref="UnixFactAttribute"/> with cases.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "needs a Unix system";
    }
}
