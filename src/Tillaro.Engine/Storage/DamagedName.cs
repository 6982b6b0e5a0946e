using System.Globalization;

namespace Tillaro.Engine.Storage;

/// <summary>The name that a damaged file, or whatever stood in a file's place, is kept under beside it.</summary>
public static class DamagedName
{
    /// <summary>What every kept copy of the file's name begins with.</summary>
    public static string PrefixOf(string name) => name + ".damaged-";

    /// <param name="utc">When it was kept: copies sort by it, and two of one file rarely share a millisecond.</param>
    public static string Of(string name, DateTime utc) =>
        PrefixOf(name) + utc.ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture);
}
