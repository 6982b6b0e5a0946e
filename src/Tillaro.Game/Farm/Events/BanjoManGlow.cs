/*
 * Keeps two mirrored strips of light and particles under one node, which starts inactive.
 * ProfileManager's events switch that node on and off while this one is enabled, and Update makes
 * its brightness pulse.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>Golden light and rising notes along both sides of the window while the banjo man plays.</summary>
public sealed class BanjoManGlow : Node
{
    private const float StripWidth = 150;

    private readonly Node _glow;

    /// <summary>
    /// The strips hang on a child because this node must stay enabled to hear the event that lights
    /// them.
    /// </summary>
    public BanjoManGlow() => _glow = Add(new Node().With(Strip(side: -1), Strip(side: 1)).Inactive());

    public bool IsLit => _glow.Active;

    protected override void OnEnable()
    {
        ProfileManager.OnBanjoOldman += Show;
        ProfileManager.OnEndBanjoOldman += Hide;
    }

    /// <summary>
    /// The events are static, so a handler left on them would still be called after this node is
    /// gone.
    /// </summary>
    protected override void OnDisable()
    {
        ProfileManager.OnBanjoOldman -= Show;
        ProfileManager.OnEndBanjoOldman -= Hide;
    }

    /// <summary>
    /// The phase runs from 0 to 1 twice a second: at 3.3 seconds it is 6.6 % 1, or 0.6.
    /// </summary>
    protected override void Update() => _glow.Alpha = 0.85f + 0.15f * Curve.Wave((float)(App.Time * 2 % 1));

    /// <param name="side">-1 for the left edge, 1 for the right.</param>
    private static Node Strip(int side)
    {
        // The picture is drawn for the left edge; a side of 1 gives a scale of -1 and mirrors it
        // for the right.
        var light = new Image("farm/glow-edge") { Mode = ImageMode.Stretch, Scale = new Vector2(-side, 1) };
        var strip = new Node().With(light, Rising("fx/spark", rate: 14), Rising("fx/note", rate: 3));
        strip.Attach(new ScreenFit((node, visible) =>
        {
            // Puts the strip's outer edge on the screen's edge: 1000 wide gives a middle at 425,
            // and half of 150 more reaches 500.
            node.X = side * (visible.Size.X - StripWidth) / 2;
            foreach (var part in node.Children)
                part.Sized(StripWidth, visible.Size.Y);
        }));
        return strip;
    }

    private static ParticleEmitter Rising(string sprite, float rate) => new(Sprite.Named(sprite), new ParticleStyle
    {
        Rate = rate,
        Seconds = (0.9f, 1.6f),
        Speed = (90, 220),
        Heading = (80, 100),
        Scale = (0.6f, 1.1f),
        Spin = (-30, 30),
        EndScale = 0.6f,
        Tints = [Color.White, Theme.Paper],
    })
    { PlaysWhenEnabled = true };

    private void Show() => _glow.Active = true;

    private void Hide() => _glow.Active = false;
}
