namespace Tillaro.Services.SocialNetwork;

/// <param name="Text">JSON, or empty.</param>
public sealed record SocialReply(string Text = "")
{
    public string? Error { get; init; }

    public bool IsCancelled { get; init; }

    /// <summary>A PNG or a JPEG, when a picture was asked for.</summary>
    public byte[]? PictureBytes { get; init; }

    public bool IsSuccess => string.IsNullOrEmpty(Error) && !IsCancelled;
}
