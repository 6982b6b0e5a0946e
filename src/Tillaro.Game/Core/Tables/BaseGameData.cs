using System.Text.Json.Nodes;

namespace Tillaro.Game.Core;

/// <summary>A table of the folder "gamedata", which its owner reads as a whole.</summary>
public abstract class BaseGameData(string deployName)
{
    public string GetDeployFileName() => deployName;

    /// <summary>Replaces whatever the record held.</summary>
    /// <exception cref="FormatException">A row is wrong, which stops the loading.</exception>
    public abstract void Init(JsonArray data);
}
