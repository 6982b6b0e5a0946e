using System.Text.Json.Nodes;

namespace Tillaro.Game.Core;

/// <summary>A row of a balance table.</summary>
public interface IDataStorageObject
{
    /// <summary>False leaves the row out of the table.</summary>
    /// <exception cref="FormatException">The row is wrong, which stops the loading.</exception>
    bool Init(JsonObject data);

    int GetId();
}
