/*
 * Holds the keys, server paths and timings of the browser build as the webOK section of
 * BuildConfig. The application type selects which of three key pairs GetApplicationKey returns,
 * and SetApplicationType changes that choice for later calls. BuildConfig.GetHmacKey reads
 * webHmacLive whatever the application type is.
 */
namespace Tillaro.Game.Core.Config;

/// <summary>The settings of the browser build. Its keys ship empty and are filled in by whoever deploys it.</summary>
public sealed class ConfigWebGLOK
{
    public required string version { get; set; }

    public required OkApplicationType applicationType { get; set; }

    public string webHmacDev { get; set; } = "";

    public string webHmacLive { get; set; } = "";

    public string OKDevPublic { get; set; } = "";

    public string OKDevSecret { get; set; } = "";

    public string OKQAPublic { get; set; } = "";

    public string OKQASecret { get; set; } = "";

    public string OKProdPublic { get; set; } = "";

    public string OKProdSecret { get; set; } = "";

    public required string DevServerApiPath { get; set; }

    public required string QAServerApiPath { get; set; }

    public required string ProdServerApiPath { get; set; }

    public required string InterstitialTimerUrl { get; set; }

    /// <summary>The social network's own server.</summary>
    public required string RestApiPath { get; set; }

    /// <summary>Seconds after which a request that got no answer has failed.</summary>
    public float requestTimeout { get; set; } = 20;

    /// <summary>Seconds.</summary>
    public int progressSaveDelay { get; set; }

    public GoogleAnalyticsConfig devAnalytics { get; set; } = new();

    public GoogleAnalyticsConfig prodAnalytics { get; set; } = new();

    /// <summary>
    /// Chooses by applicationType first and by secretKey second: QA with true gives OKQASecret, QA
    /// with false OKQAPublic. A value outside the three named types gives empty text, not an
    /// exception.
    /// </summary>
    public string GetApplicationKey(bool secretKey) => applicationType switch
    {
        OkApplicationType.Dev => secretKey ? OKDevSecret : OKDevPublic,
        OkApplicationType.QA => secretKey ? OKQASecret : OKQAPublic,
        OkApplicationType.Prod => secretKey ? OKProdSecret : OKProdPublic,
        _ => "",
    };

    public OkApplicationType GetApplicationType() => applicationType;

    public void SetApplicationType(OkApplicationType appType) => applicationType = appType;

    /// <summary>
    /// Worked out on each call, so a changed requestTimeout counts from the next call on; the
    /// default of 20 gives 00:00:20.
    /// </summary>
    public TimeSpan GetRequestTimeout() => TimeSpan.FromSeconds(requestTimeout);

    /// <summary>
    /// Zero when the JSON leaves progressSaveDelay out, since that property sets no default of its
    /// own.
    /// </summary>
    public TimeSpan GetProgressSaveDelay() => TimeSpan.FromSeconds(progressSaveDelay);
}
