/*
 * Describes one analytics target; ConfigWebGLOK holds one for dev and one for prod.
 */
namespace Tillaro.Game.Core.Config;

public sealed class GoogleAnalyticsConfig
{
    public string trackingCode { get; set; } = "";

    public string productName { get; set; } = "";
}
