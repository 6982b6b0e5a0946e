/*
 * Supplies the tuning numbers of the farm's animations; each is required, so a JSON section that
 * lacks one fails to load.
 */
namespace Tillaro.Game.Core.Config;

/// <summary>Distances are in world units, times in seconds and rotations in degrees.</summary>
public sealed class AnimationSettings
{
    public required float spawnXPosStep { get; set; }

    /// <summary>
    /// Lower end of a pair with maxDropScale; a scale is a plain factor and has none of the units
    /// above.
    /// </summary>
    public required float minDropScale { get; set; }

    public required float maxDropScale { get; set; }

    public required float upgradeDropJumpHeight { get; set; }

    public required float coinBounceJumpHeight { get; set; }

    public required float resourceFXDelay { get; set; }

    public required float resourceFXSeedsR { get; set; }

    public required float resourceFXGemsR { get; set; }

    public required float timerFastDuration { get; set; }

    public required float likeHeartMovementDuration { get; set; }

    public required float likeAnimationDelay { get; set; }

    public required int minDropRotation { get; set; }

    public required int maxDropRotation { get; set; }

    public required int resourceFXSeedsCount { get; set; }

    /// <summary>
    /// Crop drops have their own pair of whole degrees, so changing minDropRotation or
    /// maxDropRotation leaves them as they are.
    /// </summary>
    public required int minCropDropRotation { get; set; }

    public required int maxCropDropRotation { get; set; }
}
