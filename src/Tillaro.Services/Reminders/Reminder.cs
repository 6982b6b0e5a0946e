namespace Tillaro.Services.Reminders;

/// <summary>All but the title and the message are wishes, which a system may pass over.</summary>
public sealed record Reminder(string Title, string Message)
{
    public Color? Background { get; init; }

    public bool Vibrates { get; init; }

    public bool UsesLights { get; init; }

    public string? LargeIcon { get; init; }
}
