/*
 * Switches its node between two stored layouts, and shows or hides the given nodes, by whether the
 * profile has ads removed. Resolve applies the state on enabling and again whenever OnAdsRemoved
 * is raised. Both layouts should be set before that, as an unset one is zero in size and position.
 */
using Tillaro.Game.Core.Profile;

namespace Tillaro.Game.Social.Ads;

/// <summary>Gives its node one layout while there are ads, and another once the player has removed them.</summary>
/// <param name="adsEnabledObjects">Shown only while there are ads.</param>
public sealed class AdsFreeUIHandler(params Node[] adsEnabledObjects) : Component
{
    public bool ChangePositionAndSize { get; init; } = true;

    public Vector2 NormalSize { get; set; }

    public Vector2 NormalPosition { get; set; }

    public Vector2 BannerEnabledSize { get; set; }

    public Vector2 BannerEnabledPosition { get; set; }

    public void Resolve()
    {
        var adsRemoved = ProfileManager.Instance.AdsRemoved;
        // When this is off, the node keeps its own layout and only the listed nodes are switched.
        if (ChangePositionAndSize)
            (Node.Size, Node.Position) = adsRemoved ? (NormalSize, NormalPosition) : (BannerEnabledSize, BannerEnabledPosition);

        foreach (var node in adsEnabledObjects)
            node.Active = !adsRemoved;
    }

    /// <summary>
    /// Takes the node's present layout, so arrange the node first.
    /// </summary>
    public void SaveNormalPos() => (NormalSize, NormalPosition) = (Node.Size, Node.Position);

    public void SaveBannerEnabledPos() => (BannerEnabledSize, BannerEnabledPosition) = (Node.Size, Node.Position);

    protected override void OnEnable()
    {
        ProfileManager.OnAdsRemoved += Resolve;
        Resolve();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled component.
    /// </summary>
    protected override void OnDisable() => ProfileManager.OnAdsRemoved -= Resolve;
}
