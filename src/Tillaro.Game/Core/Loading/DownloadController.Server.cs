/*
 * Runs the loading stages that talk to the server and copies the profile it returns into the
 * preferences. Each stage goes through Ask, which sends one request and holds the routine until a
 * callback brings a reply or a failure. The answer to GetProfile decides what follows: a profile
 * is stored part by part, while a no-profile code replaces the stage queue with one that creates a
 * profile first. A failure lands in _failure, which ends the loading.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core.Net;

namespace Tillaro.Game.Core.Loading;

// The stages of the browser build, which keeps the profile on the game's server.
public sealed partial class DownloadController
{
    private const string EmptyProfile =
        """{"profileData":{"profile":{},"slots":{},"upgrades":{},"puzzles":{},"daily_quests":{},"loginBonus":{}},"""
        + "\"publicProfileData\":{}}";

    /// <summary>
    /// Set when the queue is replaced, so a second no-profile answer fails the loading instead of
    /// creating profiles in a loop.
    /// </summary>
    private bool _isProfileBeingCreated;

    private static NetworkManager Server => NetworkManager.Instance;

    private static IEnumerable<WebGLProgressSaveFlag> SavedParts =>
        Enum.GetValues<WebGLProgressSaveFlag>().Where(part => part != WebGLProgressSaveFlag.Unknown);

    /// <summary>Empties the copies of the server's profile that the preferences hold.</summary>
    public static void ClearLocalSaves()
    {
        // Only keys that already exist are blanked, so this adds none.
        foreach (var key in SavedParts.Select(KeyOf).Where(App.Preferences.Has))
            App.Preferences.SetString(key, "");
    }

    /// <summary>
    /// One lower-case name serves both as the key in the server's JSON and as the preference key,
    /// so renaming an enum member changes both.
    /// </summary>
    private static string KeyOf(WebGLProgressSaveFlag part) => part.ToString().ToLowerInvariant();

    private static void KeepLocalSaves(JsonObject profileData)
    {
        Secrets.LogMasked("profile data = " + profileData.ToText());
        foreach (var part in SavedParts)
        {
            Log.Info(part.ToString());
            // A part that the reply leaves out keeps the copy already in the preferences.
            if (profileData[KeyOf(part)] is not { } saved)
                continue;

            Log.Info($"{part} save exist");
            App.Preferences.SetString(KeyOf(part), saved.ToText());
        }
    }

    private IEnumerator<Wait> LoginOnServer() =>
        Ask(LoadingStage.LoginOnServer, (done, fail) => Server.Login(LoginType.LoginWithoutCreateProfile, done, fail));

    private IEnumerator<Wait> CreateProfile() => Ask(LoadingStage.CreateProfile, Server.CreateProfile);

    private IEnumerator<Wait> FirstProfileSave() =>
        Ask(LoadingStage.FirstProfileSave, (done, fail) => Server.SetProfile(EmptyProfile, done, fail));

    private IEnumerator<Wait> GetProfile() => Ask(LoadingStage.GetProfile, Server.GetProfile, OnProfile);

    /// <summary>Sends one request and waits for its outcome. An error, or a reply that is one, fails the loading.</summary>
    private IEnumerator<Wait> Ask(
        LoadingStage stage,
        Action<NetworkManager.RequestCallback, NetworkManager.RequestCallbackError> send,
        Action<JsonObject?, int>? onReply = null)
    {
        var isWaiting = true;
        send(Take, Fail);
        yield return Wait.Until(() => !isWaiting || _failure is not null);

        // The client hands a complaint about the reply on to the error callback.
        void Take(string response, int code)
        {
            var reply = JsonExtensions.TryParse(response) as JsonObject;
            // For a missing profile the client passes an empty text rather than the reply with its
            // index, so that answer gets past this check and reaches OnProfile.
            if (reply?.ContainsKey("index") == true)
                throw new FormatException("the server answered " + response);

            // Runs before the wait ends, so a queue replaced by OnProfile is in place when the
            // next stage is taken.
            onReply?.Invoke(reply, code);
            isWaiting = false;
        }

        void Fail(Exception failure) => _failure ??= Secrets.Masked($"{stage}: {failure.Message}");
    }

    private void OnProfile(JsonObject? reply, int code)
    {
        if (code != (int)ResponseCode.NoProfile)
        {
            Log.Info("code != (int)ResponseCode.NoProfile");
            if (reply?.ContainsKey("profileData") == true)
                KeepLocalSaves(reply.RequireObject("profileData"));

            return;
        }

        Log.Info("code == (int)ResponseCode.NoProfile");
        if (_isProfileBeingCreated)
            throw new FormatException("the server has not kept the new profile");

        _isProfileBeingCreated = true;
        // The old queue is dropped whole, so LoadGame is listed again, and the login comes first
        // because the client has dropped its session. If loading began with five stages, the bar
        // stands at 0.6 here and stays there until the new queue catches up.
        _loadingStages = new Queue<LoadingStage>(
        [
            LoadingStage.LoginOnServer, LoadingStage.CreateProfile, LoadingStage.FirstProfileSave, LoadingStage.GetProfile,
            LoadingStage.LoadGame,
        ]);
    }
}
