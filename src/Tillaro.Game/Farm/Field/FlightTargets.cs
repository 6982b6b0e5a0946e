namespace Tillaro.Game.Farm;

/// <summary>The places on the display where flying things land.</summary>
public sealed record FlightTargets(Node Coin, Node Seeds, Node Gems, Node Box);
