using System.Text;

namespace Tillaro.Engine.Platform;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record WebRequest(string Url, byte[]? Body = null)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);
}

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Null on success.</param>
public sealed record WebResponse(int Status, byte[] Bytes, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebResponse Failure(string error) => new(0, [], error);
}
