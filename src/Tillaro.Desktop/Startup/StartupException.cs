namespace Tillaro.Desktop;

/// <summary>The game cannot start, for a reason that the player can read in one line.</summary>
public sealed class StartupException(string reason) : Exception(reason);
