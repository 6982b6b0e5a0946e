/*
 * Pairs an id and name with a portrait, compared by value.
 */
namespace Tillaro.Services.SocialNetwork;

public sealed record Person(string Id, string Name, Sprite Portrait);
