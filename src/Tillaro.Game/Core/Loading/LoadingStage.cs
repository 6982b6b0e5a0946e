namespace Tillaro.Game.Core.Loading;

/// <summary>The stages of loading. Those from <see cref="LoginOnServer"/> on belong to the browser build.</summary>
public enum LoadingStage
{
    LoadStorages = 0,
    LoadGameData = 1,
    LoadGame = 2,
    LoginOnServer = 3,
    GetProfile = 4,
    CreateProfile = 5,
    FirstProfileSave = 6,
}
