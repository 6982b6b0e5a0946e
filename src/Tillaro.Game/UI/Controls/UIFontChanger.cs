/*
 * Restyles groups of labels with the font and colour configured for the current language. It
 * listens for language changes only while enabled, and each group chooses the black or the white
 * colour.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Game.UI;

/// <summary>Gives labels the font that is configured for the current language, if there is one.</summary>
public sealed class UIFontChanger(params UIFontChanger.FontSetting[] settings) : Component
{
    public enum Style
    {
        White = 0,
        Black = 1,
    }

    protected override void OnEnable()
    {
        ProfileManager.OnLanguageChanged += Apply;
        // Catches up with a language change that came while this was disabled.
        Apply();
    }

    protected override void OnDisable() => ProfileManager.OnLanguageChanged -= Apply;

    private void Apply()
    {
        // Without a configured font the labels keep the style they have.
        if (GameConfig.Instance.GetFontMaterialAsset(Localizer.CurrentLanguage) is not { } asset)
            return;

        foreach (var (style, textFields) in settings)
        {
            var color = style == Style.Black ? asset.blackMaterial : asset.whiteMaterial;
            foreach (var label in textFields)
                label.Style = label.Style with { Weight = asset.fontAsset, Color = color };
        }
    }

    public sealed record FontSetting(Style style, params Label[] textFields);
}
