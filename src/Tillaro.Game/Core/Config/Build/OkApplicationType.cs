namespace Tillaro.Game.Core.Config;

/// <summary>The environment that a browser build talks to.</summary>
public enum OkApplicationType
{
    Dev = 0,
    QA = 1,
    Prod = 2,
}
