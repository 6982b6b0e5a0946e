namespace Tillaro.Game.Core.Config;

/// <summary>What changes on a screen that is at least <see cref="factor2"/> times as tall as it is wide.</summary>
public sealed class ScreenAdaptivitySettings
{
    public required int factor2 { get; set; }

    public required Vector2 factor2Scale { get; set; }

    public required Vector2 factor2UpgradesWindowScale { get; set; }

    /// <summary>Half the height that the camera sees, in world units.</summary>
    public required float factor2CameraSize { get; set; }

    public required Vector2 factor2TutorTextPosition { get; set; }

    public required Vector2 factor2LikeTextPosition { get; set; }
}
