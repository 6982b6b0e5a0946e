namespace Tillaro.Game.UI;

/// <summary>A toast that is ready to be shown.</summary>
/// <param name="PopupImage">Null leaves the panel its own picture.</param>
/// <param name="PopupText">Asked again when the language changes.</param>
public sealed record PopupEntry(Sprite? PopupImage, Func<string> PopupText);
