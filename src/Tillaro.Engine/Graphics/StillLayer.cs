namespace Tillaro.Engine.Graphics;

/// <summary>
/// Draws what it holds into a texture of its own, and again only when that would come out differently. In between, it
/// costs a frame one quad: for a background that would otherwise fill the same pixels every frame.
/// </summary>
public sealed class StillLayer : Node;
