using System.Text;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Loading;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    private static readonly string _shippedKey = JsonNode
        .Parse(File.ReadAllText(Path.Combine(ShippedContent.Root, "config/GameConfig.json")))?["EncryptingKey"]?.ToString() ?? "";

    /// <summary>Changes the rules at every launch, before the loading has read any of them.</summary>
    public Action<GameConfig>? Configure { get; set; }

    public static string SavePath(string name) => $"{Helper.GetGameSavesPath()}/{name}.json";

    /// <summary>A save file as the disk holds it, once a running game's waiting writes have landed.</summary>
    public JsonObject ReadSave(string name)
    {
        if (IsRunning)
            Runtime.Files.Flush();

        var text = Disk.ReadText(SavePath(name)) ?? throw new FileNotFoundException($"There is no save file \"{name}\".");
        var unscrambled = string.Concat(text.Select((unit, i) => (char)(unit ^ _shippedKey[i % _shippedKey.Length])));
        return (JsonExtensions.TryParse(text) ?? JsonExtensions.TryParse(unscrambled)) as JsonObject
            ?? throw new FormatException($"The save file \"{name}\" cannot be read.");
    }

    /// <summary>Puts a plain save file on the disk, for the next launch to find.</summary>
    public void WriteSave(string name, string json) => (OtherDisk ?? Disk).Replace(SavePath(name), Encoding.UTF8.GetBytes(json));

    /// <inheritdoc cref="WriteSave(string, string)"/>
    public void WriteSave(string name, JsonObject json) => WriteSave(name, json.ToText());

    /// <summary>Quits, changes a save file by hand and launches again.</summary>
    public void RelaunchWithSave(string name, Action<JsonObject> change)
    {
        Quit();
        var save = ReadSave(name);
        change(save);
        WriteSave(name, save);
        Launch();
    }

    /// <summary>Launches a player who owns what a new one does, but has finished the tutorial and opened every feature.</summary>
    /// <param name="changeProfile">Sets further keys of the profile file.</param>
    public HeadlessGame LaunchPastTutorial(Action<JsonObject>? changeProfile = null)
    {
        // The profile of a new player, taken from the game itself and without a frame of play.
        Boot();
        ServerTime.Instance.Init();
        ProfileManager.Instance.Init();
        var profile = ProfileManager.Instance.Serialize();
        Kill();

        profile["tutorial"] = nameof(TutorialStep.Completed);
        profile["progress"] = nameof(ProgressStep.Puzzles);
        changeProfile?.Invoke(profile);
        WriteSave("profile", profile);
        return Launch();
    }

    /// <summary>Restarts from within, as the cheats do, and plays until the farm is back.</summary>
    public void Restart()
    {
        DownloadController.RestartGame();
        WaitForFarm();
    }
}
