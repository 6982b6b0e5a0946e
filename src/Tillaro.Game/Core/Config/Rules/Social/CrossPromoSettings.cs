/*
 * Holds the cross-promotion settings, with separate pro links for Android and iOS. Each key is
 * required, though its text may be empty.
 */
namespace Tillaro.Game.Core.Config;

public sealed class CrossPromoSettings
{
    public required string[] bundleIds { get; set; }

    public required string androidUrl { get; set; }

    public required string proAndroidUrl { get; set; }

    public required string iOSUrl { get; set; }

    public required string proiOSUrl { get; set; }

    public required int boxCount { get; set; }

    public required int crossPromoPresent { get; set; }
}
