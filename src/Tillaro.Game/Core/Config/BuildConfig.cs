using Tillaro.Game.Social.Network;

namespace Tillaro.Game.Core.Config;

/// <summary>What differs from one build of the game to another.</summary>
public sealed class BuildConfig : ConfigRecord<BuildConfig>
{
    // The application keys of an ad-mediation service. They ship empty, since the one ad network needs none.
    public string mediationKeyAndroid { get; set; } = "";

    public string mediationKeyAndroidFreePro { get; set; } = "";

    public string mediationKeyIosDev { get; set; } = "";

    public string mediationKeyIosProd { get; set; } = "";

    public required string FbAppLink { get; set; }

    public required string FbProAppLink { get; set; }

    /// <summary>Where the mail from the settings window goes.</summary>
    public required string supportAddress { get; set; }

    public required ConfigAndroid android { get; set; }

    public required ConfigIos iOS { get; set; }

    public required ConfigWebGLOK webOK { get; set; }

    public ConfigAdmob AdmobAndroid { get; set; } = new();

    public ConfigAdmob AdmobIOS { get; set; } = new();

    public required SocialNetworkType usingSocialNetwork { get; set; }

    /// <summary>A note for whoever packages the game.</summary>
    public string lastBuildPath { get; set; } = "";

    public string GetPlatformVersion() => "android; " + App.Device.AppVersion;

    public string GetVersion() => android.version;

    public string GetHmacKey() => webOK.webHmacLive;
}
