/*
 * Reads the game's tables and then starts the farm. ReadTables fetches one file per table and
 * hands its text to InitGameData or InitStorage, which get their rows through Deserialize.
 * LoadGame starts the managers, loads the main scene and lets it activate only when it is ready,
 * the pictures are checked and nothing has failed. Exceptions leave these routines for Attempt,
 * which keeps the first message in _failure.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Scenes;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;

namespace Tillaro.Game.Core.Loading;

public sealed partial class DownloadController
{
    private static IDataStorage[] Storages =>
    [
        GoodsDataStorage.Instance,
        MarketUpgradesDataStorage.Instance,
        PuzzlesDataStorage.Instance,
        LoginBonusDataStorage.Instance,
        DailyQuestDataStorage.Instance,
    ];

    private static void InitGameData(BaseGameData record, string text)
    {
        var name = record.GetType().Name;
        GameLogManager.Log(name, "getting data");
        if (Deserialize<JsonArray>(text) is not { } rows)
        {
            Log.Error("can't read json: \n" + text);
            GameLogManager.Log("can't read json: \n" + text);
            throw NoRowsIn(text);
        }

        GameLogManager.Log(name, "initing");
        record.Init(rows);
        GameLogManager.Log(name, "inited");
    }

    private static void InitStorage(IDataStorage storage, string text)
    {
        var name = storage.GetType().Name;
        GameLogManager.Log(name, "initing");
        storage.Init(Deserialize<JsonArray>(text) ?? throw NoRowsIn(text));
        GameLogManager.Log(name, "inited");
        Log.Info($"{name} inited");
    }

    /// <summary>The parser's own complaint, which names the line, or else that the JSON is of the wrong kind.</summary>
    private static Exception NoRowsIn(string text)
    {
        // Parsing again serves only to obtain the complaint. A text of {} parses, so it gets the
        // message about rows, while a broken text gives the parser's exception, returned for the
        // caller to throw.
        try
        {
            JsonExtensions.Parse(text);
            return new FormatException("the file must hold an array of rows");
        }
        catch (JsonException exception)
        {
            return exception;
        }
    }

    private static void StartManagers()
    {
        var config = GameConfig.Instance;
        ServerTime.Instance.Init();
        UserData.Instance.Init();
        SoundsController.Instance.Init();
        config.Init();
        // Needs config.Init to have run and at least one entry in specialOffersSettings; without
        // one the index throws and the loading fails.
        AnalyticsManager.Instance.SendEventGameLaunch(config.specialOffersSettings[0].withTimer);
        AdsManager.Instance.Init();
        if (config.isProVersion)
            ProfileManager.Instance.RemoveAds();
    }

    private IEnumerator<Wait> LoadGameData() =>
        ReadTables(GameData.Instance.All, record => $"gamedata/{record.GetDeployFileName()}.json", InitGameData);

    private IEnumerator<Wait> LoadStorages() =>
        ReadTables(Storages, storage => $"balance/{storage.GetDeployFileName()}.json", InitStorage);

    /// <summary>One file a frame, each read off the main thread.</summary>
    private IEnumerator<Wait> ReadTables<T>(T[] tables, Func<T, string> pathOf, Action<T, string> fill)
    {
        foreach (var (index, table) in tables.Index())
        {
            var path = pathOf(table);
            var fetch = App.Content.Fetch(path);
            yield return Wait.Until(() => fetch.IsCompleted);

            try
            {
                // A failed fetch counts as completed too, and its exception comes out here in its
                // own type. A ContentException passes the filter below unchanged; others are
                // wrapped so that the message names the path.
                fill(table, fetch.GetAwaiter().GetResult());
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                throw new ContentException(path, exception.Message);
            }

            // With the five storages the share runs from 0/5 to 4/5, and ProcessLoading fills in
            // the rest when the stage ends.
            ShowStageProgress((float)index / tables.Length);
        }
    }

    private IEnumerator<Wait> LoadGame()
    {
        StartManagers();
        // A manager may log an exception without throwing it. FailOnFault has then set _failure,
        // and the scene must not be loaded.
        if (_failure is not null)
            yield break;

        // A scene that cannot be built is logged as a fault, and that ends this stage.
        var load = App.Stage.LoadScene(MainScene.SceneName);
        // Holds the scene back once it is ready, so the farm cannot take over before the picture
        // check below.
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            ShowStageProgress(load.Progress);
            yield return Wait.NextFrame;
        }

        // The pictures that the loading and the farm have named are checked on the workers meanwhile.
        yield return Wait.Until(() => Sprite.AreNamedChecked || _failure is not null);
        if (_failure is not null)
            yield break;

        load.AllowActivation = true;
        // The constructor suspended writing. It is lifted only at this point of the loading, so a
        // failed loading does not resume it.
        SaveFile.IsWritingSuspended = false;
    }
}
