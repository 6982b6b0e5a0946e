namespace Tillaro.Game.Farm;

/// <summary>What the delivery truck is doing.</summary>
public enum CarFXState
{
    EmptyIn = 0,
    EmptyOut = 1,
    VegetablesOut = 2,
    VegetablesIdle = 3,
    SeedsIn = 4,
}
