/*
 * Keeps a blocked and an open picture of the ground and swaps them through IsOpen. SetGrade
 * changes only the open one, so a new grade can be set while the ground is still blocked.
 */
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Farm;

/// <summary>A slot's soil or pond: wild until the player can afford it, and richer with every puzzle level.</summary>
public sealed class SlotGround : Node
{
    private readonly Image _blocked;
    private readonly Image _open;
    private readonly Image? _ripples;

    public SlotGround(bool isWater)
    {
        _blocked = Add(new Image(isWater ? "farm/water-blocked" : "farm/ground-blocked"));
        _open = Add(new Image(isWater ? "farm/water-1" : "farm/ground-1").Inactive());
        // A child of the open picture, so it hides with it; null marks soil.
        _ripples = isWater ? _open.Add(new Image("farm/ripples-1")) : null;
    }

    public Sprite? Picture => (IsOpen ? _open : _blocked).Sprite;

    public bool IsOpen
    {
        get => _open.Active;
        set => (_open.Active, _blocked.Active) = (value, !value);
    }

    /// <param name="grade">From 0, which is plain.</param>
    public void SetGrade(int grade)
    {
        var sprites = SpriteConfig.Instance;
        // The grade is an index into the configured sprites, so one past their end throws.
        if (_ripples is null)
            _open.Sprite = sprites.grounds[grade];
        else
            (_open.Sprite, _ripples.Sprite) = sprites.waterGrounds[grade];
    }

    protected override void Update()
    {
        var time = (float)(App.Time / 5 % 1);
        // Whole multiples of the time let the three waves meet their own start when it wraps from
        // 1 to 0.
        _ripples?.At(7 * Curve.Wave(time), 2 * Curve.Wave(2 * time)).Alpha = 0.85f + 0.15f * Curve.Wave(3 * time);
    }
}
