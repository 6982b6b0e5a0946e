using System.Text.Json.Nodes;

namespace Tillaro.Game.Core;

/// <summary>A table of the folder "balance".</summary>
public interface IDataStorage
{
    void Init(JsonArray json);

    string GetDeployFileName();

    void Reset();
}
