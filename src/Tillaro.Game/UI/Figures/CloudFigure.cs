/*
 * Animates a cloud with one looping clip that drifts, breathes and blinks. IsRaining swaps the
 * sprite and is read by the clip on each call, which then breathes faster and leaves the sprite
 * alone.
 */
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI;

/// <summary>The cloud. It floats and blinks, and swells and laughs while it rains.</summary>
public sealed class CloudFigure : Node
{
    private const string Floating = "floating";

    private readonly Sprite _small = SpriteConfig.Instance.cloud.cloudSmall;
    private readonly Sprite _big = SpriteConfig.Instance.cloud.cloudBig;
    private readonly Sprite _blinking = Sprite.Named("farm/cloud-small-blink");
    private readonly Image _picture;

    public CloudFigure()
    {
        _picture = Add(new Image(_small));
        // Taken from the small picture and not changed when the big one is shown.
        Size = _picture.Size;
        Attach(new Animator().Add(Floating, new Clip(7, Float) { Loops = true })).Play(Floating);
    }

    public bool IsRaining
    {
        get;
        set
        {
            field = value;
            _picture.Sprite = value ? _big : _small;
            // The two sprites may differ in size, so the picture is fitted to the new one.
            _picture.SetNativeSize();
        }
    }

    private void Float(float time)
    {
        var breath = 0.02f * Curve.Wave(time * (IsRaining ? 8 : 2));
        _picture.At(10 * Curve.Wave(time), 5 * Curve.Wave(time * 2)).Scale = new Vector2(1 + breath, 1 - breath);
        // Skipped in rain, where it would replace the big sprite.
        if (!IsRaining)
            _picture.Sprite = time is > 0.3f and < 0.32f or > 0.8f and < 0.82f ? _blinking : _small;
    }
}
